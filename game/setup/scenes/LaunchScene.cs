namespace Whiskerline.Game;

/// <summary>The first scene: the loading screen, and the controllers that live on into the game scene.</summary>
public static class LaunchScene
{
    public static void Compose()
    {
        new SceneObject("Game controller").Add(new GameController
        {
            catResources = Tables.ReadCats(),
            gameBook = Tables.Read<GameBook>("catalogue"),
            backgroundClip = SoundSetup.Music,
        });
        ServicesSetup.ComposeLaunchServices();
        new SceneObject("Launcher").Add(new Launcher { loader = LoadingScreen.Compose() });
    }
}
