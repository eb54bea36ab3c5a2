using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>One floor of the cat house: its elements, which it sells one at a time, and its standing cats.</summary>
public sealed class CatFloorControl : Component
{
    /// <summary>The opacity of a gift that lies on a floor that is still locked.</summary>
    private const float LockedAlpha = 0.25f;

    // Seconds.
    private const float DrawFade = 0.1f;
    private const float EffectLife = 1f;
    private const float LockedGiftFade = 1f;

    public HouseFloorData data = null!;

    /// <summary>The elements in the order of their prices. Each has an image, and a canvas to rise by.</summary>
    public SceneObject[] objects = [];

    /// <summary>One for each element.</summary>
    public SceneObject[] effects = [];

    public Text? txtLevelRequirement;
    public Text txtCostPurchase = null!;
    public SkeletonGraphic[] catContainers = [];
    public Image? imgLocked;
    public Image imgFloor = null!;
    public Image? imgWall;
    public UniButton btnPuchaseElement = null!;

    /// <summary>The buy button's icon of the kind of element that it sells.</summary>
    public Image btnPurchaseElementOverlay = null!;

    public Sprite? avaiableFloorSprite, lockedFloorSprite;
    public Sprite? avaiableWallSprite, lockedWallSprite;
    public Sprite? avaiableButtonSprite, lockedButtonSprite;

    // The element that the buy button was last set to sell.
    private int _offered = -1;

    public bool IsUnlocked => data.id == 1 || GamePrefs.GetMaxLevel() >= data.levelRequirement;

    /// <summary>The indices of the elements that the player does not own.</summary>
    public IEnumerable<int> LockedElements => Enumerable.Range(0, objects.Length).Where(element => !Owns(element));

    private int FloorIndex => data.id - 1;

    private CatHousePopup House => FindInParents<CatHousePopup>(includeInactive: true)!;

    /// <summary>Draws the floor from what is stored.</summary>
    public void Init()
    {
        var isOpen = IsUnlocked;
        txtLevelRequirement?.SceneObject.Parent!.SetActive(!isOpen);
        txtLevelRequirement?.Content = $"LV {data.levelRequirement} TO UNLOCK";
        imgLocked?.SceneObject.SetActive(!isOpen);
        imgFloor.Sprite = isOpen ? avaiableFloorSprite : lockedFloorSprite;
        imgWall?.Sprite = isOpen ? avaiableWallSprite : lockedWallSprite;

        btnPuchaseElement.Clicked.ReplaceListeners(OnPurchaseElement);
        RefreshButton();

        for (var element = 0; element < objects.Length; element++)
        {
            objects[element].SetActive(Owns(element));
            Raise(element, false);
            if (Owns(element))
                Fade(element, isOpen ? 1f : LockedAlpha, DrawFade);
        }
    }

    /// <summary>The element that is sold next; -1 when all are owned.</summary>
    public int GetALockedElementId() => LockedElements.FirstOrDefault(-1);

    /// <summary>Prices the buy button for the next element, or hides it when the floor has nothing to sell.</summary>
    public void RefreshButton()
    {
        var element = GetALockedElementId();
        btnPuchaseElement.SceneObject.SetActive(IsUnlocked && element >= 0);
        if (element < 0)
            return;

        // One button sells every element in turn: the rest of a burst of clicks meant for one must not buy the next.
        if (element != _offered)
            btnPuchaseElement.Retarget();
        _offered = element;

        var isAffordable = CanAfford(element);
        txtCostPurchase.Content = $"{data.costPurchaseElements[element]}";
        btnPuchaseElement.Interactable = isAffordable;
        btnPuchaseElement.Image!.Sprite = isAffordable ? avaiableButtonSprite : lockedButtonSprite;

        if (ScreenMoves.FindPopup<WiningGiftCollectingPopup>()?.FindGift(FloorIndex, element) is { } gift)
        {
            var icons = isAffordable
                ? House.btnPuchaseElementAddingSprites
                : House.btnPuchaseElementDisableAddingSprites;
            btnPurchaseElementOverlay.Sprite = icons[(int)gift.type];
        }
    }

    public void OnPurchaseElement()
    {
        var element = GetALockedElementId();
        if (element >= 0 && CanAfford(element))
            Buy(element);

        // Every floor's button answers to the same purse.
        House.catFloors.ForEach(floor => floor.RefreshButton());
    }

    /// <summary>Grants an element of this floor as a gift, and shows it off over the dimmed house.</summary>
    public void UnlockAnElement(int floorIndex, int elementIndex)
    {
        GamePrefs.SetFloorElement(floorIndex, elementIndex);
        Preferences.Save();

        var foreground = House.imgCatHouseElementFg.SceneObject;
        Raise(elementIndex, true);
        House.ScrollTo(floorIndex);
        foreground.SetActive(true);
        ShowWithEffect(elementIndex, afterwards: () =>
        {
            foreground.SetActive(false);
            if (IsUnlocked)
                Raise(elementIndex, false);
            else
                Fade(elementIndex, LockedAlpha, LockedGiftFade).OnComplete(() => Raise(elementIndex, false));
        });
        RefreshButton();
    }

    private bool Owns(int element) => GamePrefs.GetFloorElement(FloorIndex, element) != 0;

    private bool CanAfford(int element) => GamePrefs.Coin >= data.costPurchaseElements[element];

    private void Buy(int element)
    {
        var price = data.costPurchaseElements[element];
        GamePrefs.SetFloorElement(FloorIndex, element);
        GamePrefs.MinusCoin(price);
        Preferences.Save();

        ShowWithEffect(element);
        SoundController.Current?.PlayBuy();
        House.txtCoin.Decrease(price);
        MyAnalytic.LogEventBuyItemOnCatHouse($"floor_{data.id}_{objects[element].Name}");
    }

    private void ShowWithEffect(int element, Action? afterwards = null)
    {
        objects[element].SetActive(true);
        effects[element].SetActive(true);
        this.After(EffectLife, () =>
        {
            effects[element].SetActive(false);
            afterwards?.Invoke();
        });
    }

    /// <summary>A raised element is drawn over the house's foreground.</summary>
    private void Raise(int element, bool isRaised) => objects[element].Get<Canvas>()!.OverrideSorting = isRaised;

    private Tween Fade(int element, float alpha, float seconds)
    {
        var image = objects[element].Get<Image>()!;
        image.KillTweens();
        return image.TweenFade(alpha, seconds);
    }
}
