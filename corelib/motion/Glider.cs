namespace CorvaneExtra;

/// <summary>Slides its object into place each time it is enabled.</summary>
public sealed class Glider : Entrance<Vector3>
{
    public Vector3 fromOffset;

    /// <summary>Off, <see cref="fromOffset"/> is the local position to start from.</summary>
    public bool relative = true;

    private Vector3 cachedPos;

    protected override ref Vector3 Resting => ref cachedPos;
    protected override Vector3 Start => relative ? cachedPos + fromOffset : fromOffset;
    protected override Vector3 Value { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
}
