namespace CorvaneExtra;

/// <summary>Rocks to and fro on a sine wave.</summary>
public sealed class Tilter : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees to either side.</summary>
    public float range = 10;

    /// <summary>Degrees of phase a second: 360 make one whole swing.</summary>
    public float speed = 30;

    private Vector3 cachedEul;
    private float t;

    public override void Refresh() => (cachedEul, t) = (trans.LocalEulerAngles, 0);

    public override void Revert() => trans.LocalEulerAngles = cachedEul;

    protected override void DoAnim()
    {
        trans.LocalEulerAngles = cachedEul + axis * (range * MathF.Sin(t * speed * Maths.RadiansPerDegree));
        t += deltaTime;
    }
}
