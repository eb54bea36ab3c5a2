using TesselModule.Loading;

namespace Whiskerline.Game;

/// <summary>The first thing that the player sees: the logo, a cat, a progress bar and a tip.</summary>
public static class LoadingScreen
{
    private const float ProgressSeconds = 1f;

    /// <summary>Alpha per second; a slower fade would take up much of so short a screen.</summary>
    private const float FadeSpeed = 6f;

    /// <summary>Each is short enough to be read before the bar is full.</summary>
    public static IReadOnlyList<string> Tips { get; } =
    [
        "Swipe across a rope to cut it.",
        "Every cat must reach the door.",
        "Look first, then make your cut.",
        "The order of your cuts matters.",
        "Time your cut to the swing.",
        "Traps stop dogs as well as cats.",
        "Spend your coins on new cats.",
        "Come back each day for a gift.",
    ];

    /// <summary>Adds the screen to the scene being composed, and returns the loader that drives it.</summary>
    public static Loader Compose()
    {
        var canvas = Canvas.Create("Loading");
        var screen = canvas.CreateRect("Screen");
        screen.Backdrop(Theme.Teal);

        var column = screen.SafeColumn();
        column.Box("Rays", 0, 460, 1400, 1400).Rays(Theme.Cream.WithAlpha(0.35f));
        column.Box("Logo", 0, 480, 920, 616).Swaying(new Sway { bob = 10 }).Picture("ui/logo");
        column.Box("Illustration", 0, -150, 720, 520).Picture("ui/loading");

        var bar = column.Box("Bar", 0, -490, 780, 84).ProgressBar("ui/progress-fill-yellow");
        var percentage = column.Box("Percentage", 0, -490, 300, 84).Label("", 48, Theme.Caption);
        var note = column.Box("Note", 0, -680, 960, 160);
        note.Panel("ui/card");
        note.Box("Paw", 100, 4, 96, 96, Alignment.Left).Picture("icons/paw");
        var tip = note.Inset("Tip", new Padding(172, 20, 36, 28)).Label("", 44, Theme.Body, Alignment.Left);

        var curtain = screen.CreateRect("Curtain");
        curtain.Add(new Image { Color = Theme.Cream });

        var loader = canvas.SceneObject.Add(new Loader
        {
            loadingType = ELoadingType.Fake,
            completeType = ECompleteType.Instant,
            fakeLoadingTime = ProgressSeconds,
            fadeInSpeed = FadeSpeed,
            fadeOutSpeed = FadeSpeed,
            isTips = true,
            tipText = tip,
            timePerTip = 3f,
            isBarSlider = true,
            loadingBar = bar,
            isProcessTextDisplay = true,
            processText = percentage,
            processTemplate = "{0}%",
            rootUi = screen.SceneObject,
            fadeImageCanvas = curtain.Add<CanvasGroup>(),
            canvasLoading = canvas,
        });
        loader.InitializeTips(Tips);
        return loader;
    }
}
