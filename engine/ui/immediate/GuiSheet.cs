/*
 * Collects what Gui asks for during a frame and draws it in the order it was added, so later items
 * cover earlier ones. Begin empties the list, so it has to run before the frame's calls to Add,
 * and Draw after them.
 */
namespace Whiskerline.Engine;

/// <summary>What <see cref="Gui"/> was asked to show in this frame.</summary>
internal sealed class GuiSheet
{
    /// <summary>Screen pixels.</summary>
    private const float FontSize = 18f;

    private readonly List<(Rect Area, Color Back, string Text, Alignment Alignment)> _items = [];
    private TextLayout? _layout;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public void Begin()
    {
        _items.Clear();
        // Stays as it is until the next press, because Gui.Button still compares it with its area
        // when the press ends.
        if (Input.WasPointerPressed)
            PressPosition = Input.PointerPosition;
    }

    public void Add(Rect area, Color back, string text, Alignment alignment) =>
        _items.Add((area, back, text, alignment));

    public void Draw(DrawList list)
    {
        foreach (var (area, back, text, alignment) in _items)
        {
            list.SetSpace(Matrix4x4.Identity);
            list.AddQuad(Sprite.White, area, back);

            _layout ??= new TextLayout { LineSpacing = 1.4f };
            RichText.Parse(text, FontSize, readTags: false, _layout.Characters);
            _layout.Break(area.Width, 1f);
            _layout.Place(area, alignment.ToPoint(), 1f);
            _layout.Draw(list, Color.White);
        }
    }
}
