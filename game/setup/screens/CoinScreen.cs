namespace Whiskerline.Game;

/// <summary>Composes the coin screen, and the coin pills that lead to it.</summary>
internal static class CoinScreen
{
    public static CashShopUI Compose(Component root)
    {
        var screen = root.CreateScreen("Coin screen");
        var shop = screen.Add(new CashShopUI { separated = true });
        screen.Backdrop(Theme.Blue);

        var column = screen.SafeColumn();
        column.Sunburst(110);
        column.Box("Back", -450, 870, 116, 116).IconButton(Hue.Orange, "back", shop.OnExitBtnPressed);
        shop.txtCoin = column.CornerCoins();
        column.Box("Ribbon", 0, 620, 820, 194).PoppingIn().Ribbon("Free coins");

        column.Box("Pile", 0, 130, 560, 560).PoppingIn(0.05f).CreateRect("Picture")
            .Swaying(new Sway { bob = 12f, rock = 2f, period = 3f }).Picture("icons/coin-pile");
        column.Box("Amount", 0, -250, 800, 220).PoppingIn(0.1f)
            .Label($"+{CashShopUI.FREE_COIN_VALUE}", 170, Theme.Gold);
        column.Box("Free coins", 0, -520, 760, 190).PoppingIn(0.15f)
            .Button(Hue.Purple, "Watch a video", "video", shop.OnFreeCoinBtnPressed);
        return shop;
    }

    /// <summary>Has a pill's counter keep up with the balance.</summary>
    public static TextCounter FollowingBalance(this TextCounter counter) =>
        counter.SceneObject.Add(new CoinBalance { counter = counter }).counter;

    /// <summary>A pill that shows the balance, with a plus on its end that opens the coin screen.</summary>
    public static TextCounter CoinGroup(this RectTransform rect)
    {
        var height = rect.Size.Y;
        var counter = rect.CoinPill().FollowingBalance();
        counter.text.RectTransform.Stretch(new Padding(height, 0, height * 0.85f, 4));
        rect.Box("More coins", -height * 0.25f, 0, height, height, Alignment.Right)
            .IconButton(Hue.Green, "plus", rect.Add(new CoinGroup()).OnBuyBtnPressed);
        return counter;
    }
}
