namespace Whiskerline.Engine;

/// <summary>A label. Its content may hold size and colour tags (see <see cref="RichText"/>).</summary>
public class Text : Graphic, ILayoutSource
{
    private readonly TextLayout _layout = new();
    private (string?, float, bool, Font, float) _parsedFor;
    private (Rect, Alignment, bool, bool, float)? _placedFor;
    private float _naturalWidth;
    private (float Width, float Height) _wrapped = (float.NaN, 0f);

    public Text()
    {
        CatchesPointer = false;

        // A label is a text by another name; other kinds may draw more than their settings say.
        Kept = GetType() == typeof(Text) || GetType() == typeof(RichLabel) ? new() : null;
    }

    public string Content { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 36f;
    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Plain;
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;
    public bool ReadsTags { get; set => Change(ref field, value); } = true;
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>From one line to the next, in ems.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.2f;

    /// <summary>Makes a text that overflows its rectangle smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 12f;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth
    {
        get
        {
            Parse();
            return _naturalWidth;
        }
    }

    /// <summary>The height that the text needs at its present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Parse();
            if (_wrapped.Width != WrapWidth)
            {
                _layout.Break(WrapWidth, 1f);
                _wrapped = (WrapWidth, _layout.Size.Y);
                _placedFor = null;
            }

            return _wrapped.Height;
        }
    }

    /// <summary>The size of the text as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 DrawnSize => Placed().Size;

    public int LineCount => Placed().LineCount;

    private float WrapWidth => Wraps ? RectTransform.Rect.Width : float.PositiveInfinity;

    public LayoutSize Measure(Axis axis) => new(0f, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, 0f);

    protected internal override void Draw(DrawList list, Color color)
    {
        var characters = Placed().Placed;
        var edge = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * color.A);

        // Whole passes, or a letter's outline would cut into the letter before it.
        if (Style.ShadowOffset != Vector2.Zero)
        {
            foreach (var character in characters)
                character.Draw(list, Style.Font, edge, Style.OutlineWidth, Style.ShadowOffset);
        }

        if (Style.OutlineWidth > 0f)
        {
            foreach (var character in characters)
                character.Draw(list, Style.Font, edge, Style.OutlineWidth);
        }

        foreach (var character in characters)
        {
            var face = character.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : Style.Face * color;
            character.Draw(list, Style.Font, face);
        }
    }

    private void Parse()
    {
        var wanted = (Content, FontSize, ReadsTags, Style.Font, LineSpacing);
        if (wanted == _parsedFor)
            return;

        _parsedFor = wanted;
        _placedFor = null;
        _wrapped = (float.NaN, 0f);
        _layout.Font = Style.Font;
        _layout.LineSpacing = LineSpacing;
        RichText.Parse(Content, FontSize, ReadsTags, _layout.Characters);
        _layout.Break(float.PositiveInfinity, 1f);
        _naturalWidth = _layout.Size.X;
    }

    private TextLayout Placed()
    {
        Parse();
        var box = RectTransform.Rect;
        var wanted = (box, Alignment, Wraps, ShrinksToFit, MinFontSize);
        if (wanted == _placedFor)
            return _layout;

        _placedFor = wanted;
        var scale = ShrinksToFit && MinFontSize < FontSize
            ? _layout.FindScaleThatFits(box.Size, WrapWidth, MinFontSize / FontSize)
            : 1f;
        _layout.Break(WrapWidth, scale);
        _layout.Place(box, Alignment.ToPoint(), scale);
        return _layout;
    }
}
