namespace Whiskerline.Game.Tests;

/// <summary>
/// Small rooms for the level objects, in which the floor is y = -26 and the door is at its right end.
/// </summary>
internal static class Arena
{
    /// <summary>Hangs over the left end of the floor; the rope is named "release".</summary>
    public const string CagedCat =
        "is: cage, name: home, at: [-12, -10], holds: cat; is: rope, name: release, from: [-12, 0], to: home";

    /// <summary>Plays a room with a door and these entries, which semicolons part.</summary>
    public static Play With(string entries) => Play.Room(["is: door, at: [12, -26]", .. entries.Split(';')]);

    /// <summary>The entries of something that hangs over the floor, by a rope that is named as it is.</summary>
    public static string Hung(string kind, int x, string fields = "") =>
        $"is: {kind}, name: hung-{kind}, at: [{x}, 4], {fields};"
        + $"is: rope, name: {kind}, from: [{x}, 14], to: hung-{kind}";

    /// <summary>Waits for the level to end: why it was lost, or null for a win.</summary>
    public static GameController.LoseCause? Outcome(this Play play)
    {
        play.Until(() => play.Shows<GameWonUI>() || play.Shows<GameLostUI>(), withinSeconds: 15f);
        return play.Shows<GameWonUI>() ? null : play.Controller.GameLostCause;
    }

    /// <summary>How many different objects with this component are seen in the level during a time.</summary>
    public static int CountSeen<T>(this Play play, float seconds) where T : Component
    {
        HashSet<T> seen = [];
        for (var left = seconds; left > 0f; left -= play.FrameSeconds)
        {
            play.Frames();
            seen.UnionWith(play.Root.FindAllInChildren<T>());
        }

        return seen.Count;
    }
}
