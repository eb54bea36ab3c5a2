namespace CorvaneExtra;

/// <summary>Slides its UI rectangle into place each time it is enabled.</summary>
public sealed class GliderRT : Entrance<Vector2>
{
    public Vector2 fromOffset;

    /// <summary>Off, <see cref="fromOffset"/> is the anchored position to start from.</summary>
    public bool relative = true;

    private Vector2 cachedPos;

    protected override ref Vector2 Resting => ref cachedPos;
    protected override Vector2 Start => relative ? cachedPos + fromOffset : fromOffset;
    protected override Vector2 Value { get => Box.AnchoredPosition; set => Box.AnchoredPosition = value; }

    private RectTransform Box => (RectTransform)Transform;
}
