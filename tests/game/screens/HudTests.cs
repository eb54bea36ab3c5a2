/*
 * Checks the buttons and labels shown over a level in play, and what Restart and Skip do to the
 * level behind them. Each test starts level 6 as an empty room, so nothing but the test itself
 * changes the outcome. Where an effect is delayed or counted up, the test lets game time pass
 * before it looks.
 */
namespace Whiskerline.Game.Tests;

public sealed class HudTests
{
    private static GameUI Hud => GameUI.Current!;

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    [InlineData(400, 1000)]
    public void Every_button_is_on_the_screen_and_clear_of_the_walls(float width, float height)
    {
        using var play = ScreenPlay.Level(6, options: new() { ScreenSize = new(width, height) }).Wait(0.1f);
        // EmptyEveryMap makes rooms 30 wide and 52 high around the origin, hence corners at 15 and
        // 26. They are converted to screen coordinates to be compared with the buttons' areas.
        var walls = Rect.FromMinMax(play.ToScreen(new(-15, -26)), play.ToScreen(new(15, 26)));

        Assert.Equal(
            ["Home", "More coins", "Restart", "Shop", "Skip"],
            play.Reachable().Select(button => button.Name).Order());
        Assert.All(play.Reachable().Select(button => button.RectTransform.ScreenRect), area =>
        {
            Assert.False(area.Overlaps(walls));
            Assert.True(area.XMin >= 0 && area.YMin >= 0 && area.XMax <= width && area.YMax <= height);
        });
    }

    [Fact]
    public void Restart_builds_the_level_anew_and_cancels_a_pending_loss()
    {
        using var play = ScreenPlay.Level(6);
        var first = play.Root;
        // The counters, the cat icon and the loss are all set up as leftovers that the restart has
        // to clear.
        Constains.saveCatCount = Constains.stunEnemyCount = 2;
        Hud.OnCatLiveFlewIn();
        play.Controller.OnLevelLoseable(GameController.LoseCause.CatStuck);

        // A loss shows its screen within the 1.6 seconds that Lose waits, so two seconds are
        // enough for one that was not cancelled to appear.
        play.Click("Restart").Wait(seconds: 2);

        Assert.NotSame(first, play.Root);
        Assert.Equal((typeof(GameUI), "Level 6"), (play.MainScreen(), Hud.txtLevelDisplay.Content));
        Assert.Equal((0, 0), (Constains.saveCatCount, Constains.stunEnemyCount));
        Assert.False(Hud.catLiveIcon.SceneObject.IsActive);
    }

    [Fact]
    public void Skip_wins_only_after_a_whole_video_and_asks_for_none_offline()
    {
        using var play = ScreenPlay.Level(6);
        Device.IsReachable = false;
        Assert.Null(play.Click("Skip").Advert);

        Device.IsReachable = true;
        // Closing the advert early must not count as watching it, so the level is still in play a
        // second later.
        play.Click("Skip").CloseAnyAdvert().Wait(seconds: 1);
        Assert.Equal(typeof(GameUI), play.MainScreen());

        // Only the watched video wins. Level 6 is recorded as 5 because the record counts from
        // zero.
        play.Click("Skip").WatchVideo();
        Assert.Equal((typeof(GameWonUI), 5), (play.MainScreen(), GamePrefs.LastFinishedLevel));
    }

    [Fact]
    public void The_skip_button_is_grey_and_deaf_while_no_video_is_ready()
    {
        // Two sources of videos have to go: the second network is left out before the level
        // starts, and the first one's manager is destroyed afterwards. The short wait lets the
        // button notice.
        using var play = ScreenPlay.Level(6, () => Sdks.Current = Sdks.Current with { SecondAdverts = null });
        AdsIronSourceManager.Instance?.DestroyNow();
        play.Wait(0.1f);

        Assert.DoesNotContain(Hud.btnSkip, play.Reachable());
        Assert.Same(Hud.skipSpriteDisable, Hud.btnSkip.Image!.Sprite);
        Assert.True(Hud.fetch.IsActive);
    }

    [Fact]
    public void The_coin_label_follows_a_purchase_made_over_the_level()
    {
        using var play = ScreenPlay.Level(6, () => GamePrefs.Coin = 900);

        // The coins are taken directly from the stored balance, with no call to the HUD, so the
        // label has to pick up the change by itself: 900 - 250 = 650.
        GamePrefs.MinusCoin(250);
        play.Wait(seconds: 1);

        Assert.Equal("650", Hud.txtCoinIngameDisplay.Text.Content);
    }
}
