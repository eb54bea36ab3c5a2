/*
 * Keeps four category tabs, the snap view and a row of page markers in step. A pressed tab goes
 * through OnTabClick, which turns the view to the tab's panel and calls ShowTabs;
 * UpdatePaginatorSpecial goes the other way and reads the panel from the view. ShowTabs animates
 * the tabs and rebuilds the marker row for a single page, while SetupPagnitorSpecial builds a
 * linked pair of markers. The panel numbers in the click handlers must match the order of Tabs.
 */
using Glimmerdeep.ZurEzode;

namespace Whiskerline.Game;

/// <summary>The four category tabs over the shop's pages. They turn the pages, and follow when a swipe does.</summary>
public sealed class ShopTabControl : Component
{
    // The local heights of a selected and of an unselected tab, and of its icon.
    public const float TOP = -70f;
    public const float BOTTOM = -139f;
    public const float SelectedIconHeight = 100f;
    public const float UnselectedIconHeight = 140f;

    private const float SelectSeconds = 0.15f;
    private const float DeselectSeconds = 0.1f;

    private static readonly Vector3 SelectedIconScale = new(1.2f, 1.2f, 0f);

    public Toggle tabNormal = null!, tabSpecial = null!, tabAchievement = null!, tabDailyreward = null!;
    public Color colorSelect = Color.White, colorUnselect = Color.White;
    public Image imgTabNormal = null!, imgTabSpecial = null!, imgTabAchievement = null!, imgTabDailyreward = null!;
    public Sprite? tabNormalUnselect, tabSpecialUnselect, tabAchievementUnselect, tabDailyrewardUnselect;
    public Sprite? tabNormalSelect, tabSpecialSelect, tabAchievementSelect, tabDailyrewardSelect;
    public SnapView scrollSnap = null!;
    public Toggle markerTemplate = null!;

    /// <summary>The group and parent of the markers of the selected category's pages.</summary>
    public ToggleGroup toggleGroup = null!;

    /// <summary>
    /// The markers made by SetupPagnitorSpecial. CreatePagination clears them from the row but
    /// leaves these references, so SelectMarker asks whether they are alive.
    /// </summary>
    private Toggle? _pag1;
    private Toggle? _pag2;

    /// <summary>In the order of their panels.</summary>
    private (Toggle Toggle, Image Icon, Sprite? Selected, Sprite? Unselected)[] Tabs =>
    [
        (tabNormal, imgTabNormal, tabNormalSelect, tabNormalUnselect),
        (tabSpecial, imgTabSpecial, tabSpecialSelect, tabSpecialUnselect),
        (tabAchievement, imgTabAchievement, tabAchievementSelect, tabAchievementUnselect),
        (tabDailyreward, imgTabDailyreward, tabDailyrewardSelect, tabDailyrewardUnselect),
    ];

    public void OnNormalClick(bool isOn) => OnTabClick(isOn, panel: 0);

    public void OnSpecialClick(bool isOn) => OnTabClick(isOn, panel: 1);

    public void OnAchievementClick(bool isOn) => OnTabClick(isOn, panel: 2);

    public void OnDailyrewardClick(bool isOn) => OnTabClick(isOn, panel: 3);

    /// <summary>Brings the tabs into line with the view.</summary>
    public void UpdatePaginatorSpecial() => ShowTabs(scrollSnap.TargetPanel);

    /// <summary>
    /// Runs in two steps: the tab slides first, and only when it has arrived do the icon's move,
    /// scale, sprite and the tab's colour follow, about 0.3 seconds in all.
    /// </summary>
    public void Select(Toggle t, Image img, Sprite? sprite) =>
        MoveY(t, TOP, Easing.OutQuart(SelectSeconds), _ =>
        {
            MoveY(img, SelectedIconHeight, Easing.OutQuad(SelectSeconds));
            Scale(img, SelectedIconScale, Easing.InQuad(SelectSeconds));
            (img.Sprite, t.Image!.Color) = (sprite, colorSelect);
        });

    /// <summary>
    /// The same two steps as Select but quicker, about 0.2 seconds, so the old tab has settled
    /// before the new one.
    /// </summary>
    public void Deselect(Toggle t, Image img, Sprite? sprite) =>
        MoveY(t, BOTTOM, Easing.OutQuart(DeselectSeconds), _ =>
        {
            MoveY(img, UnselectedIconHeight, Easing.OutQuad(DeselectSeconds));
            Scale(img, Vector3.One, Easing.OutQuad(DeselectSeconds));
            (img.Sprite, t.Image!.Color) = (sprite, colorUnselect);
        });

