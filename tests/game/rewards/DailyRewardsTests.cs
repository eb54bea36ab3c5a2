/*
 * Tests the track of daily gifts: which day is due, how a claim is paid, when the window opens by
 * itself, and which clock decides. Launch starts a game whose device clock reads _now, so a test
 * moves time by changing that field, before the launch or during play. StoreClaim writes the last
 * claim and has to run inside the launch's preparation. Tests of the world clock pass the address
 * of a local server, whose answer then replaces the device clock.
 */
using Brindlecove;
using static Brindlecove.DailyRewardUI.DailyRewardState;

namespace Whiskerline.Game.Tests;

public class DailyRewardsTests
{
    /// <summary>
    /// The moment at which _now starts, in the form in which the last claim is stored. A claim at
    /// Noon is therefore zero hours old until a test moves the clock.
    /// </summary>
    private const string Noon = "2030-03-10T12:00:00.0000000";

    /// <summary>
    /// The game reads this through a lambda, so a change takes effect in a running play. xUnit
    /// makes a new instance for each test case, so no change carries over.
    /// </summary>
    private DateTime _now = new(2030, 3, 10, 12, 0, 0);

    private static DailyRewardsInterface Window => DailyRewardsInterface.Current!;

    private static DailyRewards Track => Window.Get<DailyRewards>()!;

    [Fact]
    public void The_track_has_four_weeks_and_gives_every_daily_cat_once()
    {
        using var run = new TestRun();
        var cats = Tables.ReadCats();
        var days = RewardTables.ReadDailyTrack(cats);

        Assert.Equal(28, days.Count);
        // Sorted on both sides: the cats may come in any order, but one that is left out or given
        // twice makes the lists differ.
        Assert.Equal(
            cats.catItems.Where(cat => cat is { isDailyReward: true, isAvaiableYet: true })
                .Select(cat => cat.id).Order(),
            days.Where(day => day.type == RewardType.Cat).Select(day => day.catItem!.id).Order());
    }

    /// <summary>
    /// A day falls due 24 hours after the last claim: 23 hours after day 3 nothing is, and after 24
    /// it is day 4. Five days away still give day 4, so no gift is skipped. A time that cannot be
    /// read counts as long past. After day 28, or a stored day beyond it, nothing more comes, and a
    /// negative day starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0, 1)]
    [InlineData(3, Noon, 23, 0)]
    [InlineData(3, Noon, 24, 4)]
    [InlineData(3, Noon, 120, 4)]
    [InlineData(28, Noon, 120, 0)]
    [InlineData(3, "yesterday", 0, 4)]
    [InlineData(3, "", 0, 4)]
    [InlineData(28, "yesterday", 0, 0)]
    [InlineData(99, Noon, 120, 0)]
    [InlineData(-5, Noon, 120, 1)]
    public void The_due_day_follows_the_last_claim_even_when_that_is_damaged(int day, string at, int hoursOn, int due)
    {
        _now = _now.AddHours(hoursOn);
        using var play = Launch(finishedLevels: 13, () => StoreClaim(day, at));

        Assert.Equal(due, Track.availableReward);
        Assert.Equal(due > 0, play.CanPress("Claim"));
        // The video for the next gift is offered only when nothing is due and the track has days
        // left.
        Assert.Equal(due == 0 && day < 28, play.CanPress("Next gift now"));
        // The launch copes with a damaged day but does not rewrite it.
        Assert.Equal(day, Preferences.GetInt("LastReward"));
    }

    /// <summary>
    /// The list runs from the last claimed day to day 28: after day 3 that is 29 - 3 = 26 cells,
    /// and after day 28 a single one. Before any claim it starts at day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(3, 3, 0)]
    [InlineData(28, 28, 27)]
    public void The_cells_made_with_the_scene_start_at_the_last_claim_and_are_made_again_only_for_other_days(
        int claimed, int firstCell, int claimedSince)
    {
        using var play = Launch(finishedLevels: 13, () => StoreClaim(claimed, Noon));
        var cells = Cells();
        Assert.Equal(Enumerable.Range(firstCell, 29 - firstCell), cells.Select(cell => cell.day));

        // Listing again for the same day has to keep the very same cell objects, not just equal
        // days.
        Window.ListDays(Track, claimed, keepListed: true);
        Assert.Equal(cells, Cells());

        Window.ListDays(Track, claimedSince, keepListed: true);
        Assert.Equal(Math.Max(claimedSince, 1), Cells()[0].day);
        // For another day, none of the former cells may be reused.
        Assert.DoesNotContain(Cells(), cells.Contains);
    }

