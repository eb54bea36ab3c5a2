namespace Whiskerline.Game;

/// <summary>The first scene: the loading screen, and the controllers that live on into the game scene.</summary>
public static class LaunchScene
{
    public static void Compose()
    {
        var cats = Tables.ReadCats();
        new SceneObject("Game controller").Add(new GameController
        {
            achievementData = RewardTables.ReadAchievements(cats),
            catResources = cats,
            gameBook = Tables.Read<GameBook>("catalogue"),
            backgroundClip = SoundSetup.Music,
        });
        ServicesSetup.ComposeLaunchServices();
        new SceneObject("Launcher").Add(new Launcher { loader = LoadingScreen.Compose() });
    }
}
