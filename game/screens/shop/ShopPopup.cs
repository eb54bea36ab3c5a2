namespace Whiskerline.Game;

/// <summary>
/// The cats' half of the <see cref="CatShop"/>: pages of cats to wear or to buy. The two panels that open over the
/// pages are in ShopPopup.Panels.cs.
/// </summary>
public sealed partial class ShopPopup : PopupBase
{
    private const int CatsPerPage = 9;

    /// <summary>Table positions at which a page's worth of cats is left out of the shop.</summary>
    private static readonly int[] SkippedOffsets = [18, 36];

    public TextCounter coinText = null!;
    public Text descriptionText = null!;
    public ShopPage pageTemplate = null!;
    public ShopItem cellTemplate = null!;

    /// <summary>The parent of the pages.</summary>
    public Transform content = null!;

    /// <summary>The parent of the page markers.</summary>
    public Transform paginators = null!;

    public SnapView scrollSnap = null!;

    /// <summary>One for each page.</summary>
    public string[] descriptions = [];

    public List<ShopPage> Pages { get; private set; } = [];

    /// <summary>The cell of the cat that is worn.</summary>
    public ShopItem? SelectedItem { get; private set; }

    public ShopPage? CurrentPage =>
        Pages.Count > 0 ? Pages[Math.Clamp(scrollSnap.CurrentPanel, 0, Pages.Count - 1)] : null;

    public List<ShopItem> CurrentItems => CurrentPage?.items ?? [];

    public List<ShopItem> AllItems => [.. Pages.SelectMany(page => page.items)];

    private static CatResources Cats => GameController.Current!.catResources;

    public void InitShopContents()
    {
        // At once, since the view counts its content's children.
        content.ClearChildren(immediate: true);
        paginators.ClearChildren();
        Pages = [];
        for (var offset = 0; offset < Cats.catItems.Count; offset += CatsPerPage)
        {
            if (SkippedOffsets.Contains(offset))
                continue;

            var page = pageTemplate.Clone(content);
            page.Setup(this, cellTemplate, Cats.catItems.Skip(offset).Take(CatsPerPage));
            Pages.Add(page);
        }

        scrollSnap.Setup();
    }

    public void SelectItem(ShopItem item)
    {
        SelectedItem = item;
        ScreenMoves.Wear(item.catItem);
        AllItems.ForEach(each => each.SetSelected(each == item));
    }

    public void UpdateCoin() => coinText.Initialize(GamePrefs.Coin);

    public void UpdateDescription()
    {
        if (descriptions.ElementAtOrDefault(scrollSnap.TargetPanel) is { } description)
            descriptionText.Content = description;
    }

    public void UpdatePages() => AllItems.ForEach(item => item.UpdateVisual());

    /// <summary>Redraws the daily-reward cats, on whichever page the table has put them.</summary>
    public void RefreshDailyRewardPage() =>
        AllItems.FindAll(item => item.catItem.isDailyReward).ForEach(item => item.UpdateVisual());

    public void OnItemPressed(ShopItem item)
    {
        if (item.catItem.IsUnlocked)
            OnShowSelectPopup(item);
        ScreenMoves.Tap();
    }

    public void OnItemLockedPressed(ShopItem item)
    {
        if (!item.catItem.IsUnlocked)
            OnShowBuyWithCoinPopup(item);
        ScreenMoves.Tap();
    }

    public void OnClosePressed()
    {
        GameWonUI.Current?.UpdateTextAfterShop();
        CloseWithoutScale();
        ScreenMoves.Tap();
    }

    protected override void OnCreate() => InitShopContents();

    protected override void OnShowing()
    {
        UpdateCoin();

        var worn = Cats.CurrentCat;
        if (AllItems.Find(item => item.catItem == worn) is { } cell)
            SelectItem(cell);
        else
            AllItems.ForEach(item => item.SetSelected(false));

        UpdateDescription();
        UpdatePages();
    }

    protected override void OnShown() { }

    protected override void OnHiding()
    {
        buyWithCoinPopup.SetActive(false);
        selectPopup.SetActive(false);
    }

    protected override void OnHidden() { }
}
