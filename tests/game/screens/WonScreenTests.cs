/*
 * Checks the won screen: the coin bonus, the bar that fills towards a gift, secret and gift cats,
 * and the buttons that lead on. Win ends the empty level at once, and the tests then click and
 * wait as a player would. Rewards are given only after WatchVideo, while CloseAnyAdvert stands for
 * a player who leaves early. Constains.countWin is raised to 9 where an interstitial has to be
 * due, so that its absence means something.
 */
namespace Whiskerline.Game.Tests;

public sealed class WonScreenTests
{
    private static GameWonUI Won => GameWonUI.Current!;

    [Fact]
    public void The_bonus_pays_five_rewards_more_once_and_spares_the_interstitial()
    {
        using var play = ScreenPlay.Level(6, () => GamePrefs.Coin = 1000);
        Constains.countWin = 9;
        // The reward is read from the controller, so the checks hold for whatever amount the level
        // pays.
        var reward = play.Win().Controller.CoinReward;
        Assert.Equal(($"+{reward}", $"{5 * reward}"), (Won.txtCoinReceive.Text.Content, Won.txtCoinReceiveAds.Content));

        play.Click("Bonus").WatchVideo().Wait(seconds: 1);

        // The win pays one reward and the video five more. With a reward of 50, 1000 coins would
        // become 1300.
        Assert.Equal(1000 + 6 * reward, GamePrefs.Coin);
        Assert.Equal(($"+{6 * reward}", GamePrefs.Coin), (Won.txtCoinReceive.Text.Content, Won.txtCoin.Value));
        Assert.DoesNotContain(Won.btnVideox5, play.Reachable());

        Assert.Null(play.Click("Next").Advert);
        Assert.Equal((typeof(GameUI), "Level 7"), (play.MainScreen(), GameUI.Current!.txtLevelDisplay.Content));

        // The interstitial was only put off: the next win, without a bonus, shows one that is not
        // a rewarded video.
        Assert.False(play.Win().Click("Next").Advert!.IsRewarded);
    }

    [Fact]
    public void A_full_bar_offers_the_winning_gift_until_it_is_collected()
    {
        using var play = ScreenPlay.Level(6, () => GamePrefs.WinningGiftProgressValue = 95).Win();
        // The stored value jumps to its cap of 100 at once, while the label still shows the old
        // 95% and catches up during the wait below.
        Assert.Equal(("95%", 100), (Won.txtProgressBarValue.Content, GamePrefs.WinningGiftProgressValue));

        play.Wait(0.7f);
        Assert.Equal(("FULL", 1f), (Won.txtProgressBarValue.Content, Won.imgGiftProgressBarForeGround.FillAmount));
        // The win that fills the bar does not yet offer the gift. The next win does.
        Assert.DoesNotContain(Won.btnCollectWinningGift, play.Reachable());

        play.Click("Next").CloseAnyAdvert().Win().Click("Collect").WatchVideo();
        Assert.Equal((0, "0%"), (GamePrefs.WinningGiftProgressValue, Won.txtProgressBarValue.Content));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("To cat house")]
    public void The_winning_gift_s_video_spares_the_interstitial_once_the_gift_is_taken(string exit)
    {
        // The bar is full before the win, so this win offers the gift straight away.
        using var play = ScreenPlay.Level(6, () => GamePrefs.WinningGiftProgressValue = 100).Win();
        Constains.countWin = 9;

        // The long wait lets the gift be presented before its exit buttons are used.
        play.Wait(seconds: 1).Click("Collect").WatchVideo().Wait(seconds: 3.2f).Click(exit).Wait(seconds: 0.5f);
        if (exit != "Close")
            UIController.Current!.popupManager.GetPopup<CatShop>()!.OnClose();

        Assert.Null(play.Click("Next").Advert);
    }

    [Fact]
    public void An_ordinary_win_adds_the_drawn_share_to_the_bar()
    {
        using var play = ScreenPlay.Level(6, () => GamePrefs.WinningGiftProgressValue = 30).Win().Wait(seconds: 1);
        var stored = GamePrefs.WinningGiftProgressValue;

        // The share is drawn at random, so it is worked out from the stored value and checked
        // against its range, then against both labels.
        Assert.InRange(stored - 30, 6, GameConfig.Instance.winningGiftAddingPercent);
        Assert.Equal($"+{stored - 30}%", Won.txtProgressBarAddingValue.Content);
        Assert.Equal($"{stored}%", Won.txtProgressBarValue.Content);
        Assert.DoesNotContain(Won.btnCollectWinningGift, play.Reachable());
    }

    [Fact]
    public void A_secret_cat_is_a_silhouette_until_a_video_wins_it_and_can_then_be_worn()
    {
        // The list holds level numbers counted from one, so 6 means the level being played.
        using var play = ScreenPlay.Level(6, () => GameConfig.Instance.secretCatLevels.Add(6));
        var cat = play.Root.secretCat!;
        play.Win();
        Assert.Equal((cat.skinName, Won.secretLockedMat), (Won.secretCatPreview.SkinName, Won.secretCatPreview.Color));

        // An advert closed early must leave the cat locked and the offer open for a second try.
        play.Click("Get it").CloseAnyAdvert().Wait(seconds: 1);
        Assert.False(cat.IsUnlocked);

        play.Click("Get it").WatchVideo();
        Assert.Equal((true, Color.White), (cat.IsUnlocked, Won.secretCatPreview.Color));

        play.Click("Use it now");
        Assert.Equal((typeof(GameUI), cat), (play.MainScreen(), play.Controller.catResources.CurrentCat));
        // A win that offers a secret cat adds nothing to the gift bar.
        Assert.Equal(0, GamePrefs.WinningGiftProgressValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_cat_comes_before_a_secret_one_and_may_be_declined(bool isAccepted)
    {
        using var play = ScreenPlay.Level(6, () => GameConfig.Instance.secretCatLevels.Add(6));
        // The level now has both a gift and a secret cat, so the won screen has to choose.
        play.Root.RegisterCatGift(Vector2.Zero);
        var cat = play.Root.giftCat!;
        // The gift has to reach the HUD before the level is won.
        play.Until(() => GameUI.Current!.catLiveIcon.IsRunning);
        play.Win();
        Assert.Equal((cat.catName, false), (Won.catGiftName.Content, Won.secretGroup.IsActive));

        // After accepting, the player still has to press Next, while declining leads on by itself.
        _ = isAccepted ? play.Click("Get it").WatchVideo().Click("Next") : play.Click("No thanks");

        Assert.Equal((typeof(GameUI), isAccepted), (play.MainScreen(), cat.IsUnlocked));
    }

    /// <summary>
    /// The level won has index 5, so index 6 shows that even Restart goes on instead of repeating
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Home", typeof(HomeUI))]
    [InlineData("Restart", typeof(GameUI))]
    public void The_small_buttons_lead_to_the_next_level_too(string button, Type screen)
    {
        using var play = ScreenPlay.Level(6).Win().Wait(0.5f).Click(button).Wait(0.1f);

        Assert.Equal((screen, 6), (play.MainScreen(), play.Root.levelIndex));
    }
}
