using Brindlecove;

namespace Whiskerline.TestKit;

/// <summary>The whole game, headless, played as a player does: by swipes, clicks, the back key and waiting.</summary>
public sealed partial class Play : TestRun
{
    /// <summary>The level at which a map from outside the campaign runs: no tutorial, gift or popup is due.</summary>
    private const int PlainLevel = 6;

    private Play(RuntimeOptions? options) : base((options ?? new()) with { WaitsForWorkers = true }) =>
        Runtime.DrawsFrames = false;

    public GameController Controller => GameController.Current!;

    public GameController.State State => Controller.GameState;

    public LevelRoot Root => Controller.ActiveRoot!;

    /// <summary>Starts the program and waits for its first level.</summary>
    /// <param name="prepare">Runs before the first frame, to store preferences or to stand in for assets.</param>
    /// <param name="closesDailyRewards">Whether to close the window that greets a player who is past level 12.</param>
    public static Play Launch(Action? prepare = null, RuntimeOptions? options = null, bool closesDailyRewards = true)
    {
        var play = new Play(options);
        play.SetUp(() =>
        {
            play.InstallStandIns();
            GameSetup.Start();
            prepare?.Invoke();
            play.Until(() => play.Controller.IsDoneFirstLoad);
            play.Frames(2);
            if (closesDailyRewards && DailyRewardsInterface.IsUnlocked)
                play.Wait(seconds: 0.25f).Back().Wait(seconds: 0.15f);
        });
        return play;
    }

    /// <summary>Starts as a player who has won every level before this one, and presses play.</summary>
    public static Play Level(int number, Action? prepare = null, RuntimeOptions? options = null)
    {
        var play = Launch(
            () =>
            {
                StoreProgress(finishedLevels: number - 1);
                prepare?.Invoke();
            },
            options);
        play.SetUp(play.Controller.StartPlaying);
        return play;
    }

    /// <summary>Plays tests/game/maps/NAME.yaml in place of every map.</summary>
    public static Play Map(string name, Action? prepare = null, RuntimeOptions? options = null) =>
        Yaml(ReadTestMap(name), prepare, options);

    /// <summary>Plays a room of the usual size with these entries, in place of every map.</summary>
    public static Play Room(params string[] objects) =>
        Yaml($"walls: [30, 52]\nobjects: [{string.Join(", ", objects.Select(entry => $"{{ {entry} }}"))}]");

    /// <summary>Plays the text of a map file in place of every map.</summary>
    public static Play Yaml(string map, Action? prepare = null, RuntimeOptions? options = null) =>
        Level(
            PlainLevel,
            () =>
            {
                ReplaceMaps(_ => map);
                prepare?.Invoke();
            },
            options);

    /// <summary>While preparing a launch: picks a map of tests/game/maps for each key, such as "normal_3".</summary>
    public static void StandIn(Func<string, string> nameByKey) => ReplaceMaps(key => ReadTestMap(nameByKey(key)));

    /// <summary>While preparing a launch: gives the text of the map for each key.</summary>
    /// <param name="file">What an error in the text calls it.</param>
    public static void ReplaceMaps(Func<string, string> textByKey, string file = "the test map") =>
        Assets.RegisterSource(key =>
            key.Contains('_') ? MapReader.Read(key, DataNode.Parse(textByKey(key), file)) : null);

    /// <summary>Stores what a player has after winning so many normal levels, tutorials included.</summary>
    public static void StoreProgress(int finishedLevels)
    {
        Preferences.SetInt(Constains.FIRST_OPEN, 1);
        GamePrefs.LastFinishedLevel = finishedLevels - 1;
        GamePrefs.SetMaxLevel(finishedLevels);
        foreach (var level in Enumerable.Range(1, finishedLevels).Where(GameUtils.HasTutorial))
            GameUtils.SetDoneTut(level);
    }

    /// <summary>The first such component of the running level, on an object of that name if one is given.</summary>
    public T Find<T>(string? name = null) where T : Component =>
        Root.FindAllInChildren<T>().Find(found => name is null || found.Name == name)
        ?? throw new InvalidOperationException($"The level has no {typeof(T).Name} {name}.");

    /// <summary>Whether a screen or popup of this type is up.</summary>
    public bool Shows<T>() where T : Component => Scenes.Find<T>() is not null;

    public Play Wait(float seconds)
    {
        Seconds(seconds);
        return this;
    }

    /// <summary>Waits until a screen or popup of this type is up.</summary>
    public Play Until<T>(float withinSeconds = 20f) where T : Component
    {
        Until(Shows<T>, withinSeconds);
        return this;
    }

    public Play Back()
    {
        Press(Keys.Back);
        return this;
    }

    /// <summary>Switches to another program for a frame, and back.</summary>
    public Play LeaveAndReturn()
    {
        foreach (var hasFocus in (bool[])[false, true])
        {
            input.HasFocus = hasFocus;
            Frames();
        }

        return this;
    }

    /// <summary>
    /// Taps the control of this name, waiting for it to come within reach of a finger, and for it to take presses
    /// if it has only just appeared under the pointer.
    /// </summary>
    public Play Click(string name, float withinSeconds = 5f)
    {
        Vector2? spot = null;
        if (!TryUntil(() => (spot = FindReachable(name, settled: true)) is not null, withinSeconds))
        {
            var others = string.Join(", ", Reachable().Select(each => each.Name));
            throw new InvalidOperationException($"No \"{name}\" can be pressed; there are: {others}.");
        }

        Tap(spot!.Value);
        return this;
    }

    public bool CanPress(string name) => FindReachable(name) is not null;

    /// <summary>The controls that a finger could press now.</summary>
    public IEnumerable<Selectable> Reachable() =>
        Scenes.FindAll<Selectable>().Where(control =>
            control.IsInteractable
            && Raycaster.HitTestAll(CenterOf(control))?.FindInParents<Selectable>() == control);

    /// <summary>Drags the finger between two points of the level.</summary>
    public Play Swipe(Vector2 from, Vector2 to, int frames = 2)
    {
        Drag(ToScreen(from), ToScreen(to), frames);
        return this;
    }

    public Vector2 ToScreen(Vector2 world) => Camera.Main!.WorldToScreen(world.WithZ(0f)).XY();

    private static string ReadTestMap(string name) =>
        File.ReadAllText(Path.Combine(Content.Root, "../tests/game/maps", $"{name}.yaml"));

    private static Vector2 CenterOf(Selectable control) => control.RectTransform.ScreenRect.Center;

    private Vector2? FindReachable(string name, bool settled = false) =>
        Reachable().FirstOrDefault(control => control.Name == name && !(settled && control.IsSettling)) is { } found
            ? CenterOf(found)
            : null;
}
