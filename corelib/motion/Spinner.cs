namespace CorvaneExtra;

/// <summary>Turns steadily about an axis.</summary>
public sealed class Spinner : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float speed = 90;

    public RotationSpace space = RotationSpace.Self;

    private Vector3 cachedEul;

    public override void Refresh() => cachedEul = trans.LocalEulerAngles;

    public override void Revert() => trans.LocalEulerAngles = cachedEul;

    protected override void DoAnim()
    {
        var turn = Rotations.About(axis, speed * deltaTime);
        if (space == RotationSpace.Self)
            trans.LocalRotation = Quaternion.Normalize(trans.LocalRotation * turn);
        else
            trans.Rotation = Quaternion.Normalize(turn * trans.Rotation);
    }
}
