namespace Whiskerline.Game.Tests;

/// <summary>Runs for the screens' tests: every level is an empty room, which only a test can win or lose.</summary>
internal static class ScreenPlay
{
    public static Play Level(int number, Action? prepare = null, RuntimeOptions? options = null) => Play.Level(
        number,
        () =>
        {
            EmptyEveryMap();
            prepare?.Invoke();
        },
        options);

    public static void EmptyEveryMap() => Play.ReplaceMaps(_ => "{ walls: [30, 52], objects: [] }");

    public static Play Win(this Play play)
    {
        play.Controller.OnLevelWinable();
        return play;
    }

    public static Play Lose(this Play play)
    {
        play.Controller.OnLevelLoseable(GameController.LoseCause.CatStunned);
        return play.Wait(seconds: 1.6f);
    }

    /// <summary>The type of the one main screen that is up.</summary>
    public static Type MainScreen(this Play play) =>
        Assert.Single(UIController.Current!.MainUIs, screen => screen.IsShown).GetType();
}
