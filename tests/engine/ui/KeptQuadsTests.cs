/*
 * Compares the vertices of two equal scenes, one built from the plain `Image` and `Text` and one
 * from the empty subclasses `FreshImage` and `FreshText`. `DrawnAfter` builds a scene, draws it,
 * applies the change looked up by name in `ChangesByName`, and returns what is drawn next. The two
 * scenes may differ in nothing but the kind of their graphics, or the comparison means nothing.
 */
namespace Whiskerline.Engine.Tests;

/// <summary>
/// A plain image or text keeps its quads while nothing that decides them changes. A kind of its own draws afresh in
/// every frame, so drawing the same scene with those shows what the kept quads must be after each change.
/// </summary>
public sealed class KeptQuadsTests
{
    /// <summary>
    /// Each entry touches something the quads depend on, either on the graphic itself or on what
    /// lies above it, such as the parent's scale or the screen size. "nothing" is the control case.
    /// A new entry becomes a test case without further work, since `Changes` lists the keys.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> ChangesByName = new()
    {
        ["nothing"] = _ => { },
        ["fill amount"] = scene => scene.Image.FillAmount = 0.4f,
        ["fill direction"] = scene => scene.Image.FillDirection = FillDirection.Clockwise,
        ["mode"] = scene => scene.Image.Mode = ImageMode.Simple,
        ["colour"] = scene => scene.Image.Color = new Color(1f, 0.5f, 0.25f),
        ["state tint"] = scene => scene.Image.StateTint = new Color(0.5f, 0.5f, 0.5f),
        ["group opacity"] = scene => scene.Outer.Add(new CanvasGroup { Alpha = 0.5f }),
        ["size"] = scene => scene.Image.RectTransform.SizeDelta = new Vector2(150f, 90f),
        ["place"] = scene => scene.Image.RectTransform.AnchoredPosition = new Vector2(-30f, 40f),
        ["parent's scale"] = scene => scene.Outer.LocalScale = new Vector3(0.5f, 2f, 1f),
        ["parent's turn"] = scene => scene.Outer.LocalRotation = Rotations.AboutZ(90f),
        ["mask"] = scene => scene.Outer.Add(new RectMask()),
        ["screen"] = scene => scene.Run.input.ScreenSize = new Vector2(600f, 800f),
        ["content"] = scene => scene.Label.Content = "Bye",
        ["font size"] = scene => scene.Label.FontSize = 50f,
        ["alignment"] = scene => scene.Label.Alignment = Alignment.Left,
        ["style"] = scene => scene.Label.Style = new TextStyle { OutlineWidth = 0.1f },
        ["hidden"] = scene => scene.Label.SceneObject.SetActive(false),
    };

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_quads_follow_every_change(string change)
    {
        var fresh = DrawnAfter(change, keeps: false);
        Assert.Equal(fresh, DrawnAfter(change, keeps: true));
    }

    [Fact]
    public void A_graphic_that_did_not_change_adds_the_same_quads_again()
    {
        using var scene = new Scene(keeps: true);
        var first = scene.Drawn();
        Assert.Equal(first, scene.Drawn());
        // Two empty results would be equal as well, so this shows that there was something to
        // keep.
        Assert.NotEmpty(first);
    }

    private static Vertex[] DrawnAfter(string change, bool keeps)
    {
        using var scene = new Scene(keeps);
        // Drawing twice before the change lets the quads be made and then used again, so the
        // change meets quads that are really being kept.
        scene.Drawn();
        scene.Drawn();
        ChangesByName[change](scene);
        return scene.Drawn();
    }

    /// <summary>
    /// Adds nothing to its base; being another type than `Image` is what makes it draw afresh.
    /// </summary>
    private sealed class FreshImage : Image;

    private sealed class FreshText : Text;

    private sealed class Scene : IDisposable
    {
        public Scene(bool keeps)
        {
            // `Run` already exists here, because property initialisers run before the body of the
            // constructor.
            Outer = Run.Box(new Vector2(20f, -10f), new Vector2(400f, 300f));
            Image = Outer.CreateRect("bar").Place(Alignment.Center, new Vector2(10f, 5f), new Vector2(200f, 120f))
                .Add(keeps ? new Image() : new FreshImage());
            (Image.Mode, Image.FillAmount) = (ImageMode.Filled, 0.7f);
            Label = Outer.CreateRect("label").Place(Alignment.Top, new Vector2(0f, -40f), new Vector2(300f, 60f))
                .Add(keeps ? new Text() : new FreshText());
            Label.Content = "Hello";
        }

        public UiRun Run { get; } = new();
        public RectTransform Outer { get; }
        public Image Image { get; }
        public Text Label { get; }

        public Vertex[] Drawn()
        {
            Run.Frames();
            // The copy keeps the result comparable after later draws and after the scene is
            // disposed.
            return Run.Runtime.Draw().Vertices.ToArray();
        }

        public void Dispose() => Run.Dispose();
    }
}
