namespace Whiskerline.Game;

/// <summary>The reel that ends on a new cat or an element of the cat house. Leaving it grants the gift.</summary>
public sealed class WiningGiftCollectingPopup : WonScreenInterlude
{
    // The picture changes in each frame in which the reel's counter stands at a multiple of the step.
    private const float ReelCount = 1000f;
    private const int ReelStep = 5;

    private const float ReelSeconds = 3f;
    private const float ResultDelay = 0.1f;

    public Image imgTargetGift = null!;
    public Text txtTitle = null!;

    /// <summary>One for each element of the cat house.</summary>
    public List<WinningGift> giftList = [];

    public Sprite catGift = null!;

    /// <summary>The first shows when the reel stops, the second with the result.</summary>
    public SceneObject[] fxs = [];

    /// <summary>An element's code; -1 when none is left.</summary>
    private int _targetRandomGift = -1;

    private bool _isCatGift;
    private bool _isRevealing;

    /// <summary>Whether there is still a cat or an element to give.</summary>
    public static bool HasGiftLeft => GiftableCats.Any() || MigratedHouse()?.LockedElementCodes.Any() == true;

    private static IEnumerable<CatItem> GiftableCats =>
        GameController.Current!.catResources.catItems
            .Where(cat => cat is { IsUnlocked: false, isAchievementOnly: false, isDailyReward: false });

    private (int Floor, int Element) Target => Math.DivRem(_targetRandomGift, CatHousePopup.CodesPerFloor);

    public WinningGift? FindGift(int floorIndex, int elementIndex) =>
        giftList.Find(gift => gift.name == WinningGift.NameOf(floorIndex, elementIndex));

    protected override void OnShowing()
    {
        base.OnShowing();
        Array.ForEach(fxs, effect => effect.SetActive(false));
        ShowButtons(false);
        txtTitle.Content = "Getting gift";
        imgTargetGift.Sprite = giftList.FirstOrDefault()?.sprite;
        _isRevealing = false;

        // Already now, so that there is a gift to grant however soon the back key comes.
        _targetRandomGift = MigratedHouse()?.UnlockRandomElement() ?? -1;
        var drewCat = Chance.Range(0, 100) < GameConfig.Instance.winningGiftCatPercent;
        _isCatGift = _targetRandomGift < 0 || (drewCat && GiftableCats.Any());
    }

    protected override void OnShown()
    {
        base.OnShown();

        // The hook runs again whenever another popup uncovers this one.
        if (_isRevealing || IsLeaving)
            return;

        _isRevealing = true;
        SpinReel();
        Tweens.Sequence()
            .InsertCallback(ReelSeconds, () => fxs[0].SetActive(true))
            .InsertCallback(ReelSeconds + ResultDelay, ShowResult)
            .WithTarget(this);
    }

    protected override void OnLeaving(CatHousePopup? house)
    {
        this.KillTweens();
        if (_isCatGift)
        {
            GiftableCats.GetRandom()?.IsUnlocked = true;
            house?.UpdateStandCat();
        }
        else if (house is not null)
        {
            house.catFloors[Target.Floor].UnlockAnElement(Target.Floor, Target.Element);
        }
        else
        {
            GamePrefs.SetFloorElement(Target.Floor, Target.Element);
            Preferences.Save();
        }
    }

    /// <summary>The shop may never have been opened, and until it has, elements are stored in the older form.</summary>
    private static CatHousePopup? MigratedHouse()
    {
        var house = ScreenMoves.FindPopup<CatShop>()?.catHousePopup;
        house?.UpdateCatHouseData();
        return house;
    }

    private void SpinReel()
    {
        var picture = 0;
        Tweens.Value(0f, ReelCount, ReelSeconds, counter =>
        {
            if ((int)counter % ReelStep != 0)
                return;

            picture = (picture + 1) % giftList.Count;
            imgTargetGift.Sprite = giftList[picture].sprite;
        }).Snapped().Eased(Ease.Linear).WithTarget(this);
    }

    private void ShowResult()
    {
        var result = _isCatGift ? catGift : FindGift(Target.Floor, Target.Element)?.sprite;
        imgTargetGift.Sprite = result ?? imgTargetGift.Sprite;
        fxs[1].SetActive(true);
        ShowButtons(true);
        txtTitle.Content = "Congratulation. You've got this gift!";
        SoundController.Current?.PlayGetCatGift();
    }

    private void ShowButtons(bool areShown)
    {
        btnClose.SceneObject.SetActive(areShown);
        btnToCatHouse.SceneObject.SetActive(areShown);
    }
}
