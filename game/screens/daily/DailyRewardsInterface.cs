using Glimmerdeep.Widgets;
using Whiskerline.Game;

namespace Brindlecove;

/// <summary>
/// The window over the track of days. This file decides when it opens and what it shows; claiming is in
/// DailyRewardsInterface.Claims.cs, and the developers' panel in DailyRewardsInterface.Debug.cs.
/// </summary>
public sealed partial class DailyRewardsInterface : SingletonMono<DailyRewardsInterface>
{
    /// <summary>The index of the level whose win introduces the daily rewards.</summary>
    public const int IntroductionLevel = 11;

    /// <summary>Up to this level number, the window is refreshed only when it is asked for.</summary>
    private const int LastQuietLevel = 10;

    private const float LaunchDelay = 0.2f;
    private const float ZoomSeconds = 0.1f;
    private const float ShrunkScale = 0.85f;

    public Canvas canvas = null!;

    /// <summary>The part of the canvas that zooms in and out.</summary>
    public Transform window = null!;

    /// <summary>Fills the list once the last day has been claimed.</summary>
    public SceneObject allClaimed = null!;

    public DailyRewardUI cellTemplate = null!;
    public GridLayout dailyRewardsGroup = null!;
    public ScrollView scroll = null!;
    public TextCounter txtCoin = null!;
    public UniButton btnClose = null!;

    private readonly List<DailyRewardUI> dailyRewardsUI = [];
    private DailyRewards dailyRewards = null!;
    private bool readyToClaim;
    private bool _isWaitingForLevelEnd;

    /// <summary>Whether the player has come far enough for the daily rewards.</summary>
    public static bool IsUnlocked => GamePrefs.LastFinishedLevel >= IntroductionLevel;

    /// <summary>Set from when a reward falls due during a level until the game controller ends that level.</summary>
    [Transient]
    public bool WaitEnd { get; set; }

    public bool IsOpen => canvas.SceneObject.IsActive;

    public bool IsRewardDue => dailyRewards.availableReward > 0;

    public void Show()
    {
        Setup(isSkip: true);
        txtCoin.Initialize(GamePrefs.Coin);
        OnOpen();
    }

    public void OnClose()
    {
        if (ScreenMoves.FindPopup<ShopPopup>() is { IsActive: true } shop)
        {
            shop.UpdateCoin();
            shop.RefreshDailyRewardPage();
        }

        Zoom(1f, ShrunkScale, Ease.InBack).OnComplete(() =>
        {
            panelReward.SetActive(false);
            canvas.SceneObject.SetActive(false);
            window.LocalScale = Vector3.One;
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvas.SceneObject.SetActive(false);
        dailyRewards = Get<DailyRewards>()!;
    }

    protected override void OnEnable()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnStart()
    {
        InitializeDailyRewardsUi(keepListed: true);
        Setup(isSkip: false);
        txtCoin.Initialize(GamePrefs.Coin);
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Keys.Back))
            OnClose();
        if (!dailyRewards.isInitialized)
            return;

        // A win asks for the next level at once, so that only the cleared flag tells of its end.
        if (_isWaitingForLevelEnd && (!WaitEnd || GameController.Current?.GameState == GameController.State.Ended))
            OnLevelEnded();
        dailyRewards.TickTime();
        CheckTimeDifference();
    }

    protected override void OnPhysicsStep() => UpdateButtons();

    protected override void OnDisable()
    {
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }

    private void OnInitialize(bool error, string message)
    {
        if (error)
            return;

        var opensAtLaunch = dailyRewards.keepOpen || IsRewardDue;
        UpdateUI(isSkip: true);
        if (RatePopup.IsScheduled && !GamePrefs.UserRated)
            return;

        this.After(LaunchDelay, () =>
        {
            if (opensAtLaunch && IsUnlocked)
                canvas.SceneObject.SetActive(true);
        });
    }

