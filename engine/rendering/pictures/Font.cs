using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>A typeface: its metrics, in ems, and its characters as pictures.</summary>
public sealed class Font : Asset
{
    internal const float PixelsPerEm = 64f;

    // Outline widths are rounded, so that a label whose size is animated does not make pictures without end.
    private const float OutlineStepsPerPixel = 2f;

    private readonly SKFont _font;
    private readonly Dictionary<(int CodePoint, int OutlineSteps), Glyph> _glyphs = [];

    private Font(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file)!;
        using var data = SKData.Create(stream);
        _font = new SKFont(SKTypeface.FromData(data), PixelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        Name = Path.GetFileNameWithoutExtension(file);
        CapHeight = _font.Metrics.CapHeight / PixelsPerEm;
    }

    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");
    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf");

    public float CapHeight { get; }

    /// <summary>
    /// The character, grown on every side by <paramref name="outline"/> ems. Outlined text is the grown glyphs in the
    /// outline's colour, then the plain ones on top.
    /// </summary>
    public Glyph GetGlyph(int codePoint, float outline = 0f)
    {
        var steps = (int)MathF.Round(MathF.Max(outline, 0f) * PixelsPerEm * OutlineStepsPerPixel);
        if (_glyphs.TryGetValue((codePoint, steps), out var glyph))
            return glyph;

        var index = _font.GetGlyph(codePoint);
        var shape = _font.GetGlyphPath(index) ?? new SKPath();
        return _glyphs[(codePoint, steps)] = new Glyph(shape, _font.MeasureText([index]), steps / OutlineStepsPerPixel);
    }
}
