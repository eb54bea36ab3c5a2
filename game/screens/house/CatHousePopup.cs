namespace Whiskerline.Game;

/// <summary>The house half of the <see cref="CatShop"/>: a tower of floors that the player furnishes.</summary>
public sealed class CatHousePopup : PopupBase
{
    /// <summary>An element's code is its floor's index times this, plus its own index.</summary>
    public const int CodesPerFloor = 10;

    private const float ScrollSeconds = 0.25f;

    /// <summary>The scroll position on opening: just above the ground.</summary>
    private const float OpeningPosition = 0.02f;

    // Floors by which the view aims past a gift: where it jumps to, and where it comes to rest.
    private const float JumpOvershoot = 0.6f;
    private const float RestOvershoot = 0.5f;

    /// <summary>From the ground up.</summary>
    public List<CatFloorControl> catFloors = [];

    /// <summary>Dims the house while a gift is revealed in it.</summary>
    public Image imgCatHouseElementFg = null!;

    public TextCounter txtCoin = null!;

    /// <summary>The icons of an enabled and of a disabled buy button, by <see cref="WinningGiftType"/>.</summary>
    public Sprite[] btnPuchaseElementAddingSprites = [], btnPuchaseElementDisableAddingSprites = [];

    public ScrollView scroll = null!;

    /// <summary>The codes of the elements that the player does not own, on open and locked floors alike.</summary>
    public IEnumerable<int> LockedElementCodes =>
        catFloors.SelectMany((floor, index) => floor.LockedElements.Select(element => index * CodesPerFloor + element));

    public override void Open()
    {
        SceneObject.SetActive(true);
        scroll.TweenVerticalPosition(0f, ScrollSeconds).Eased(Ease.Linear);
        OnShowing();
    }

    public override void Close() => CloseWithoutScale();

    /// <summary>Once only, turns each floor's stored count of elements into a flag for each element.</summary>
    public void UpdateCatHouseData()
    {
        if (GamePrefs.UpdateDataVer3_3 == 1)
            return;

        // First, since it decides the form in which elements are stored.
        GamePrefs.UpdateDataVer3_3 = 1;
        foreach (var (index, floor) in catFloors.Index())
        {
            var owned = Math.Min(GamePrefs.GetFloorElement(index + 1), floor.objects.Length);
            for (var element = 0; element < owned; element++)
                GamePrefs.SetFloorElement(index, element);
        }

        Preferences.Save();
    }

    /// <summary>Fills the open floors with the player's cats, from the ground up.</summary>
    public void UpdateStandCat()
    {
        var cats = GameController.Current!.catResources.catItems.Where(cat => cat.IsUnlocked && cat.isAvaiableYet);
        var slots = catFloors.Where(floor => floor.IsUnlocked)
            .SelectMany(floor => floor.catContainers.Take(floor.data.maxStandCat));
        foreach (var (slot, cat) in slots.Zip(cats))
        {
            slot.SceneObject.SetActive(true);
            slot.Dress(cat);
        }
    }

    /// <summary>Draws the code of an element that is not owned, and stores nothing; -1 when all are owned.</summary>
    public int UnlockRandomElement() => LockedElementCodes.ToList() is [_, ..] codes ? codes.GetRandom() : -1;

    /// <summary>Jumps to near a floor and glides the rest of the way.</summary>
    public void ScrollTo(int floorIndex)
    {
        // The view's position is that of its bottom edge at 0 and its top edge at 1, so aim past the floor, outwards.
        var outwards = floorIndex < catFloors.Count / 2 ? -1f : 1f;
        scroll.KillTweens();
        scroll.VerticalPosition = PositionAt(JumpOvershoot);
        scroll.TweenVerticalPosition(PositionAt(RestOvershoot), ScrollSeconds).Eased(Ease.Linear);

        float PositionAt(float overshoot) => (floorIndex + overshoot * outwards) / catFloors.Count;
    }

    protected override void OnShowing()
    {
        scroll.VerticalPosition = OpeningPosition;
        UpdateCatHouseData();
        catFloors.ForEach(floor => floor.Init());
        UpdateStandCat();
        txtCoin.Initialize(GamePrefs.Coin);
    }

    protected override void OnShown() { }

    protected override void OnHiding() { }

    protected override void OnHidden() { }
}
