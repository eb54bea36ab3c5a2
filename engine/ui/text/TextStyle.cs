namespace Whiskerline.Engine;

/// <summary>The look that labels share: typeface, colour, outline and drop shadow.</summary>
public sealed class TextStyle : Asset
{
    public static TextStyle Plain { get; } = new();

    public Font Font { get; init; } = Font.SemiBold;

    /// <summary>Multiplies the label's own colour.</summary>
    public Color Face { get; init; } = Color.White;

    /// <summary>In ems, so that it keeps its proportion at every size; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>In ems; zero for none. The shadow has the outline's shape and colour.</summary>
    public Vector2 ShadowOffset { get; init; }

    /// <summary>The pictures that the printable ASCII characters take in this style, for a host to preload.</summary>
    public IEnumerable<Glyph> CommonGlyphs() =>
        from character in Enumerable.Range('!', '~' - ' ')
        from outline in (float[])[0f, OutlineWidth]
        select Font.GetGlyph(character, outline);
}
