using Glimmerdeep.ZurEzode;
using Whiskerline.Game;
using RandomInstance = Glimmerdeep.Utility.RandomInstance;

namespace Brindlecove;

// The three ways to claim a day, and how its coins or its cat are handed over.
public sealed partial class DailyRewardsInterface
{
    /// <summary>What one flying coin stands for.</summary>
    public const int ONE_COIN = 25;

    /// <summary>Layout pixels by which the coins scatter before they fly.</summary>
    public const float RADIUS = 100f;

    private const int MostFlyingCoins = 12;
    private const int VideoFactor = 5;
    private const float ShortestScatter = 0.5f;

    /// <summary>Seconds for which a claimed day stays in its place before the list moves up.</summary>
    private const float RebuildDelay = 1.5f;

    private static readonly RewardedVideo NextDayVideo = RewardedVideo.Bonus with { NeedsNetwork = true };

    public Button btnClaim = null!;
    public Button btnVideoX5 = null!;

    /// <summary>Fetches tomorrow's reward today.</summary>
    public Button btnClaimByVideo = null!;

    public Sprite unlockBtnClaimVideoEnable = null!;
    public Sprite unlockBtnClaimVideoDisable = null!;

    // The loading markers of btnClaimByVideo and btnVideoX5.
    public SceneObject fetch1 = null!;
    public SceneObject fetch2 = null!;

    // The panel of a cat reward.
    public SceneObject panelReward = null!;
    public Text catName = null!;
    public Button btnUseItNow = null!;
    public Button btnLater = null!;
    public SkeletonGraphic catSkeleton = null!;

    /// <summary>The template of a flying coin.</summary>
    public Transform coinObject = null!;

    // Where coins start: day 1 is the first cell of the list, and any other due day the second.
    public Transform firstItem = null!;
    public Transform secondItem = null!;

    /// <summary>Seconds that each coin takes longer than the one before to scatter.</summary>
    public float baseTimeMoveCoin;

    /// <summary>Seconds that each coin takes longer than the one before to reach the balance.</summary>
    public float baseTimeMoveCoinText;

    private bool _isGrantPending;

    public Image imgVideoX5 => btnVideoX5.Image!;

    public Image imgClaimByVideo => btnClaimByVideo.Image!;

    private void UpdateButtons()
    {
        var canClaim = readyToClaim && IsRewardDue;
        btnClaim.Interactable = !_isGrantPending;
        btnClaim.SceneObject.SetActive(canClaim);
        btnVideoX5.SceneObject.SetActive(
            canClaim && dailyRewards.GetReward(dailyRewards.availableReward).type == RewardType.Coin);
        btnClaimByVideo.SceneObject.SetActive(!canClaim);

        Light(btnVideoX5, imgVideoX5, fetch2, RewardedVideo.IsReady);
        Light(btnClaimByVideo, imgClaimByVideo, fetch1, RewardedVideo.IsReady && !dailyRewards.IsFinished);
    }

    private void Light(Button button, Image image, SceneObject marker, bool isLit)
    {
        button.Interactable = isLit && !_isGrantPending;
        image.Sprite = isLit ? unlockBtnClaimVideoEnable : unlockBtnClaimVideoDisable;
        marker.SetActive(!isLit);
    }

    private void Claim(bool isVideo)
    {
        dailyRewards.ClaimPrize(isVideo);
        UpdateUI(isSkip: true);
        this.After(RebuildDelay, () =>
        {
            InitializeDailyRewardsUi();
            Setup(isSkip: true);
        });
    }

    private void ClaimByVideoFake() => AfterVideo(NextDayVideo, () =>
    {
        // More than a day is left if the clocks have gone back since the last claim.
        var left = dailyRewards.GetTimeDifference();
        AdvanceClock(left > DailyRewards.Day ? left : DailyRewards.Day);
        Claim(isVideo: false);
    });

    /// <summary>Holds the buttons between the video and its grant, or another claim could take the day.</summary>
    private void AfterVideo(RewardedVideo video, Action grant) => video.Request(
        this,
        () =>
        {
            _isGrantPending = false;
            grant();
        },
        watched: () =>
        {
            _isGrantPending = true;
            UpdateButtons();
        });

    private void AdvanceClock(TimeSpan by)
    {
        dailyRewards.debugTime += by;
        UpdateUI(isSkip: true);
    }

    private void OnClaimPrize(int day, bool isVideo)
    {
        var reward = dailyRewards.GetReward(day);
        switch (reward.type)
        {
            case RewardType.Coin:
                var amount = isVideo ? reward.value * VideoFactor : reward.value;
                GamePrefs.AddCoin(amount);
                CreateCoin(amount, isVideo);
                break;
            case RewardType.Cat:
                GiveCat(reward.catItem!);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(day), reward.type, "The day has an unknown reward.");
        }
    }

    private void GiveCat(CatItem cat)
    {
        panelReward.SetActive(true);
        catSkeleton.Dress(cat);
        catName.Content = cat.catName;
        cat.IsUnlocked = true;
        btnUseItNow.Clicked.ReplaceListeners(() => OnRewardUseCatNow(cat));
    }

    private void OnRewardUseCatNow(CatItem catItem)
    {
        ScreenMoves.Wear(catItem);
        panelReward.SetActive(false);
        GameUI.Current?.UpdateNoti();
        OnClose();
        ScreenMoves.FindPopup<CatShop>()?.OnClose();
        ScreenMoves.GoOnFromWonScreen();
    }

    /// <summary>Scatters coins from the claimed day's cell, and then sends them to the balance one by one.</summary>
    private void CreateCoin(int value, bool isVideo)
    {
        scroll.VerticalPosition = 1f;
        var count = Math.Clamp((int)Math.Round((double)value / ONE_COIN) * (isVideo ? 2 : 1), 1, MostFlyingCoins);
        var origin = InWindow(dailyRewards.availableReward == 1 ? firstItem : secondItem);
        var coins = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(RandomInstance.This.Next(360)));
            coins[i] = coinObject.Clone(window);
            coins[i].LocalPosition = origin;
            Move(
                coins[i],
                origin + RADIUS * new Vector3(cos, sin, 0f),
                MathF.Max(baseTimeMoveCoin * (i + 1), ShortestScatter),
                i == count - 1 ? () => FlyToBalance(coins) : null);
        }
    }

    private void FlyToBalance(Transform[] coins)
    {
        foreach (var (index, coin) in coins.Index())
        {
            Move(coin, InWindow(txtCoin.Transform), baseTimeMoveCoinText * (index + 1), () =>
            {
                // To the balance rather than by the amount: the window may have been opened again in between.
                if (index == 0)
                    txtCoin.Count(GamePrefs.Coin);
                coin.SceneObject.Destroy();
            });
        }
    }

    private static void Move(Transform coin, Vector3 to, float seconds, Action? arrived) =>
        Tweener.Play(coin.LocalPosition, to, Easing.OutQuad(seconds))
            .Subscribe(place => coin.LocalPosition = place, () => arrived?.Invoke())
            .AddTo(coin);

    private Vector3 InWindow(Transform place) => window.InverseTransformPoint(place.Position);
}
