/*
 * Runs the achievement list and the reward panel that goes with it. Initialized picks the open
 * items and starts ShowRows, which clones one row after another and gives each
 * ShowUnlockAchievement as its callback, so collecting a reward opens the panel. From there the
 * player either wears the cat and closes the popup, or goes back to a list built anew, without the
 * item just collected. OnStart only wires the exit button, so the rows appear only after a call to
 * Initialized.
 */
using System.Collections;
using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>Lists the achievements that are still open, and shows the cat of one that has been collected.</summary>
public sealed class AchievementPopup : PopupBase
{
    private const float PunchSeconds = 0.25f;

    private static readonly Vector3 Punch = new(0.05f, 0.08f, 0f);

    public AchievementItemViewer rowTemplate = null!;
    public Transform content = null!;
    public UniButton btnExit = null!;

    /// <summary>The pause after a row, by its place in the list from 0 to 1.</summary>
    public AnimationCurve curveDisplay = new();

    public Sprite collectAvaiable = null!;
    public Sprite collectLock = null!;
    public int sizeHightLight;
    public Color colorHightLight;
    public ScrollView scroll = null!;
    public ScrollBar verticalScrollbar = null!;

    /// <summary>Takes the place of the rows once every reward has been collected.</summary>
    public SceneObject allCollected = null!;

    // The reward panel.
    public SceneObject unlockAchievement = null!;
    public Text nameCat = null!;
    public SkeletonGraphic catSkeletonGraphic = null!;
    public Button btnUseItNow = null!;
    public Button btnLater = null!;

    /// <summary>
    /// The running ShowRows routine, kept so that a rebuild can stop it.
    /// </summary>
    private IDisposable? _listing;

    /// <summary>Builds the list afresh, with whatever can be collected on top.</summary>
    public void Initialized()
    {
        // Rows are added over time, so a listing still under way has to stop first, or its
        // remaining rows would land among the new ones.
        _listing?.Dispose();
        // The bar stays detached while rows arrive; ShowRows attaches it again at its end.
        scroll.VerticalScrollBar = null;
        verticalScrollbar.SceneObject.SetActive(false);
        content.ClearChildren();
        scroll.VerticalPosition = 1f;

        // True sorts above false in descending order, and the sort is stable, so reached items
        // come first and both groups keep the table's order.
        var open = GameController.Current!.achievementData.items
            .Where(item => !item.IsCompleted)
            .OrderByDescending(item => item.IsReached)
            .ToList();
        allCollected.SetActive(open.Count == 0);
        _listing = Streams.FromRoutine(() => ShowRows(open)).Subscribe().AddTo(this);
    }

    public void Refresh()
    {
        // Inactive rows count too, since ShowRows hides those whose cat is not available yet.
        foreach (var row in content.FindAllInChildren<AchievementItemViewer>(includeInactive: true))
            row.Refresh(collectAvaiable, collectLock, sizeHightLight, colorHightLight);
    }

    public void OnClosePressed()
    {
        Close();
        ScreenMoves.Tap();
    }

    public void ShowUnlockAchievement(CatItem catItem)
    {
        unlockAchievement.SetActive(true);
        // One panel serves every reward, so the handler that captured the previous cat must go, or
        // a press would wear that one as well.
        btnUseItNow.Clicked.ReplaceListeners(() => OnTaskUseItNow(catItem));
        btnLater.Clicked.ReplaceListeners(OnTaskLater);
        nameCat.Content = catItem.catName;
        catSkeletonGraphic.Dress(catItem);
    }

    public void OnTaskUseItNow(CatItem catItem)
    {
        ScreenMoves.Wear(catItem);
        Close();
        ScreenMoves.ShowPopup<ShopPopup>()?.Close();
    }

    public void OnTaskLater()
    {
        unlockAchievement.SetActive(false);
        Initialized();
    }

    protected override void OnStart() => btnExit.Clicked.ReplaceListeners(OnClosePressed);

    protected override void OnShowing() { }

    protected override void OnShown() { }

    // Here rather than in the buttons' handlers, because the back key goes past those.
    protected override void OnHiding()
    {
        unlockAchievement.SetActive(false);
        GameUI.Current?.UpdateNoti();
    }

    protected override void OnHidden() { }

    private IEnumerator ShowRows(List<ArchievementItem> items)
    {
        foreach (var (index, item) in items.Index())
        {
            var row = rowTemplate.Clone(content);
            row.Initialize(item, collectAvaiable, collectLock, sizeHightLight, colorHightLight, ShowUnlockAchievement);
            row.Transform.TweenPunchScale(Punch, PunchSeconds).Eased(Ease.InBack);
            // With four rows the curve is read at 0, 0.25, 0.5 and 0.75, so its end at 1 is not
            // reached. A higher game speed shortens the pause.
            yield return Wait.Seconds(curveDisplay.Evaluate((float)index / items.Count) / GameConfig.Instance.speed);

            if (!item.catReward.isAvaiableYet)
                row.SceneObject.SetActive(false);
        }

        // Also reached with an empty list, where the loop is skipped and the bar is attached a
        // frame later.
        yield return null;
        scroll.VerticalScrollBar = verticalScrollbar;
    }
}
