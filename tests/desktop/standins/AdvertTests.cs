/*
 * Rewarded videos and interstitials are run here on simulated time, and the tests look at the card
 * that is showing, the callbacks that ran and the events that were journalled. Start launches the
 * services and then picks the network, and Ask requests a video whose callbacks write into
 * _outcomes. No real waiting takes place: run.Seconds and run.Frames move the clock, so a delay is
 * pinned down by looking just before and just after it.
 */
using Whiskerline.Game;
using static Whiskerline.Desktop.AdvertCard;

namespace Whiskerline.Desktop.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Callback names in the order in which they ran. The test framework builds a new instance for
    /// each case, so the list starts empty and needs clearing only between two videos of one test.
    /// </summary>
    private readonly List<string> _outcomes = [];

    public static TheoryData<Network> Networks => [Network.First, Network.Second];

    [Theory]
    [MemberData(nameof(Networks))]
    public void Every_watched_video_grants_once_after_its_delay(Network network)
    {
        using var run = Start(network);
        for (var video = 1; video <= 2; video++)
        {
            _outcomes.Clear();
            Assert.Equal(VideoRequest.Made, Ask(run, RewardedVideo.Skip));
            Assert.Equal(network, Showing!.From);

            // The checks fall 2.9, 3.3 and 4.3 seconds after the request, so "watched" must come
            // between the first two and "granted" between the last two.
            run.Seconds(2.9f);
            Assert.Empty(_outcomes);
            run.Seconds(0.4f);
            Assert.Equal(["watched"], _outcomes);
            run.Seconds(1);
            Assert.Equal(["watched", "granted"], _outcomes);
        }

        // The impression is listed twice because each video journals it twice for its single
        // request.
        string[] eachVideo = ["ad_reward_request", "ad_reward_impression", "ad_reward_impression"];
        Assert.Equal([.. eachVideo, .. eachVideo], run.Events);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_video_closed_early_grants_nothing_and_leaves_the_next_one_ready(Network network)
    {
        using var run = Start(network);
        Ask(run, RewardedVideo.Skip);
        run.Click(CloseButton);
        Assert.Null(Showing);
        // Five seconds is longer than the 4.3 within which a watched video has granted, so a
        // callback that outlived the card would show up.
        run.Seconds(5);
        Assert.Empty(_outcomes);

        Ask(run, RewardedVideo.Skip);
        Assert.NotNull(Showing);
    }

    [Fact]
    public void The_card_holds_game_time_the_pointer_and_the_back_key()
    {
        using var run = Start(Network.First);
        var leaks = new List<string>();
        // This button lies in the middle of the screen, under the card, so the centre tap below
        // would click it if the card let the pointer through.
        Canvas.Create("Screen").CreateRect("Button").Button(Hue.Green, "Play", onClick: () => leaks.Add("click"));
        // Adds one "key" for each frame that sees Back go down or up, so a full press that gets
        // through counts twice.
        using var keys = Streams.EveryFrame
            .Subscribe(_ => leaks.AddRange(Input.WasPressed(Keys.Back) || Input.WasReleased(Keys.Back) ? ["key"] : []));
        // A scale other than 1 shows that closing the card restores the earlier value and does not
        // merely reset it.
        Time.Scale = 0.5f;
        Ask(run, RewardedVideo.Bonus);
        var heldAt = Time.Now;

        run.Frames();
        run.Tap(new(2, 2));
        run.Tap(Screen.Size / 2);
        Assert.Equal(heldAt, Time.Now);
        // Back closes the card, and the extra frames give its release time to arrive. Neither half
        // of the press may reach the game.
        run.Press(Keys.Back);
        run.Frames(2);
        Assert.Null(Showing);
        Assert.Empty(leaks);
        Assert.Equal(0.5f, Time.Scale);

        // The button has only just come out from under the card, and a press at once would be meant for the card.
        run.Seconds(0.3f);
        run.Tap(Screen.Size / 2);
        run.Press(Keys.Back);
        Assert.Equal(["click", "key", "key"], leaks);
    }

    /// <summary>
    /// The editor grants without a card even when it is unreachable. A phone without a network
    /// refuses a video that needs one, but accepts one that doesn't and then calls failed.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Editor, false, true, VideoRequest.Made, "watched granted")]
    [InlineData(DevicePlatform.Desktop, true, true, VideoRequest.NotAPhone, "")]
    [InlineData(DevicePlatform.Desktop, false, true, VideoRequest.NoNetwork, "")]
    [InlineData(DevicePlatform.Phone, false, true, VideoRequest.NoNetwork, "")]
    [InlineData(DevicePlatform.Phone, false, false, VideoRequest.Made, "failed")]
    public void Where_there_is_no_video_only_the_editor_grants(
        DevicePlatform platform, bool reachable, bool needsNetwork, VideoRequest expected, string outcomes)
    {
        using var run = new ServicesRun(new() { Platform = platform, Reachable = reachable }).Launched();
        Assert.Equal(expected, Ask(run, new() { NeedsNetwork = needsNetwork, Delay = 1 }));
        // No frame has run since the request, so the callbacks must have come before it returned,
        // in spite of the delay of 1.
        Assert.Equal(outcomes, string.Join(' ', _outcomes));
        // Ready is not the same as granted: the reachable desktop reports ready although its
        // request is refused as NotAPhone.
        Assert.Equal(reachable || platform == DevicePlatform.Editor, RewardedVideo.IsReady);
        Assert.Null(Showing);
    }

    /// <summary>
    /// The first win is too early, even after 40 seconds. The third comes only one level after a
    /// card. The sixth is two levels on but only about 20 seconds after the last card, and the
    /// seventh, at about 31, passes the cool-down as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Networks))]
    public void Interstitials_wait_for_the_second_win_then_for_two_levels_and_the_cool_down(Network network)
    {
        using var run = Start(network);
        (float Seconds, bool IsShown)[] wins =
            [(40, false), (1, true), (40, false), (1, true), (10, false), (10, false), (11, true)];
        foreach (var (seconds, isShown) in wins)
        {
            run.Seconds(seconds);
            // The increment happens first, so a countWin of 1 becomes 2 and levelFirstOpen becomes
            // 3.
            GameUtils.levelFirstOpen = ++Constains.countWin + 1;
            AdsController.Current!.ShowInterstitial2();
            Assert.Equal(isShown ? network : null, Showing?.From);
            if (isShown)
                run.Click("Continue");
        }

        // Three cards in seven wins give nine events, each impression having a request on either
        // side.
        string[] each = ["ad_interstitial_request", "ad_interstitial_impression", "ad_interstitial_request"];
        Assert.Equal([.. each, .. each, .. each], run.Events);
    }

    [Fact]
    public void The_first_network_shows_no_interstitial_while_the_second_has_none()
    {
        using var run = new ServicesRun(new() { Reachable = false }).Launched();
        // The connection appears only after an offline launch, so the call is made while reachable
        // but with whatever that launch left loaded.
        Device.IsReachable = true;
        (Constains.countWin, GameUtils.levelFirstOpen) = (5, 6);
        AdsController.Current!.ShowInterstitial2();
        Assert.Null(Showing);
    }

    private static ServicesRun Start(Network network)
    {
        var run = new ServicesRun().Launched();
        // Must follow the launch, which itself writes the configured choice of network into this
        // field.
        run.Controller.useAdmobOrIronSource = network == Network.First;
        return run;
    }

    private VideoRequest Ask(ServicesRun run, RewardedVideo video) => video.Request(
        run.Controller,
        grant: () => _outcomes.Add("granted"),
        watched: () => _outcomes.Add("watched"),
        failed: () => _outcomes.Add("failed"));
}
