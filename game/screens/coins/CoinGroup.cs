namespace Whiskerline.Game;

/// <summary>A coin widget whose button leads to the coin screen.</summary>
public sealed class CoinGroup : Component
{
    public void OnBuyBtnPressed()
    {
        Log.Info("qexan OnBuyBtnPressed");
        CashShopUI.Current?.Show();
        ScreenMoves.Tap();
    }
}