    [Theory]
    [InlineData("Claim", 100, 4)]
    [InlineData("Claim x5", 500, 12)]
    public void Claimed_coins_are_paid_at_once_and_then_fly_to_the_balance(string button, int coins, int flying)
    {
        using var play = Launch(finishedLevels: 13);
        int Flying() => Window.window.FindAllInChildren<Image>().Count(each => each.Name.StartsWith("Flying coin"));
        Assert.Equal([UnclaimedAvailable, UnclaimedUnavailable], Cells().Take(2).Select(cell => cell.state));

        // Stops at the first moment the balance has changed. The coins are still in flight then
        // and the window's own counter still reads 0, so the money does not depend on the
        // animation.
        play.Click(button).Until(() => GamePrefs.Coin > 0);
        Assert.Equal((coins, flying, 0), (GamePrefs.Coin, Flying(), Window.txtCoin.Value));
        play.Wait(seconds: 2.5f);

        Assert.Equal((0, coins), (Flying(), Window.txtCoin.Value));
        Assert.Equal([Claimed, UnclaimedUnavailable], Cells().Take(2).Select(cell => cell.state));
        // Day 1 is already claimed, so a direct second call must log an error and leave both the
        // balance and the last day alone.
        Track.ClaimPrize(isVideo: false);
        play.ExpectError("claim the same reward twice");
        Assert.Equal((coins, 1), (GamePrefs.Coin, Preferences.GetInt("LastReward")));
    }

    [Fact]
    public void A_quick_tap_after_the_video_cannot_take_the_day_before_its_fivefold_grant()
    {
        using var play = Launch(finishedLevels: 13).Click("Claim x5");
        play.Until(() => play.Advert is null);
        play.Frames();

        // Taps the place of the plain claim button just after the advert has gone. If that tap got
        // through, day 1 would be paid singly, with 100 coins instead of 500.
        play.Tap(Window.btnClaim.RectTransform.ScreenRect.Center);
        play.Wait(seconds: 1);

        Assert.Equal(500, GamePrefs.Coin);
    }

    [Fact]
    public void A_video_fetches_the_next_day_and_the_clock_stays_ahead()
    {
        using var play = Launch(finishedLevels: 13, () => StoreClaim(1, Noon));

        play.Click("Next gift now").CloseAnyAdvert().Wait(seconds: 1);
        // An advert that is closed early earns nothing: the last claim is still day 1.
        Assert.Equal(1, Track.lastReward);
        play.Click("Next gift now").WatchVideo().Click("Later").Wait(seconds: 2);

        Assert.True(Track.GetReward(2).catItem!.IsUnlocked);
        // The video stores 24 hours in DebugTime, and day 2 is then claimed without the device
        // clock having moved.
        Assert.Equal((2, 24), (Preferences.GetInt("LastReward"), Preferences.GetInt("DebugTime")));
        Assert.Equal(24, Track.GetTimeDifference().TotalHours, 0.01);
        Assert.Equal(2, Cells()[0].day);
    }

    [Fact]
    public void A_video_fetches_the_next_day_even_after_the_clocks_have_gone_back()
    {
        // The last claim now lies an hour in the future. Moving the clock on by just 24 hours
        // would leave 23 since that claim, which is too few, so the video has to make up the
        // difference.
        _now = _now.AddHours(-1);
        using var play = Launch(finishedLevels: 13, () => StoreClaim(2, Noon));

        play.Click("Next gift now").WatchVideo();

        Assert.Equal((3, 0), (Track.lastReward, Track.availableReward));
    }

