/*
 * Draws one cat's state and passes presses on. Setup binds the cell to its page and cat;
 * UpdateVisual then redraws it from the cat's current state and must be called again whenever that
 * changes, as ShopPopup does after a purchase and on each showing.
 */
using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>One cat's cell in the shop.</summary>
public sealed class ShopItem : Component
{
    /// <summary>The frame round the cat that is worn.</summary>
    public Image selectedImg = null!;

    public Image baseImg = null!;
    public Image lockedImg = null!;
    public Text txtName = null!;

    /// <summary>The buy button, which shows the price until the cat is owned.</summary>
    public UniButtonTMP btnAdd = null!;

    public Image imgCoin = null!;
    public Sprite forSaleSprite = null!;
    public Sprite ownedSprite = null!;

    public ShopPage page = null!;
    public CatItem catItem = null!;

    public void Setup(ShopPage pg, CatItem cat)
    {
        (page, catItem) = (pg, cat);
        SceneObject.Name = cat.catName;
        btnAdd.SceneObject.Name = $"Buy {cat.catName}";
        baseImg.Sprite = cat.shopIcon;
        txtName.Content = cat.catName;
        // Last, since it reads the catItem set above.
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var isLocked = !catItem.IsUnlocked;
        lockedImg.SceneObject.SetActive(isLocked);

        var isReward = catItem.isAchievementOnly || catItem.isDailyReward;
        // The button also carries the "Owned" label, so an achievement or daily-reward cat shows
        // neither price nor label, even once unlocked.
        btnAdd.SceneObject.SetActive(catItem.IsCanBuyWithCoin() && !isReward);
        btnAdd.Image!.Sprite = isLocked ? forSaleSprite : ownedSprite;
        btnAdd.Text!.Content = isLocked ? $"{catItem.coinCost}" : "Owned";
        imgCoin.SceneObject.SetActive(isLocked);
    }

    public void SetSelected(bool b) => selectedImg.SceneObject.SetActive(b);

    public void OnPressed() => page.popup.OnItemPressed(this);

    /// <summary>
    /// The popup checks the lock itself: for an owned cat this press opens no panel.
    /// </summary>
    public void OnAddPredded() => page.popup.OnItemLockedPressed(this);
}
