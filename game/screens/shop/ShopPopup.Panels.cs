/*
 * Runs the two panels that open over the shop's pages, each shared by all the cells and filled for
 * the one that was pressed. OnItemPressed opens the wearing panel for an owned cat,
 * OnItemLockedPressed the buying panel for a locked one. A purchase leads straight from the second
 * to the first, and wearing the cat closes the shop.
 */
namespace Whiskerline.Game;

// The panel that offers an owned cat to wear, and the one that sells a locked cat.
public sealed partial class ShopPopup
{
    public SceneObject selectPopup = null!;
    public SkeletonGraphic catSelectSkeletonGraphic = null!;
    public Text catSelectName = null!;
    public Button catSelectButtonUse = null!;
    public Button catSelectButtonExit = null!;

    public SceneObject buyWithCoinPopup = null!;
    public SkeletonGraphic catBuyWithCoinSkeletonGraphic = null!;
    public Text catBuyWithCoinName = null!;
    public Button catBuyWithCoinButtonUse = null!;
    public Button catBuyWithCoinButtonExit = null!;
    public Text txtCostCat = null!;
    public Sprite buyButtonDisable = null!;
    public Sprite buyButtonEnable = null!;

    /// <summary>The price and its coin.</summary>
    public SceneObject groupCoin = null!;

    public void OnShowSelectPopup(ShopItem shopItem)
    {
        catSelectSkeletonGraphic.Dress(shopItem.catItem);
        catSelectButtonExit.Clicked.ReplaceListeners(OnSelectPopup_ButtonExit);
        // Replaced and not added, because a listener left from another cell would put on that cat
        // as well.
        catSelectButtonUse.Clicked.ReplaceListeners(() => OnSelectPopup_ButtonUseItNow(shopItem));
        catSelectName.Content = shopItem.catItem.catName;
        selectPopup.SetActive(true);
    }

    public void OnSelectPopup_ButtonUseItNow(ShopItem shopItem)
    {
        SelectItem(shopItem);
        selectPopup.SetActive(false);
        Close();
        ScreenMoves.GoOnFromWonScreen();
        ScreenMoves.FindPopup<CatShop>()?.OnClose();
    }

    public void OnSelectPopup_ButtonExit() => selectPopup.SetActive(false);

    public void OnShowBuyWithCoinPopup(ShopItem shopItem)
    {
        var cat = shopItem.catItem;
        catBuyWithCoinSkeletonGraphic.Dress(cat);
        catBuyWithCoinButtonExit.Clicked.ReplaceListeners(OnBuyWithCoinPopup_ButtonExit);
        catBuyWithCoinButtonUse.Clicked.ReplaceListeners(() => OnBuyWithCoinPopup_ButtonBuy(shopItem));
        txtCostCat.Content = $"{cat.coinCost}";
        groupCoin.SetActive(true);
        catBuyWithCoinName.Content = cat.catName;

        // A balance equal to the price is enough: 500 coins buy a cat that costs 500.
        var isAffordable = GamePrefs.Coin >= cat.coinCost;
        catBuyWithCoinButtonUse.Interactable = isAffordable;
        catBuyWithCoinButtonUse.Image!.Sprite = isAffordable ? buyButtonEnable : buyButtonDisable;
        buyWithCoinPopup.SetActive(true);
    }

    /// <summary>
    /// Expects a cat the player can afford; OnShowBuyWithCoinPopup checks that and disables the
    /// button otherwise.
    /// </summary>
    public void OnBuyWithCoinPopup_ButtonBuy(ShopItem shopItem)
    {
        var cat = shopItem.catItem;
        GamePrefs.MinusCoin(cat.coinCost);
        coinText.Decrease(cat.coinCost);
        cat.IsUnlocked = true;
        SoundController.Current?.PlayBuy();

        buyWithCoinPopup.SetActive(false);
        OnShowSelectPopup(shopItem);
        // Only after MinusCoin, since the won screen's counter is set from the stored balance.
        GameWonUI.Current?.UpdateTextAfterShop();
        MyAnalytic.LogEventBuyCat(cat.catName);
        // Needs IsUnlocked to be set already, or the cell would be drawn with its lock and price
        // again.
        shopItem.UpdateVisual();
    }

    public void OnBuyWithCoinPopup_ButtonExit() => buyWithCoinPopup.SetActive(false);
}