    /// <summary>Makes the marker row of a category that has one page.</summary>
    public void CreatePagination()
    {
        toggleGroup.Transform.ClearChildren();
        var marker = markerTemplate.Clone(toggleGroup.Transform);
        marker.Group = toggleGroup;
        marker.IsOn = true;
    }

    /// <summary>Makes the marker row of a category that spreads over these two panels.</summary>
    public void SetupPagnitorSpecial(int index1, int index2)
    {
        toggleGroup.Transform.ClearChildren();
        _pag1 = markerTemplate.Clone(toggleGroup.Transform);
        _pag2 = markerTemplate.Clone(toggleGroup.Transform);
        // Before the markers are linked, so that this first selection does not turn the view
        // through their listeners.
        SelectPage1();
        LinkMarker(_pag1, index1, SelectPage1);
        LinkMarker(_pag2, index2, SelectPage2);
    }

    public void SelectPage1() => SelectMarker(_pag1, _pag2);

    public void SelectPage2() => SelectMarker(_pag2, _pag1);

    protected override void OnStart()
    {
        tabNormal.ValueChanged.ReplaceListeners(OnNormalClick);
        tabSpecial.ValueChanged.ReplaceListeners(OnSpecialClick);
        tabAchievement.ValueChanged.ReplaceListeners(OnAchievementClick);
        tabDailyreward.ValueChanged.ReplaceListeners(OnDailyrewardClick);
        // The view may already stand at another panel than the first, so the tabs take their state
        // from it.
        UpdatePaginatorSpecial();
    }

    /// <summary>
    /// The selected marker stops taking presses, so a second press cannot switch it off; the other
    /// one becomes pressable again. A marker that is missing or destroyed is passed over.
    /// </summary>
    private static void SelectMarker(Toggle? selected, Toggle? other)
    {
        if (other is { IsAlive: true })
            (other.IsOn, other.Interactable) = (false, true);
        if (selected is { IsAlive: true })
            (selected.IsOn, selected.Interactable) = (true, false);
    }

    private void OnTabClick(bool isOn, int panel)
    {
        // A toggle also reports being switched off, as the old tab does when another is chosen;
        // only the one switched on may turn the page.
        if (!isOn)
            return;

        scrollSnap.GoToPanel(panel);
        ShowTabs(panel);
    }

    /// <summary>
    /// Switches the tab on without notifying, so following a swipe does not come back through
    /// OnTabClick and turn the view again.
    /// </summary>
    private void ShowTabs(int panel)
    {
        // Tabs builds a new array on each read, so it is read once here.
        var tabs = Tabs;
        // A panel without a tab of its own, such as 4, leaves the tabs and the marker row as they
        // were.
        if (panel >= tabs.Length)
            return;

        // After a swipe the old tab's toggle would still be on, and so deaf to a press.
        tabs[panel].Toggle.SetWithoutNotify(true);
        foreach (var (index, tab) in tabs.Index())
        {
            if (index == panel)
                Select(tab.Toggle, tab.Icon, tab.Selected);
            else
                Deselect(tab.Toggle, tab.Icon, tab.Unselected);
        }

        // Replaces whatever row was there, so a two-panel row has to be set up after this call,
        // not before.
        CreatePagination();
    }

    private void LinkMarker(Toggle marker, int panel, Action select)
    {
        marker.Group = toggleGroup;
        marker.ValueChanged.ReplaceListeners(isOn =>
        {
            // While the view's ToggleNavigation is off, a marker may change without turning the
            // page.
            if (!isOn || !scrollSnap.ToggleNavigation)
                return;

            scrollSnap.GoToPanel(panel);
            select();
        });
    }

    /// <summary>
    /// Starts from the part's present height, so a tab caught halfway moves on from there without a
    /// jump. The completed callback lets Select and Deselect chain their second step.
    /// </summary>
    private void MoveY(Component part, float height, ITween tween, Action<Transform>? completed = null) =>
        Tweener.Play(part.Transform.LocalPosition.Y, height, tween)
            .SubscribeToLocalPositionY(part.Transform, completed)
            .AddTo(this);

    private void Scale(Component part, Vector3 scale, ITween tween) =>
        Tweener.Play(part.Transform.LocalScale, scale, tween).SubscribeToLocalScale(part.Transform).AddTo(this);
}