    /// <summary>Makes a cell for each day of the track from the one claimed last.</summary>
    /// <param name="keepListed">Keeps the cells if they are those days already, as the scene's composition left them.</param>
    public void ListDays(DailyRewards track, int lastClaimed, bool keepListed = false)
    {
        var first = Math.Max(lastClaimed, 1);
        if (keepListed && IsListedFrom(first, track))
            return;

        dailyRewardsUI.Clear();
        dailyRewardsGroup.Transform.ClearChildren(immediate: true);
        for (var day = first; day <= track.rewards.Count; day++)
        {
            var cell = cellTemplate.Clone(dailyRewardsGroup.Transform);
            cell.Initialize(day, track.GetReward(day));
            dailyRewardsUI.Add(cell);
        }
    }

    /// <summary>Whether the cells are those of the track's days from <paramref name="first"/> on, and nothing else.</summary>
    private bool IsListedFrom(int first, DailyRewards track) =>
        dailyRewardsUI is [{ IsAlive: true } head, ..]
        && head.day == first
        && dailyRewardsUI.Count == track.rewards.Count - first + 1
        && dailyRewardsGroup.Transform.Children.Length == dailyRewardsUI.Count;

    /// <summary>Lists the days from the one claimed last, so that the next to claim is always in view.</summary>
    private void InitializeDailyRewardsUi(bool keepListed = false)
    {
        dailyRewards.CheckRewards();
        ListDays(dailyRewards, dailyRewards.lastReward, keepListed);
        dailyRewardsUI.ForEach(cell => cell.Refresh(dailyRewards));
        allClaimed.SetActive(dailyRewards.IsFinished);
        scroll.VerticalPosition = 1f;
    }

    private void Setup(bool isSkip)
    {
        btnClaim.Clicked.ReplaceListeners(() => Claim(isVideo: false));
        btnVideoX5.Clicked.ReplaceListeners(() => AfterVideo(RewardedVideo.Bonus, () => Claim(isVideo: true)));
        btnClaimByVideo.Clicked.ReplaceListeners(ClaimByVideoFake);
        btnClose.Clicked.ReplaceListeners(OnClose);
        btnLater.Clicked.ReplaceListeners(() => panelReward.SetActive(false));
        SetupDebugPanel();
        UpdateUI(isSkip);
    }

    /// <param name="isSkip">Refreshes even during the first levels.</param>
    private void UpdateUI(bool isSkip)
    {
        if (!isSkip && GameUtils.levelFirstOpen <= LastQuietLevel)
            return;

        dailyRewards.CheckRewards();
        dailyRewardsUI.ForEach(cell => cell.Refresh(dailyRewards));
        readyToClaim = IsRewardDue;
        UpdateButtons();
        if (!readyToClaim)
            return;

        ShowDebugText("You can claim your reward!");
        if (GamePrefs.LastFinishedLevel > IntroductionLevel)
            OnOpen();
    }

    private void CheckTimeDifference()
    {
        if (readyToClaim)
        {
            // The number is 0 until the first level of the run has been built.
            if (GameUtils.levelFirstOpen is > 0 and <= LastQuietLevel)
                WaitEndLevel();
        }
        else if (dailyRewards.GetTimeDifference() <= TimeSpan.Zero)
        {
            WaitEndLevel();
        }
        else if (isDebug)
        {
            var left = dailyRewards.GetFormattedTime(dailyRewards.GetTimeDifference());
            ShowDebugText($"Come back in {left} for your next reward");
        }
    }

    private void WaitEndLevel()
    {
        if (!WaitEnd)
            WaitEnd = _isWaitingForLevelEnd = true;
    }

    private void OnLevelEnded()
    {
        _isWaitingForLevelEnd = false;
        readyToClaim = true;
        UpdateUI(isSkip: false);
        txtCoin.Initialize(GamePrefs.Coin);
    }

    private void OnOpen()
    {
        canvas.SceneObject.SetActive(true);
        Zoom(ShrunkScale, 1f, Ease.OutBack);
    }

    private Tween Zoom(float from, float to, Ease ease)
    {
        window.KillTweens();
        window.LocalScale = new Vector3(from);
        return window.TweenScale(to, ZoomSeconds).Eased(ease);
    }
}
