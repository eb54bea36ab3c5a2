using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>The parts of a popup's frame that its maker fills in or keeps.</summary>
/// <param name="Page">The cream area under the ribbon.</param>
public sealed record PopupFrame(RectTransform Page, Text Title, UniButton Close);

/// <summary>The large pieces that a screen is built on.</summary>
public static class Frames
{
    private static readonly Vector2 Portrait = new(1080f, 1920f);

    /// <summary>A child that fills its parent and starts switched off: the object of a screen or a popup.</summary>
    public static RectTransform CreateScreen(this Component parent, string name)
    {
        var screen = parent.CreateRect(name);
        screen.SceneObject.SetActive(false);
        return screen;
    }

    /// <summary>A centred 1080x1920 child, which is all in view in a window of any shape.</summary>
    public static RectTransform SafeColumn(this Component screen) =>
        screen.Box("Column", 0, 0, Portrait.X, Portrait.Y);

    /// <summary>Covers the whole window with a colour and drifting paw prints, and stops the pointer.</summary>
    public static Image Backdrop(this Component screen, Color color)
    {
        // Large enough for a window four times as wide as it is tall; what lies outside is never drawn.
        const float Across = 24f, Up = 12f;

        var backdrop = screen.CreateRect("Backdrop").Add(new Image { Color = color });
        var pattern = Sprite.Load("ui/pattern");
        var prints = backdrop.Box("Pattern", 0, 0, pattern.Size.X * Across, pattern.Size.Y * Up);
        prints.Add(new RawImage { Picture = pattern, UvRect = new Rect(0, 0, Across, Up), CatchesPointer = false });
        prints.Add(new ImageClamp { eDirection = ImageClamp.EDirection.Up, speed = 0.06f });
        return backdrop;
    }

    /// <summary>Rays that fill a <see cref="SafeColumn"/> from behind its centrepiece, at the height y.</summary>
    public static void Sunburst(this RectTransform column, float y) =>
        column.Box("Rays", 0, y, 1500, 1500).Rays(Theme.Cream.WithAlpha(0.5f));

    /// <summary>The coin pill in the top right corner of a <see cref="SafeColumn"/>.</summary>
    public static TextCounter CornerCoins(this RectTransform column) =>
        column.Box("Coins", 370, 876, 280, 88).CoinPill();

    /// <summary>A centred wooden panel with a title ribbon and a button named "Close".</summary>
    public static PopupFrame PopupFrame(
        this Component popup, string title, float width, float height, Action? onClose = null)
    {
        var panel = popup.Box("Panel", 0, 0, width, height);
        panel.Panel();
        var page = panel.Inset("Page", new Padding(50, 110, 50, 64));
        return new PopupFrame(
            page,
            panel.Box("Ribbon", 0, -16, MathF.Min(width - 200f, 720f), 170, Alignment.Top).Ribbon(title),
            panel.Box("Close", -30, -24, 116, 116, Alignment.TopRight).IconButton(Hue.Red, "close", onClose));
    }

    /// <summary>A sunken well that scrolls up and down. Give its content a layout; the height follows.</summary>
    public static ScrollView ScrollList(this RectTransform rect)
    {
        rect.Panel("ui/panel-inset");
        var viewport = rect.Inset("Viewport", new Padding(6));
        viewport.Add(new RectMask());

        var content = viewport.CreateRect("Content");
        (content.AnchorMin, content.Pivot) = (Vector2.UnitY, new Vector2(0.5f, 1f));
        content.Add(new ContentFitter { FitsHeight = true });
        return rect.Add(new ScrollView { Content = content });
    }

    /// <summary>A slim bar along a list's right edge, hidden until it is made the list's scrollbar.</summary>
    public static ScrollBar Scrollbar(this ScrollView list)
    {
        var track = list.CreateScreen("Scrollbar");
        (track.AnchorMin, track.AnchorMax) = (Vector2.UnitX, Vector2.One);
        (track.AnchoredPosition, track.SizeDelta) = (new Vector2(-28f, 0f), new Vector2(36f, -48f));
        track.Add(new Image { Color = Color.Clear });

        var bar = track.Add(new ScrollBar { Axis = Axis.Vertical });
        var handle = bar.Handle;
        handle.RectTransform.SizeDelta = new Vector2(-20f, 0f);
        (handle.Sprite, handle.Color) = (Sprite.Load("ui/rounded"), Theme.Wood);
        (handle.Mode, handle.BorderScale) = (ImageMode.Sliced, 0.25f);
        return bar;
    }
}
