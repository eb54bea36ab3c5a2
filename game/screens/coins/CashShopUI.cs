using Brindlecove;

namespace Whiskerline.Game;

/// <summary>The coin screen: the balance, and free coins for a video. It lies over the other screens.</summary>
public sealed class CashShopUI : UIBase<CashShopUI>
{
    public const int FREE_COIN_VALUE = 500;

    public TextCounter txtCoin = null!;

    public void OnExitBtnPressed() => Hide();

    public void OnFreeCoinBtnPressed() => RewardedVideo.Bonus.Request(this, () =>
    {
        txtCoin.Increase(FREE_COIN_VALUE);
        GamePrefs.AddCoin(FREE_COIN_VALUE);
    });

    protected override void OnEnable() => txtCoin.Initialize(GamePrefs.Coin);

    protected override void OnFrame()
    {
        // A popup or the daily rewards in front take the key themselves.
        if (Input.WasReleased(Keys.Back)
            && UIController.Current!.popupManager.CurrentPopup is null
            && DailyRewardsInterface.Current is not { IsOpen: true })
            OnExitBtnPressed();
    }
}
