using Glimmerdeep.Widgets;
using Glimmerdeep.ZurEzode;

namespace Whiskerline.Game;

/// <summary>The popup with two tabs, the cat house and the cats. It always opens on the house.</summary>
public sealed class CatShop : PopupBase
{
    // The local heights of a selected and of an unselected tab.
    public const float TOP = -67f;
    public const float BOTTOM = -114f;

    private const float TabSeconds = 0.3f;

    public ShopPopup shopPopup = null!;
    public CatHousePopup catHousePopup = null!;
    public UniTap catHouseTab = null!;
    public UniTap catSkinTab = null!;
    public Color colorSelect = Color.White;
    public Color colorUnselect = Color.White;

    public override void Open()
    {
        SceneObject.SetActive(true);
        OnShowing();
    }

    public override void Close() => CloseWithoutScale();

    public void OnClose()
    {
        Close();
        shopPopup.OnClosePressed();
    }

    public void OnCatSkinPressed()
    {
        if (shopPopup.IsActive)
            return;

        shopPopup.OpenWithoutScale();
        AdsIronSourceManager.Instance?.HideBanner();
        this.CRVXWait(shopPopup.WaitUntilClosed(), ScreenMoves.RedressCats);
        catHousePopup.Close();
        ScreenMoves.Tap();
    }

    public void OnCatHousePressed()
    {
        if (catHousePopup.IsActive)
            return;

        catHousePopup.OpenWithoutScale();
        AdsIronSourceManager.Instance?.HideBanner();
        shopPopup.CloseWithoutScale();
        ScreenMoves.Tap();
    }

    public void OnCatHouseClick(bool isOn)
    {
        if (isOn)
            ShowTabs(catHouseTab, catSkinTab);
    }

    public void OnCatSkinClick(bool isOn)
    {
        if (isOn)
            ShowTabs(catSkinTab, catHouseTab);
    }

    protected override void OnStart()
    {
        catHouseTab.ValueChanged.ReplaceListeners(OnCatHouseClick);
        catSkinTab.ValueChanged.ReplaceListeners(OnCatSkinClick);

        // Whoever opened the shop may have turned to the cats before anything listened.
        OnCatSkinClick(catSkinTab.IsOn);
    }

    protected override void OnShowing()
    {
        catHouseTab.IsOn = true;
        OnCatHousePressed();
    }

    protected override void OnShown() { }

    // Here, so that the back key does it too: a half that stayed open would not be redrawn on the next visit.
    protected override void OnHiding()
    {
        shopPopup.CloseWithoutScale();
        catHousePopup.Close();
        GameWonUI.Current?.UpdateTextAfterShop();
    }

    protected override void OnHidden() { }

    private void ShowTabs(UniTap selected, UniTap other)
    {
        Move(selected, TOP, colorSelect);
        Move(other, BOTTOM, colorUnselect);
    }

    private void Move(UniTap tab, float height, Color color)
    {
        tab.Image!.Color = color;
        Tweener.Play(tab.Transform.LocalPosition.Y, height, Easing.OutQuart(TabSeconds))
            .SubscribeToLocalPositionY(tab.Transform)
            .AddTo(this);
    }
}
