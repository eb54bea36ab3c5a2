namespace CorvaneExtra;

/// <summary>Grows its object from nothing each time it is enabled.</summary>
public sealed class Zoomer : Entrance<Vector3>
{
    private Vector3 cachedScale;

    protected override ref Vector3 Resting => ref cachedScale;
    protected override Vector3 Start => Vector3.Zero;
    protected override Vector3 Value { get => Transform.LocalScale; set => Transform.LocalScale = value; }
}
