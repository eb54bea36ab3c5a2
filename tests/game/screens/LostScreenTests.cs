/*
 * Covers the ways out of a lost level: restarting, going home, skipping by video, and the skip
 * offer that comes up after several losses in a row. Lose reports a loss and waits until its
 * screen has had time to appear. The tests then check that nothing of the old loss, such as a
 * delayed ending or a grown picture, reaches the next attempt. OfferedSkip prepares the state in
 * which the offer is open and the level not yet lost.
 */
namespace Whiskerline.Game.Tests;

public sealed class LostScreenTests
{
    private static GameLostUI Lost => GameLostUI.Current!;

    /// <summary>
    /// Restart lands on the HUD, which has Skip, and Home on the home screen, which has Play. In
    /// both cases level 6 is already built and playing behind it.
    /// </summary>
    [Theory]
    [InlineData("Restart", "Skip")]
    [InlineData("Home", "Play")]
    public void Leaving_the_lost_screen_builds_the_level_anew(string button, string nextButton)
    {
        using var play = ScreenPlay.Level(6, () => GamePrefs.Coin = 77).Lose();
        Assert.Equal((typeof(GameLostUI), "77"), (play.MainScreen(), Lost.txtCount.Text.Content));

        play.Click(button).Wait(0.1f);

        Assert.Equal((false, GameController.State.Playing, 5), (Lost.IsShown, play.State, play.Root.levelIndex));
        Assert.Contains(play.Reachable(), control => control.Name == nextButton);
    }

    [Fact]
    public void A_cat_stuck_behind_the_lost_screen_does_not_end_the_next_attempt()
    {
        // The platform spans the room between cat and door, so this room is lost without any help
        // from the test.
        using var play = Play.Room(
            "is: platform, from: [-15, -10], to: [15, -10]", "is: cat, at: [0, -9]", "is: door, at: [0, 10]");

        // The last wait gives a leftover loss time to strike, yet stays shorter than the new
        // attempt needs to be lost by itself.
        play.Until<GameLostUI>().Wait(seconds: 1).Click("Restart").Wait(seconds: 1.6f);

        Assert.Equal((typeof(GameUI), GameController.State.Playing), (play.MainScreen(), play.State));
    }

    [Fact]
    public void A_lost_level_can_still_be_skipped()
    {
        using var play = ScreenPlay.Level(6).Lose().Click("Skip").WatchVideo();

        Assert.Equal((typeof(GameWonUI), 5), (play.MainScreen(), GamePrefs.LastFinishedLevel));
    }

    [Fact]
    public void The_cloud_does_not_grow_from_loss_to_loss()
    {
        using var play = ScreenPlay.Level(6);
        for (var loss = 0; loss < 3; loss++)
        {
            play.Lose().Wait(0.4f);
            // The scale must peak near 1.1 each time. Growth from the previous end would compound,
            // to about 1.21 at the second loss.
            Assert.InRange(Lost.cloud.Transform.LocalScale.X, 1.05f, 1.101f);
            play.Click("Restart").Wait(0.1f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_skip_offer_by_button_or_back_key_loses_the_level_once(bool byBackKey)
    {
        using var play = OfferedSkip();

        (byBackKey ? play.Back() : play.Click("Close")).Wait(0.3f);
        Assert.Equal((typeof(GameLostUI), false), (play.MainScreen(), play.Shows<SkipPopup>()));

        play.Click("Restart").Wait(0.1f);
        // The offer is opened again, this time with no loss behind it. Closing it must leave the
        // level playing, or the first refusal would count twice.
        GameUI.Current!.OnSkipLevelPressed(null);
        play.Click("Close").Wait(0.3f);
        Assert.Equal(GameController.State.Playing, play.State);
        Assert.Contains(GameUI.Current.btnSkip, play.Reachable());
    }

    [Fact]
    public void Taking_the_skip_offer_wins_and_discards_the_loss()
    {
        using var play = OfferedSkip().Click("Skip").WatchVideo().Wait(0.3f);

        Assert.Equal((typeof(GameWonUI), false), (play.MainScreen(), play.Shows<SkipPopup>()));
        Assert.Null(UIController.Current!.popupManager.GetPopup<SkipPopup>()!.Bridge);
    }

    /// <summary>
    /// The counter is set after the launch, because a launch can change the limit from remote
    /// values. One short of the limit, further losses bring up the offer while the state stays
    /// Playing: the level is lost only if the offer is declined.
    /// </summary>
    private static Play OfferedSkip()
    {
        var play = ScreenPlay.Level(6);
        Constains.countContinousLose = Constains.countContinousLoseToSkip - 1;
        play.Lose().Lose();
        Assert.Equal((true, GameController.State.Playing), (play.Shows<SkipPopup>(), play.State));
        return play;
    }
}
