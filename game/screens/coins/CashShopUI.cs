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
}
