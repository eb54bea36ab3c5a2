namespace Whiskerline.Engine;

/// <summary>Plain text that stands in the world, without a canvas. It breaks only at line feeds.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout _layout = new() { LineSpacing = 1.2f };
    private (string?, float, Font, Alignment) _placedFor;

    public string Content { get; set; } = "";

    /// <summary>The height of an em, in world units.</summary>
    public float FontSize { get; set; } = 1f;

    public Font Font { get; set; } = Font.SemiBold;
    public Color Color { get; set; } = Color.White;

    /// <summary>The place in the text's box that lies on the object.</summary>
    public Alignment Anchor { get; set; } = Alignment.Center;

    protected override Bounds LocalBounds
    {
        get
        {
            var size = Placed().Size;
            return new((size * (new Vector2(0.5f) - Anchor.ToPoint())).WithZ(0f), size.WithZ(0f));
        }
    }

    protected internal override void Draw(DrawList list) => Placed().Draw(list, Color);

    private TextLayout Placed()
    {
        var wanted = (Content, FontSize, Font, Anchor);
        if (wanted != _placedFor)
        {
            _placedFor = wanted;
            _layout.Font = Font;
            RichText.Parse(Content, FontSize, false, _layout.Characters);
            _layout.Break(float.PositiveInfinity, 1f);
            _layout.Place(default, Anchor.ToPoint(), 1f);
        }
        return _layout;
    }
}
