namespace Whiskerline.Game;

/// <summary>
/// The plain pieces of a screen. <see cref="Box"/> makes a rectangle and the others dress one:
/// <c>page.Box("Title", 0, 300, 600, 90).Label("Hello", 64, Theme.Title)</c>.
/// </summary>
public static class Widgets
{
    /// <summary>A child of a fixed size whose centre lies at (x, y) from a place in its parent.</summary>
    public static RectTransform Box(
        this Component parent, string name, float x, float y, float width, float height,
        Alignment from = Alignment.Center) =>
        parent.CreateRect(name).Place(from, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A child that follows its parent's size, less a margin.</summary>
    public static RectTransform Inset(this Component parent, string name, Padding margin) =>
        parent.CreateRect(name).Stretch(margin);

    /// <summary>A rectangle outside every scene, to be cloned: a list's row, a grid's cell.</summary>
    public static RectTransform Template(string name, Vector2 size)
    {
        var rect = new RectTransform { SizeDelta = size };
        SceneObject.CreateTemplate(name, rect);
        return rect;
    }

    /// <summary>A picture fitted inside the rectangle. The pointer passes through it.</summary>
    public static Image Picture(this RectTransform rect, string art) =>
        rect.Add(new Image { Sprite = Sprite.Load(art), PreservesAspect = true, CatchesPointer = false });

    /// <summary>A sliced picture that fills the rectangle and stops the pointer.</summary>
    public static Image Panel(this RectTransform rect, string art = "ui/panel") =>
        rect.Add(new Image { Sprite = Sprite.Load(art), Mode = ImageMode.Sliced });

    /// <summary>Text that wraps, and shrinks rather than leave its rectangle.</summary>
    public static Text Label(
        this RectTransform rect, string text, float size, TextStyle style, Alignment alignment = Alignment.Center) =>
        rect.Add(new Text
        {
            Content = text,
            FontSize = size,
            Style = style,
            Alignment = alignment,
            ShrinksToFit = true,
        });

    /// <summary>A number that counts.</summary>
    public static TextCounter Counter(this RectTransform rect, float size, TextStyle style) =>
        rect.Add(new TextCounter { text = rect.Label("0", size, style), duration = 0.6f, numberPerDuration = 12 });

    /// <summary>The coin balance on a pill; about 270x88 suits it. The pill is the counter's parent.</summary>
    public static TextCounter CoinPill(this RectTransform rect)
    {
        var height = rect.Size.Y;
        rect.Pill();
        rect.Box("Coin", height / 2f - 4f, 0, height + 8f, height + 8f, Alignment.Left).Picture("icons/coin");
        return rect.Inset("Amount", new Padding(height, 0, 26, 4)).Counter(height * 0.54f, Theme.Strong);
    }

    /// <summary>A cream pill whose ends stay round at any height. The pointer passes through it.</summary>
    public static Image Pill(this RectTransform rect)
    {
        var pill = rect.Panel("ui/pill");
        pill.BorderScale = rect.Size.Y / pill.Sprite!.Size.Y;
        pill.CatchesPointer = false;
        return pill;
    }

    /// <summary>A title on a red ribbon, which is 170 tall as drawn.</summary>
    public static Text Ribbon(this RectTransform rect, string title)
    {
        var ribbon = rect.Panel("ui/ribbon");
        var scale = ribbon.BorderScale = rect.Size.Y / ribbon.Sprite!.Size.Y;
        return rect.Inset("Title", new Padding(110 * scale, 16 * scale, 110 * scale, 56 * scale))
            .Label(title, 70 * scale, Theme.Title);
    }

    /// <summary>A track, at least 56 tall. Returns its filling, whose fill amount is the progress.</summary>
    public static Image ProgressBar(this RectTransform rect, string fill = "ui/progress-fill")
    {
        var track = rect.Panel("ui/progress-track");
        var scale = track.BorderScale = rect.Size.Y / track.Sprite!.Size.Y;
        var filling = rect.Inset("Fill", new Padding(8 * scale)).Panel(fill);
        (filling.Mode, filling.BorderScale, filling.FillAmount) = (ImageMode.Filled, scale, 0f);
        return filling;
    }

    /// <summary>A red dot on the top right corner. Returns its number; the dot is that label's parent.</summary>
    public static Text Badge(this Component owner)
    {
        var dot = owner.Box("Badge", -8, -8, 56, 56, Alignment.TopRight);
        dot.Picture("ui/badge");
        dot.Add(new Sway { swell = 0.08f, period = 0.9f });
        return dot.Inset("Count", new Padding(8)).Label("", 32, Theme.Caption);
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(this RectTransform rect, Color color)
    {
        rect.Add(new Spin { degreesPerSecond = -12f });
        var rays = rect.Picture("ui/rays");
        rays.Color = color;
        return rays;
    }

    /// <summary>Has paper rain through the rectangle whenever it appears.</summary>
    public static Confetti Confetti(this RectTransform rect) => rect.Add(new Confetti
    {
        piece = Sprite.Load("effects/confetti"),
        colors = [Theme.Yellow, Theme.Pink, Theme.Green, Theme.Cream, Theme.Orange],
    });

    /// <summary>Has stars fly to the rectangle's edge whenever it appears.</summary>
    public static StarBurst Burst(this RectTransform rect) => rect.Add(new StarBurst
    {
        star = Sprite.Load("effects/star"),
        colors = [Theme.Yellow, Color.White, Theme.Pink],
    });

    /// <summary>A cat that repeats a clip, standing in the rectangle.</summary>
    public static SkeletonGraphic CatPreview(this RectTransform rect, string clip = "idle") =>
        rect.Add(new SkeletonGraphic { Data = SkeletonData.Load("cat"), ClipName = clip, Loop = true });

    /// <summary>A <see cref="CatPreview"/> of whichever cat the player wears.</summary>
    public static void PlayersCat(this RectTransform rect, string clip) =>
        rect.CatPreview(clip).SceneObject.Add(new CurrentCatPreview());

    /// <summary>Has the rectangle pop into view whenever its screen appears.</summary>
    public static RectTransform PoppingIn(this RectTransform rect, float delay = 0f)
    {
        rect.Add(new CanvasGroup());
        rect.Add(new PopIn { delay = delay });
        return rect;
    }

    /// <summary>Keeps the rectangle in a gentle motion. Put a button inside it, not on it.</summary>
    public static RectTransform Swaying(this RectTransform rect, Sway motion) => rect.Add(motion).RectTransform;
}
