/*
 * Plays the game at random and fails the test as soon as something goes wrong. Romp draws one
 * habit at a time by weight, lets some frames pass and then checks that the player can go on, that
 * the RewardLedger has found no fault and that no error was logged. Choices come from one Random,
 * so a seed stands for a whole session. A session may span several runs of the game: Restart
 * replaces _play and _ledger, while the data folder, the clock and the frame count carry on.
 */
namespace Whiskerline.Game.Tests;

/// <summary>A player with no plan: clicks, swipes, backs out, looks away, resizes and restarts, from a seed.</summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>Seconds for which there may be nothing to press or cut: a cat on its way, a fade, a reel.</summary>
    private const float LongestWait = 15f;

    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(360, 640), new(1080, 1920), new(1600, 900), new(300, 1000)];

    /// <summary>
    /// Outlives each run, so that a restart finds what the run before it saved.
    /// </summary>
    private readonly TempFolder _data = new();
    private readonly Random _random;
    private readonly DevicePlatform _platform;
    private readonly (int Weight, Action Act)[] _habits;
    private readonly Queue<string> _lastActs = [];
    /// <summary>
    /// The game's wall clock, which moves only when LookAway or Restart adds hours.
    /// </summary>
    private DateTime _now = new(2030, 3, 10, 12, 0, 0);
    private Play _play;
    private RewardLedger _ledger;
    /// <summary>
    /// Frames of the runs that have ended; Time.Frame is added to it for the total.
    /// </summary>
    private int _earlierFrames;

    public Monkey(int seed, DevicePlatform platform, Save save)
    {
        (_random, _platform) = (new(seed), platform);
        // Must be written before the launch. An even seed gives 1 and a positive odd one 2, so
        // consecutive seeds cover both.
        _data.Write("remote-config.json", $$"""{ "USE_ADMOB_OR_IRONSOURCE": {{1 + seed % 2}} }""");
        (_play, _ledger) = Launch(() => Store(save));
        // The lambdas read _play when they are called, so they act on the new run after a restart.
        _habits =
        [
            (300, PressAControl),
            (40, PressTwice),
            (250, CutARope),
            (120, Watch),
            (50, () => _play.Tap(AnyPoint())),
            (70, () => _play.Drag(AnyPoint(), AnyPoint(), _random.Next(1, 8))),
            (50, () => _play.Back()),
            (15, TurnTheWheel),
            (15, LookAway),
            (15, () => _play.input.ScreenSize = Any(WindowSizes)),
            (4, Restart),
        ];
    }

    public void Romp(int frames)
    {
        while (_earlierFrames + Time.Frame < frames)
        {
            // The weights add up to 929. A roll of 320 is 20 after the first habit and -20 after
            // the second, so PressTwice is chosen. The predicate changes roll, so the order of the
            // list matters.
            var roll = _random.Next(_habits.Sum(habit => habit.Weight));
            _habits.First(habit => (roll -= habit.Weight) < 0).Act();
            _play.Frames(_random.Next(20));

            Check(_play.TryUntil(CanGoOn, LongestWait), "there is no button or rope to go on with");
            Check(_ledger.Fault is null, _ledger.Fault);
            // With no error in the log the default entry has a null Text, and the check passes.
            var error = _play.Logged.LastOrDefault(line => line.Level == LogLevel.Error).Text;
            Check(error is null, error);
        }
    }

    public void Dispose()
    {
        _play.Dispose();
        _data.Dispose();
    }

    private static void Store(Save save)
    {
        // EverythingOwned takes the last arm, 105. Coins follow from the number: MidCampaign
        // starts with 38 * 20 = 760.
        var finished = save switch { Save.Fresh => 0, Save.MidCampaign => 38, Save.AtHardMode => 99, _ => 105 };
        if (finished > 0)
            Play.StoreProgress(finished);
        GamePrefs.Coin = finished * 20;
        if (save != Save.EverythingOwned)
            return;

        ShopPlay.Cats.ForEach(cat => cat.IsUnlocked = cat.isAvaiableYet);
        ShopPlay.OwnEveryElementBut();
        Preferences.SetInt(Constains.GUIDE_HARDMODE, 1);
        GamePrefs.LastFinishedHardLevel = 18;
        GamePrefs.SetMaxHardLevel(19);
    }

    private (Play, RewardLedger) Launch(Action? prepare)
    {
        // The game's own seed is drawn from _random too, and WallClock reads the field afresh at
        // each call, so that later changes to _now reach the running game.
        var options = new RuntimeOptions
        {
            Seed = _random.Next(),
            Platform = _platform,
            DataFolder = _data.Path,
            WallClock = () => _now,
        };
        var play = Play.Launch(prepare, options, closesDailyRewards: false);
        return (play, new(play));
    }

    /// <summary>The shop's buttons are always in the HUD, and lead nowhere.</summary>
    private bool CanGoOn() =>
        _play.Reachable().Any(control => control.Name is not ("Shop" or "Achievements"))
        || (_play.State == GameController.State.Playing && WholeRopes().Count > 0);

    /// <summary>
    /// Pieces of a cut rope do not count, and while the root is inactive there are none to cut.
    /// </summary>
    private List<Rope> WholeRopes() =>
        _play.Root.SceneObject.IsActive ? _play.Root.FindAllInChildren<Rope>().FindAll(rope => !rope.isSubCut) : [];

    private void PressAControl()
    {
        if (_play.Reachable().ToList() is { Count: > 0 } controls)
            Press(Any(controls));

        // Most videos are sat through, or no reward would ever be tried.
        if (_play.Advert is { IsRewarded: true } && _random.Next(4) > 0)
            _play.Until(() => _play.Advert is null);
    }

    private void PressTwice()
    {
        if (_play.Reachable().ToList() is not { Count: > 0 } controls)
            return;

        // The second tap goes to the same place without asking what is there now, as the first may
        // have changed the screen.
        Press(Any(controls));
        _play.Tap(_play.input.PointerPosition);
    }

    private void Press(Selectable control)
    {
        Note($"press {control.Name}");
        _play.Tap(control.RectTransform.ScreenRect.Center);
    }

    private void CutARope()
    {
        if (WholeRopes() is not { Count: > 0 } ropes)
            return;

        // The swipe crosses the rope at a random node, from below it to above it along the node's
        // own up axis, within one frame.
        var node = Any(Any(ropes).GetNodes()).Transform;
        Note($"cut {node.Parent!.Name}");
        _play.Swipe((node.Position - node.Up).XY(), (node.Position + node.Up).XY(), frames: 1);
    }

    private void Watch() => _play.Wait(_random.NextSingle() * 5f);

    private void TurnTheWheel() =>
        _play.input = _play.input with { PointerPosition = AnyPoint(), Wheel = new(0, _random.Next(-3, 4)) };

    /// <summary>
    /// The finger may still be down when the focus goes. One frame shows that to the game first; on
    /// return the finger is up and up to 29 hours have passed.
    /// </summary>
    private void LookAway()
    {
        Note("look away");
        _play.input = _play.input with { IsPointerDown = _random.Next(2) == 0, PointerPosition = AnyPoint() };
        _play.Frames();
        _play.input.HasFocus = false;
        _play.Frames(_random.Next(1, 30));
        _now = _now.AddHours(_random.Next(30));
        _play.input = _play.input with { HasFocus = true, IsPointerDown = false };
    }

    private void Restart()
    {
        // A reward that is on its way when the program ends is lost, as it would be on a phone.
        if (_ledger.IsRewardOnItsWay)
            return;

        Note("restart");
        // Holdings and frame count belong to the current run, so both must be taken before it is
        // disposed of.
        var before = Holdings.Read();
        _earlierFrames += Time.Frame;
        _play.Dispose();
        _now = _now.AddHours(_random.Next(30));
        (_play, _ledger) = Launch(prepare: null);
        // The new run was launched without any preparation, so whatever it holds can only have
        // come from the data folder.
        Check(Holdings.Read() == before, $"{before} became {Holdings.Read()} over a restart");
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _play.input.ScreenSize;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Note(string act)
    {
        // Twelve acts are kept, for the message of a failed check.
        _lastActs.Enqueue($"{Time.Frame}: {act}");
        if (_lastActs.Count > 12)
            _lastActs.Dequeue();
    }

    private void Check(bool isSound, string? fault)
    {
        if (!isSound)
            Assert.Fail($"{GameUtils.levelMapName}, frame {Time.Frame}: {fault}\n{string.Join(", ", _lastActs)}");
    }
}
