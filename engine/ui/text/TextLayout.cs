namespace Whiskerline.Engine;

/// <summary>Breaks styled characters into lines and places them. Its lists are reused from text to text.</summary>
internal sealed class TextLayout
{
    private const int ShrinkSteps = 8;

    // A label sized to its own text must not wrap over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Line> _lines = [];
    private bool _brokeAWord;

    public List<StyledCharacter> Characters { get; } = [];
    public List<PlacedCharacter> Placed { get; } = [];
    public Font Font { get; set; } = Font.SemiBold;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The size of the lines broken last.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Breaks at line feeds and, to stay within the width, at spaces or failing that inside a word.</summary>
    public void Break(float width, float scale)
    {
        _lines.Clear();
        _brokeAWord = false;
        Size = Vector2.Zero;

        for (var start = 0; start < Characters.Count;)
        {
            var (end, next) = FindBreak(start, width, scale);
            var line = Measure(start, end, scale);
            _lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * LineSpacing);
            start = next;
        }
    }

    /// <summary>The largest scale, from <paramref name="least"/> to 1, at which whole words fit the box.</summary>
    public float FindScaleThatFits(Vector2 box, float wrapWidth, float least)
    {
        if (Fits(box, wrapWidth, 1f))
            return 1f;

        var tooLarge = 1f;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (least + tooLarge) / 2f;
            if (Fits(box, wrapWidth, middle))
                least = middle;
            else
                tooLarge = middle;
        }

        return least;
    }

    /// <summary>Places the lines broken last in a box.</summary>
    public void Place(Rect box, Vector2 alignment, float scale)
    {
        Placed.Clear();
        var top = box.Y + (box.Height - Size.Y) * alignment.Y + Size.Y;
        foreach (var line in _lines)
        {
            // Capitals sit in the middle of their line, so a centred caption looks centred.
            var height = line.FontSize * LineSpacing;
            var baseline = top - (height + line.FontSize * Font.CapHeight) / 2f;
            var pen = new Vector2(box.X + (box.Width - line.Width) * alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var character = Characters[i];
                Placed.Add(new PlacedCharacter(character.CodePoint, pen, character.Size * scale, character.Color));
                pen.X += Advance(i, scale);
            }

            top -= height;
        }
    }

    /// <summary>Draws the characters placed last, in one colour and without an outline.</summary>
    public void Draw(DrawList list, Color color)
    {
        foreach (var character in Placed)
            character.Draw(list, Font, color);
    }

    private bool Fits(Vector2 box, float wrapWidth, float scale)
    {
        Break(wrapWidth, scale);
        return !_brokeAWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;
    }

    private (int End, int Next) FindBreak(int start, float width, float scale)
    {
        var used = 0f;
        var wordStart = start;
        for (var i = start; i < Characters.Count; i++)
        {
            var codePoint = Characters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);

            used += Advance(i, scale);
            if (codePoint == ' ')
            {
                wordStart = i + 1;
            }
            else if (used > width + Slack && i > start)
            {
                _brokeAWord |= wordStart == start;
                return wordStart == start ? (i, i) : (wordStart, wordStart);
            }
        }

        return (Characters.Count, Characters.Count);
    }

    private Line Measure(int start, int end, float scale)
    {
        while (end > start && Characters[end - 1].CodePoint == ' ')
            end--;

        var width = 0f;
        var fontSize = Characters[start].Size;
        for (var i = start; i < end; i++)
        {
            width += Advance(i, scale);
            fontSize = MathF.Max(fontSize, Characters[i].Size);
        }

        return new Line(start, end, width, fontSize * scale);
    }

    private float Advance(int index, float scale) =>
        Font.GetGlyph(Characters[index].CodePoint).Advance * Characters[index].Size * scale;

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
