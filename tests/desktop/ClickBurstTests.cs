using Brindlecove;
using Whiskerline.Game;

namespace Whiskerline.Desktop.Tests;

/// <summary>Clicks as the window's events bring them: a burst is spread over frames, one press or release each.</summary>
public sealed class ClickBurstTests
{
    private readonly InputQueue _queue = new();

    private static DailyRewardsInterface Window => DailyRewardsInterface.Current!;

    [Fact]
    public void A_burst_of_clicks_on_claim_takes_the_day_and_starts_no_video_for_the_next()
    {
        using var play = Play.Launch(
            () =>
            {
                Play.StoreProgress(finishedLevels: 13);
                Play.StandIn(_ => "one-cut");
            },
            closesDailyRewards: false).Wait(seconds: 0.5f);
        var claim = Window.btnClaim.RectTransform.ScreenRect.Center;
        play.Until(() => play.CanPress("Claim"));

        Burst(play, claim, clicks: 3);
        play.Wait(seconds: 0.5f);

        Assert.Equal((100, 1), (GamePrefs.Coin, Preferences.GetInt("LastReward")));
        Assert.Null(play.Advert);
        Assert.True(play.CanPress("Next gift now"));
        Assert.True(Window.btnClaimByVideo.RectTransform.ContainsScreenPoint(claim));

        // A click made once the new button could be seen is its own.
        Burst(play, claim, clicks: 1);
        Assert.NotNull(play.Advert);
    }

    /// <summary>Clicks at one screen point, all queued before the next frame, as a quick hand on a mouse makes them.</summary>
    private void Burst(Play play, Vector2 at, int clicks)
    {
        var size = play.input.ScreenSize;
        _queue.Move(new Vector2(at.X, size.Y - at.Y));
        for (var i = 0; i < clicks; i++)
        {
            _queue.SetButton(isDown: true);
            _queue.SetButton(isDown: false);
        }

        for (var frame = 0; frame < 2 * clicks + 1; frame++)
        {
            play.input = _queue.TakeFrame(size);
            play.Frames();
        }
    }
}