    [Fact]
    public void The_twelfth_win_introduces_the_window_and_wearing_its_cat_goes_on_to_the_next_level()
    {
        // Eleven finished levels are one short of the introduction. The stored day 1 with no
        // readable time makes day 2 due, and its gift is a cat, so there is nothing to multiply by
        // five.
        using var play = Launch(finishedLevels: 11, () => StoreClaim(1, ""));
        Assert.False(Window.IsOpen || play.CanPress("Daily gifts"));

        play.Click("Play").Cut().Until(() => Window.IsOpen);
        play.Wait(seconds: 0.2f);
        Assert.False(play.CanPress("Claim x5"));
        play.Click("Claim").Click("Use it now").Wait(seconds: 0.3f);

        Assert.Equal("strawberry", play.Controller.catResources.CurrentCatID);
        Assert.False(Window.IsOpen || play.Shows<GameWonUI>());
        play.Click("Home").Click("Daily gifts");
        Assert.True(Window.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_that_falls_due_during_a_level_waits_for_its_end(bool wins)
    {
        using var play = Launch(finishedLevels: 13, () => StoreClaim(2, Noon)).Click("Close").Click("Play");
        // Day 3 falls due while the level is being played; coming back to the game must not open
        // the window over it.
        _now = _now.AddDays(1);
        play.LeaveAndReturn().Wait(seconds: 1);
        Assert.False(Window.IsOpen);

        if (wins)
            play.Cut();
        else
            play.Controller.LoseGame(GameController.LoseCause.CatStuck);
        // The claim can be pressed only after the ending has played out, whether won or lost,
        // hence the long limit.
        play.Click("Claim", withinSeconds: 15);

        Assert.Equal(3, Track.lastReward);
    }

    [Fact]
    public void The_back_key_closes_the_window_and_not_the_popup_under_it()
    {
        using var play = Launch(finishedLevels: 13).Click("Close").Click("Trophies");
        Window.Show();

        play.Back().Wait(seconds: 0.3f);

        Assert.False(Window.IsOpen);
        Assert.True(play.Shows<AchievementPopup>());
    }

    [Theory]
    [InlineData("datetime")]
    [InlineData("currentDateTime")]
    public void With_a_world_clock_the_device_clock_does_not_count(string field)
    {
        using var server = new LoopbackServer { Body = $$"""{ "{{field}}": "2030-03-15T09:30:00.000000-05:00" }""" };
        // By the device clock the claim is zero hours old and nothing is due. The server's date is
        // five days later, so day 3 can be claimed.
        using var play = Launch(finishedLevels: 13, () => StoreClaim(2, Noon), server.Address);

        play.Click("Claim");
        _now = _now.AddDays(30);
        play.LeaveAndReturn();

        // Coming back to the game asks the server no second time, and the 30 days added to the
        // device clock make nothing due.
        Assert.Single(server.Requests);
        // 09:30 at five hours behind UTC is 14:30 UTC; the tolerance allows for the time that
        // passes during play.
        Assert.Equal(new DateTime(2030, 3, 15, 14, 30, 0), Track.now.ToUniversalTime(), TimeSpan.FromSeconds(10));
        Assert.Equal((3, 0), (Track.lastReward, Track.availableReward));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{ "datetime": "teatime" }""")]
    public void After_three_bad_answers_the_window_opens_only_when_asked(int status, string body)
    {
        using var server = new LoopbackServer { Status = status, Body = body };
        using var play = Launch(finishedLevels: 13, () => StoreClaim(2, Noon), server.Address);
        play.LeaveAndReturn();

        // Three attempts are made in all; leaving and coming back adds none.
        Assert.Equal(3, server.Requests.Count);
        Assert.True(Track.isErrorConnect);
        Assert.False(Window.IsOpen);
        play.Click("Daily gifts");
        Assert.Equal((true, 0), (Window.IsOpen, Track.availableReward));
    }

    [Fact]
    public void An_answer_that_never_comes_is_a_failed_attempt()
    {
        // A null body makes the server keep the request open, so only the timeout of 0.05 s can
        // end each attempt.
        using var server = new LoopbackServer { Body = null };
        using var run = new TestRun(new() { WaitsForWorkers = true });

        var fetch = Routine.Start(WorldClockBuilder.InitializeWorldClock(server.Address, 3, "O", timeout: 0.05f));
        run.Until(() => fetch.IsDone);

        Assert.Equal(WorldClockBuilder.State.FailedToInitialize, WorldClockBuilder.currentState);
        Assert.Equal(3, WorldClockBuilder.connectrionRetries);
    }

    private static void StoreClaim(int day, string at)
    {
        Preferences.SetInt("LastReward", day);
        Preferences.SetString("LastRewardTime", at);
    }

    private static List<DailyRewardUI> Cells() => Window.dailyRewardsGroup.FindAllInChildren<DailyRewardUI>();

    /// <summary>
    /// The order matters: prepare runs last and so has the final word over the progress and
    /// settings stored before it. Each level is replaced by "one-cut", which a single cut wins. The
    /// daily window is left as the launch shows it, so a test that wants to play first has to close
    /// it.
    /// </summary>
    private Play Launch(int finishedLevels, Action? prepare = null, string worldTime = "") => Play.Launch(
        () =>
        {
            Play.StoreProgress(finishedLevels);
            Play.StandIn(_ => "one-cut");
            Sdks.Current = Sdks.Current with { Settings = new() { WorldTimeAddress = worldTime } };
            prepare?.Invoke();
        },
        new() { WallClock = () => _now },
        closesDailyRewards: false).Wait(seconds: 0.5f);
}
