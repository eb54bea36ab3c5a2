using Whiskerline.Game;

namespace Whiskerline.Desktop.Tests;

/// <summary>The game's services on the desktop's stand-ins, with no level and no screen around them.</summary>
internal sealed class ServicesRun : TestRun
{
    private readonly List<EventJournal.Entry> _journal = [];

    public ServicesRun(DesktopSettings? settings = null, string? folder = null, Func<DateTime>? clock = null)
        : this(new StandIns(folder, settings ?? new()), clock ?? (() => DateTime.Now)) { }

    private ServicesRun(StandIns standIns, Func<DateTime> clock)
        : base(standIns.Configure(new() { WaitsForWorkers = true, WallClock = clock }))
    {
        standIns.Journal.Appended += _journal.Add;
        standIns.Install();
        Controller = new SceneObject("Game").Add<GameController>();
        SetUp(() =>
        {
            ServicesSetup.ComposeLaunchServices();
            ServicesSetup.ComposeGameServices();
        });
    }

    public GameController Controller { get; }

    public IEnumerable<EventJournal.Entry> Journal => _journal;

    /// <summary>The names of the events that the analytics sink has been sent.</summary>
    public IEnumerable<string> Events =>
        _journal.Where(entry => entry.Sink == LocalAnalytics.Sink).Select(entry => entry.Event);

    /// <summary>Takes the steps that a launch takes once the game scene has loaded.</summary>
    public ServicesRun Launched()
    {
        SetUp(() =>
        {
            var fetch = RemoteConfigHandler.Current!.FetchDataAsync();
            Until(() => fetch.IsCompletedSuccessfully);
            RemoteConfigHandler.Current.DisplayData();
            AdsController.Current!.ChangeData();
        });
        return this;
    }

    /// <summary>Taps a control, once it takes presses if it has only just appeared under the pointer.</summary>
    public void Click(string button)
    {
        var control = Scenes.FindObject(button)!;
        Frames();
        Until(() => control.Get<Selectable>() is not { IsSettling: true }, withinSeconds: 1f);
        Tap(((RectTransform)control.Transform).ScreenRect.Center);
    }
}
