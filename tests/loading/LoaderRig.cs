/*
 * Builds a loader with its widgets inside a test run, for the loading tests to inherit. The
 * constructor registers the scenes and makes the canvas in the run's first scene, so a load that
 * replaces that scene takes the loader with it unless it is told to survive.
 */
namespace TesselModule.Loading.Tests;

/// <summary>A loader with every widget, in a run that knows the scenes "main" and "sub".</summary>
public abstract class LoaderRig : TestRun
{
    protected LoaderRig(bool waitsForWorkers = true) : base(new() { WaitsForWorkers = waitsForWorkers })
    {
        // The scenes are empty; tests tell them apart by name alone.
        Scenes.Register("main", () => { });
        Scenes.Register("sub", () => { });

        var canvas = Canvas.Create("loading");
        var screen = canvas.CreateRect("screen");
        Loader = canvas.SceneObject.Add(new Loader
        {
            rootUi = screen.SceneObject,
            isBarSlider = true,
            loadingBar = screen.CreateRect("bar").Add<Image>(),
            isProcessTextDisplay = true,
            processText = screen.CreateRect("percentage").Add<Text>(),
            processTemplate = "{0}%{1}",
            isTips = true,
            tipText = screen.CreateRect("tip").Add<Text>(),
            canvasGroupFade = screen.CreateRect("progress").Add<CanvasGroup>(),
            skipKeyText = screen.CreateRect("prompt").SceneObject,
            buttonSkip = screen.CreateRect("skip").Add(new Button { Interactable = false }),
            fadeImageCanvas = screen.CreateRect("overlay").Add<CanvasGroup>(),
        });
        // Hidden from the start, so that an active screen in a test means a load has shown it.
        screen.SceneObject.SetActive(false);
    }

    protected Loader Loader { get; }

    protected float Progress => Loader.loadingBar!.FillAmount;

    /// <summary>
    /// Names stand in loading order, and a scene loaded twice appears twice.
    /// </summary>
    protected static string LoadedScenes => string.Join(' ', Scenes.Loaded.Select(scene => scene.Name));

    protected static bool IsLoaded(string name) => Scenes.Loaded.Any(scene => scene.Name == name);
}
