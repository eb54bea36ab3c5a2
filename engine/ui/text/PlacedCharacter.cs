namespace Whiskerline.Engine;

/// <summary>A character and the point on the baseline where it starts.</summary>
internal readonly record struct PlacedCharacter(int CodePoint, Vector2 Pen, float Size, Color? Color)
{
    /// <summary>Draws it grown by an outline and moved by an offset, both in ems.</summary>
    public void Draw(DrawList list, Font font, Color color, float outline = 0f, Vector2 offset = default)
    {
        if (font.GetGlyph(CodePoint, outline) is { IsBlank: false } glyph)
            list.AddQuad(glyph, new Rect(Pen + (glyph.Box.Min + offset) * Size, glyph.Box.Size * Size), color);
    }
}
