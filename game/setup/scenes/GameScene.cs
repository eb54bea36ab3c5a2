using System.Collections;

namespace Whiskerline.Game;

/// <summary>The scene of the whole game after loading: cameras, sound and screens. Levels are built into it.</summary>
public static class GameScene
{
    /// <summary>Half the size of the view for the usual walls, which leaves the HUD a strip above and below.</summary>
    private static readonly Vector2 UsualView = new(17f, 31f);

    /// <summary>In parts of a few milliseconds, which the frames of the loading screen make one at a time.</summary>
    public static IEnumerable Compose()
    {
        var cameras = ComposeCameras();
        SoundSetup.Compose();
        ServicesSetup.ComposeGameServices();
        new SceneObject("Environment").Add(new EnvironmentController
        {
            resources = Tables.Read<BackgroundResources>("backdrops"),
            headResources = Tables.Read<HeadBackgroundResources>("headers"),
        });
        new SceneObject("Input").Add<InputCatcher>();
        yield return null;

        foreach (var part in ComposeInterface(cameras.uiCam!))
            yield return part;

        TutorialSetup.Compose(cameras);
        DailyRewardsWindow.Compose(cameras.uiCam!);
    }

    private static CameraController ComposeCameras()
    {
        var world = new SceneObject("World camera");
        var cameras = new SceneObject("Cameras").Add(new CameraController
        {
            cam = world.Add(new Camera { Background = Theme.Cream, CullingMask = ~LayerMask.Of(Layers.UI) }),
            uiCam = new SceneObject("UI camera").Add(
                new Camera { IsMain = false, Depth = 1, CullingMask = LayerMask.Of(Layers.UI) }),
        });
        world.Add(new CameraMaintainer { orthoSize = UsualView });
        return cameras;
    }

    /// <summary>From back to front: the main screens, the fader, the popups.</summary>
    private static IEnumerable ComposeInterface(Camera camera)
    {
        var canvas = Canvas.Create("Interface", camera);
        canvas.SceneObject.Layer = Layers.UI;

        var screens = canvas.CreateRect("Screens");
        HudScreen.Compose(screens);
        WonScreen.Compose(screens);
        yield return null;

        LostScreen.Compose(screens);
        HomeScreen.Compose(screens);
        CoinScreen.Compose(screens);
        ComposeFader(canvas.CreateRect("Fader"));

        var popups = canvas.CreateRect("Popups");
        var dimming = popups.CreateRect("Dimming").Add(new Image { Color = Theme.Dimming });
        dimming.SceneObject.SetActive(false);
        LostScreen.ComposeSkipOffer(popups);
        HardLevelList.Compose(popups);
        yield return null;

        // The shop alone is a part: its rooms and cats make as much as all the rest.
        ShopScreen.Compose(popups);
        yield return null;

        AchievementList.Compose(popups);
        RatePrompt.Compose(popups);

        canvas.SceneObject.Add(new UIController
        {
            uiRoot = screens,
            popupManager = popups.Add(new PopupManager { background = dimming }),
        });
    }

    private static void ComposeFader(RectTransform curtain)
    {
        curtain.Add(new Image { Color = Theme.Cream, CatchesPointer = false });
        curtain.Add(new FaderUI { img = curtain.Add(new CanvasGroup()) });
        curtain.SceneObject.SetActive(false);
    }
}
