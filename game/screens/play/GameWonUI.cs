namespace Whiskerline.Game;

/// <summary>
/// The screen of a won level: the reward, which has been paid, and the ways on to the next level, which is being built
/// behind it. Its offers for a video are in GameWonUI.Offers.cs.
/// </summary>
public sealed partial class GameWonUI : UIBase<GameWonUI>
{
    /// <summary>Seconds.</summary>
    private const float NextLevelFade = 1f;

    /// <summary>The cat house introduces itself while this is the highest level reached.</summary>
    private const int CatHouseLevel = 4;

    /// <summary>The level's reward.</summary>
    public TextCounter txtCoinReceive = null!;

    /// <summary>The balance.</summary>
    public TextCounter txtCoin = null!;

    /// <summary>Whoever has watched a video on this screen is spared the interstitial.</summary>
    private bool _watchedRewardAdsed;

    public void UpdateTextAfterShop() => txtCoin.Initialize(GamePrefs.Coin);

    public void OnNextPressed()
    {
        var fader = FaderUI.Current!;
        fader.SceneObject.SetActive(true);
        fader.DoFade(NextLevelFade);
        ShowInterstitialUnlessSpared();
        ClickActiveGameUi();

        var game = GameController.Current!;
        game.CheckTutorial(game.CurrentLevel, Constains.Series);
    }

    public void OnGiftNoThanksPressed()
    {
        ShowInterstitialUnlessSpared();
        ClickActiveGameUi();
    }

    public void OnSecretNoThanksPressed() => OnGiftNoThanksPressed();

    /// <summary>Makes way for the HUD, without a fade or a tutorial.</summary>
    public void ClickActiveGameUi()
    {
        Hide();
        GameUI.Current?.SceneObject.SetActive(true);
        ScreenMoves.Tap();
    }

    public void UseItNowCatGift() => WearAndGoOn(_giftCat);

    public void UseItNowCatSecret() => WearAndGoOn(_secretCat);

    /// <summary>Restarts the running level, which by now is the one after the level that was won.</summary>
    public void OnRestartPressed()
    {
        ScreenMoves.RestartLevel();
        ScreenMoves.Tap();
    }

    public void OnHomePressed()
    {
        ScreenMoves.ShowHome();
        Constains.isHardMode = false;
        Hide();
        GameUI.Current?.SceneObject.SetActive(false);
        ScreenMoves.Tap();
    }

    public void ShowIntertitial()
    {
        if (GameUtils.isNetworkAvaieble() && GameUtils.isMobile())
            AdsController.Current?.ShowInterstitial2();
    }

    protected override void OnShown()
    {
        // On each showing, not on each enabling: a popup that covers this screen enables it again when it closes.
        _watchedRewardAdsed = false;
        txtCoinReceive.prefix = "+";
        txtCoinReceive.Initialize(GameController.Current!.CoinReward);
        ShowOffers();
        txtCoin.Initialize(GamePrefs.Coin);
        SoundController.Current?.PlayWinScreen();

        if (GamePrefs.GetMaxLevel() == CatHouseLevel)
        {
            ScreenMoves.ShowPopup<DisplayCatHouse>();
            ScreenMoves.Tap();
        }
    }

    private void ShowInterstitialUnlessSpared()
    {
        if (!_watchedRewardAdsed)
            ShowIntertitial();
    }

    private void WearAndGoOn(CatItem? cat)
    {
        if (cat is not null)
            ScreenMoves.Wear(cat);
        OnNextPressed();
    }
}
