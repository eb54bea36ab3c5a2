/*
 * Shows one achievement with its progress and lets the player collect the reward. Initialize fills
 * in the fixed parts and then calls Refresh for those that follow the stored count; Refresh can be
 * repeated alone, but only once Data is set. Collecting marks the item as completed and passes its
 * cat to the callback given to Initialize.
 */
using Glimmerdeep.Widgets;
using Glimmerdeep.ZurEzode;

namespace Whiskerline.Game;

/// <summary>One row of the achievement list.</summary>
public sealed class AchievementItemViewer : Component
{
    private const float FillSeconds = 0.25f;

    public Text itemName = null!;
    public Text itemDescription = null!;
    public Text itemCurrentDisplay = null!;
    public Image itemIcon = null!;
    public Image itemMedal = null!;
    public UniButton itemCollect = null!;
    public Image progressbar = null!;

    private Action<CatItem>? _onShowAchievement;

    public ArchievementItem Data { get; private set; } = null!;

    public void Initialize(
        ArchievementItem data, Sprite collectAvaiable, Sprite collectLock, int sizeHighLight, Color colorHighLight,
        Action<CatItem>? onShowAchievement)
    {
        _onShowAchievement = onShowAchievement;
        Data = data;
        itemName.Content = data.catReward.catName;
        itemIcon.Sprite = data.catReward.shopIcon;
        itemMedal.Sprite = data.medal;
        itemMedal.Enabled = data.medal is not null;
        itemDescription.Content = Describe(data.kind, data.number);
        Refresh(collectAvaiable, collectLock, sizeHighLight, colorHighLight);
    }

    public void Refresh(Sprite collectAvaiable, Sprite collectLock, int sizeHighLight, Color colorHighLight)
    {
        // Capped at the goal, so a stored count of 130 with a goal of 100 reads 100/100.
        var current = Math.Min(Data.CurrentValue, Data.number);
        itemCurrentDisplay.Content =
            $"<color=#{ToHex((Color32)colorHighLight)}><size={sizeHighLight}>{current}</size></color>/{Data.number}";

        itemCollect.Interactable = Data.IsReached;
        itemCollect.Image?.Sprite = Data.IsReached ? collectAvaiable : collectLock;
        // Refresh can run several times on one row; replacing the listener keeps a single press
        // from collecting more than once.
        itemCollect.Clicked.ReplaceListeners(OnCollectAchievement);

        // The cast matters: 30 of 120 gives 0.25, where integer division would give 0 for any
        // count between zero and the goal.
        var progress = Data.IsReached ? 1f : (float)current / Data.number;
        Tweener.Play(progressbar.FillAmount, progress, Easing.OutQuad(FillSeconds))
            .SubscribeToFillAmount(progressbar).AddTo(this);
    }

    public void OnCollectAchievement()
    {
        // The flag is read from the preferences, so a reward collected in an earlier session is
        // refused as well.
        if (Data.IsCompleted)
            return;

        Data.IsCompleted = true;
        if (Data.IsCatReward())
            Data.catReward.IsUnlocked = true;
        _onShowAchievement?.Invoke(Data.catReward);
    }

    /// <summary>
    /// Arms are tried in order, so the guarded ClearStage arm has to stay above the plain one. A
    /// kind without an arm throws, so a new kind needs its text here.
    /// </summary>
    private static string Describe(ArchiementKind kind, int number) => kind switch
    {
        ArchiementKind.ClearStage when number == GameConfig.Instance.hardModeLevelUnlock => "Unlock hard mode",
        ArchiementKind.ClearStage => $"Clear {number} stages",
        ArchiementKind.SaveCat => $"Save {number} cats",
        ArchiementKind.StunEnemy => $"Stun {number} enemies",
        ArchiementKind.HardClearStage => $"Clear {number} stages in hard mode",
        ArchiementKind.HardSaveCat => $"Save {number} cats in hard mode",
        ArchiementKind.HardStunEnemy => $"Stun {number} enemies in hard mode",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static string ToHex(Color32 color) => Convert.ToHexString([color.R, color.G, color.B, color.A]);
}
