/*
 * Checks which analytics events the game sends, in which order, at launch and at the end of a
 * level, and how it treats remote values. play.Events gives the event names in order and
 * play.Journal the entries with their sink and parameters. Launch events are cleared from the
 * journal before an outcome is tested, so only what follows the outcome is compared.
 */
namespace Whiskerline.Game.Tests;

public sealed class LevelEventsTests
{
    [Fact]
    public void A_launch_reports_itself_and_its_level_and_takes_up_the_remote_values()
    {
        using var folder = new TempFolder();
        // The files must be in the folder before the launch, which reads them. The value 2 is
        // expected back as the number of losses before a skip is offered.
        folder.Write("remote-config.json", """{ "COUNT_CONTINOUS_TO_SKIP": 2 }""");
        folder.Write("settings.json", """{ "attributionDeveloperKey": "secret-key" }""");
        using var play = Play.Launch(options: new() { DataFolder = folder.Path }).Wait(seconds: 0.1f);

        Assert.Equal(["login", "level_count", "level_start"], play.Events);
        Assert.Equal("level-1_normal_1", play.Journal[^1].Parameters["level_by_index"]);
        Assert.Equal((2, true), (Constains.countContinousLoseToSkip, play.Controller.useAdmobOrIronSource));
        Assert.Contains(play.Journal, entry => entry.Sink == "first-attribution");
        // The developer key is used by a sink, as the line above shows, but must not end up in the
        // event log.
        Assert.DoesNotContain("secret-key", File.ReadAllText(folder.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void The_first_level_does_not_wait_for_remote_values_that_never_come()
    {
        // There is no wait after the launch: the level must already be playing although the fetch
        // never ends, with the advert network that applies without remote values.
        using var play = Play.Launch(() => Sdks.Current = Sdks.Current with { RemoteConfig = new SilentServer() });
        Assert.Equal(GameController.State.Playing, play.State);
        Assert.IsType<AdsIronSourceManager>(IAdvertNetwork.Selected);
    }

    /// <summary>
    /// Wins and skips go on to the next level by themselves, so their rows end with that level's
    /// count and start events. A loss stays where it is and sends neither.
    /// </summary>
    [Theory]
    [InlineData(false, "win", "max_level level_complete level_count level_start")]
    [InlineData(false, "skip", "max_level skip_level level_count level_start")]
    [InlineData(false, "lose", "max_level level_end")]
    [InlineData(true, "win", "max_hard_level hard_level_complete level_hard_count hard_level_start")]
    [InlineData(true, "skip", "max_hard_level skip_hard_level level_hard_count hard_level_start")]
    [InlineData(true, "lose", "max_hard_level hard_level_end")]
    public void Each_outcome_sends_the_events_of_its_own_series(bool isHard, string outcome, string events)
    {
        using var play = Play.Room("is: cage, at: [0, -22], holds: cat");
        play.Controller.gameBook.countLevelHard = 5;
        // The flag has to be set before Play is called, since it is all that separates the hard
        // rows from the normal ones.
        Constains.isHardMode = isHard;
        play.Controller.Play(PlayType.Next, checkTutorial: false, Constains.Series);
        play.Wait(seconds: 0.1f).Journal.Clear();

        if (outcome == "lose")
            play.Controller.LoseGame(GameController.LoseCause.CatStuck);
        else
            play.Controller.WinGame(winWithSkip: outcome == "skip");
        play.Wait(seconds: 2);
        Assert.Equal(events, string.Join(' ', play.Events));
    }

    private sealed class SilentServer : IRemoteConfigSdk
    {
        public FetchStatus LastFetchStatus => FetchStatus.Pending;

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        /// <summary>
        /// The source is never completed, so a caller that awaits this task waits forever.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheAge) => new TaskCompletionSource().Task;

        public void SetDefaults(IReadOnlyDictionary<string, int> defaults) { }

        public void Activate() { }

        public string GetText(string key) => "";
    }
}
