/*
 * Chooses and runs what the won screen offers for a video. ShowOffers, called from OnShown, reads
 * the active level's gift and secret cats and shows one group: the gift cat if there is one, else
 * the secret cat, else the worn cat with the winning gift's progress, which AdvanceWinningGift
 * moves on. The bonus button is offered beside whichever group shows. A press asks a RewardedVideo
 * for a video and hands it the method that grants the prize. NoteVideo goes with each request and
 * sets the flag that OnShown clears and that spares the player the interstitial.
 */
using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

// What a video can win: a multiple of the reward, and one of the level's gift cat, its secret cat and the winning gift.
public sealed partial class GameWonUI
{
    private const int FullPercent = 100;
    private const int LeastAddedPercent = 6;

    // Seconds.
    private const float BarGrowth = 0.5f;
    /// <summary>
    /// Later than BarGrowth, or the growing bar would write its percentage over "FULL".
    /// </summary>
    private const float BarFullAt = 0.6f;
    private const float CollectOfferedAt = 0.85f;

    private static readonly RewardedVideo GiftVideo = new() { NeedsNetwork = true, EditorDelay = 0.4f };

    private static readonly RewardedVideo SecretVideo =
        new() { NeedsNetwork = true, NeedsPhone = false, Delay = 0.3f, EditorDelay = 0.3f };

    /// <summary>The bonus, in rewards.</summary>
    public int valueInCrease = 5;

    public Text txtCoinReceiveAds = null!;
    public UniButton btnVideox5 = null!;
    public Sprite btnVideoX5Disable = null!;
    public Sprite btnVideoX5Enable = null!;

    public SceneObject normalGroup = null!;
    public SkeletonGraphic currentCatPreview = null!;
    public SceneObject giftProgressGroup = null!;
    public SceneObject giftHint = null!;
    public Image imgGiftProgressBarForeGround = null!;
    public Text txtProgressBarAddingValue = null!;
    public Text txtProgressBarValue = null!;
    public Button btnCollectWinningGift = null!;
    public Sprite btnCollectWinningGiftDisable = null!;
    public Sprite btnCollectWinningGiftEnable = null!;
    public SceneObject btnCollectWinningGiftEnableFetch = null!;

    public SceneObject giftGroup = null!;
    public SceneObject giftWatchAdsGroup = null!;
    public SceneObject giftAdsTakenGroup = null!;
    public SkeletonGraphic giftCatPreview = null!;
    public Text catGiftName = null!;
    public Button getItGiftButton = null!;

    public SceneObject secretGroup = null!;
    public SceneObject secretWatchAdsGroup = null!;
    public SceneObject secretAdsTakenGroup = null!;
    public SkeletonGraphic secretCatPreview = null!;
    public Text catSecretName = null!;
    public Button getItSecretButton = null!;

    /// <summary>The secret cat's tint until it is won: a silhouette.</summary>
    public Color secretLockedMat = Color.Black;

    public Color secretUnlockedMat = Color.White;
    public Sprite getItButtonDisable = null!;
    public Sprite getItButtonEnable = null!;

    // The loading markers of the gift, secret and bonus buttons.
    public SceneObject fetch1 = null!;
    public SceneObject fetch2 = null!;
    public SceneObject fetch3 = null!;

    /// <summary>
    /// ShowOffers takes both afresh on each showing and keeps them, since the video callbacks and
    /// the use-it-now buttons need them later. Either is null when the level has no such cat or no
    /// level is active.
    /// </summary>
    private CatItem? _giftCat;
    private CatItem? _secretCat;

    /// <summary>
    /// Comes on top of the reward already paid: with a reward of 20 and valueInCrease at 5 it is
    /// 100, which makes 120 in all.
    /// </summary>
    private int Bonus => valueInCrease * GameController.Current!.CoinReward;

    public void OnGiftGetPressed() => GiftVideo.Request(this, OnGiftAdsCompleted, NoteVideo).ThenTap();

    public void OnSecretGetPressed() => SecretVideo.Request(this, OnSecretAdsCompleted, NoteVideo).ThenTap();

    public void OnRewardX5() => OfferOnce(btnVideox5, GrantBonus);

    public void OnRewardWinningGiftCollecting()
    {
        Log.Info("qexan OnRewardWinningGiftCollecting");
        OfferOnce(btnCollectWinningGift, GrantWinningGift);
    }

    public void OnGiftAdsCompleted() => Unlock(_giftCat, giftWatchAdsGroup, giftAdsTakenGroup);

    public void OnSecretAdsCompleted()
    {
        if (_secretCat is not null)
            secretCatPreview.Color = secretUnlockedMat;
        Unlock(_secretCat, secretWatchAdsGroup, secretAdsTakenGroup);
    }

    /// <summary>
    /// Readiness can change while the screen is open, so the buttons are redrawn on each physics
    /// step and not just once in ShowOffers.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        getItGiftButton.ShowReadiness(getItButtonEnable, getItButtonDisable, fetch1);
        getItSecretButton.ShowReadiness(getItButtonEnable, getItButtonDisable, fetch2);
        btnVideox5.ShowReadiness(btnVideoX5Enable, btnVideoX5Disable, fetch3);
        btnCollectWinningGift.ShowReadiness(
            btnCollectWinningGiftEnable, btnCollectWinningGiftDisable, btnCollectWinningGiftEnableFetch);
    }

    /// <summary>
    /// Without a cat it returns before any change, so the offer stays up and no unlock is logged.
    /// </summary>
    private static void Unlock(CatItem? cat, SceneObject offer, SceneObject taken)
    {
        if (cat is null)
            return;

        cat.IsUnlocked = true;
        MyAnalytic.LogEventCatHasUnlock(byGift: true);
        offer.SetActive(false);
        taken.SetActive(true);
        SoundController.Current?.PlayGetCatGift();
    }

    private static void OfferCat(CatItem cat, Text name, SkeletonGraphic preview, SceneObject offer, SceneObject taken)
    {
        name.Content = cat.catName;
        preview.Dress(cat);
        offer.SetActive(true);
        // Unlock leaves this group on, so a cat won on an earlier showing has to be cleared away
        // here.
        taken.SetActive(false);
    }

    private void ShowOffers()
    {
        var game = GameController.Current!;
        (_giftCat, _secretCat) = (game.ActiveRoot?.giftCat, game.ActiveRoot?.secretCat);
        // OfferOnce hides the button once a video has been asked for, so each showing must bring
        // it back.
        btnVideox5.SceneObject.SetActive(true);
        txtCoinReceiveAds.Content = $"{Bonus}";

        // The three conditions exclude one another. A level with both cats offers the gift cat
        // alone.
        giftGroup.SetActive(_giftCat is not null);
        secretGroup.SetActive(_giftCat is null && _secretCat is not null);
        normalGroup.SetActive(_giftCat is null && _secretCat is null);
        if (_giftCat is not null)
        {
            OfferCat(_giftCat, catGiftName, giftCatPreview, giftWatchAdsGroup, giftAdsTakenGroup);
        }
        else if (_secretCat is not null)
        {
            secretCatPreview.Color = secretLockedMat;
            OfferCat(_secretCat, catSecretName, secretCatPreview, secretWatchAdsGroup, secretAdsTakenGroup);
        }
        else
        {
            currentCatPreview.Dress(game.catResources.CurrentCat);
            // Hidden at first even if the last showing left it on: only a full bar brings it back,
            // through a delayed callback in AdvanceWinningGift.
            btnCollectWinningGift.SceneObject.SetActive(false);

            var hasGiftLeft = WiningGiftCollectingPopup.HasGiftLeft;
            giftProgressGroup.SetActive(hasGiftLeft);
            if (hasGiftLeft)
                AdvanceWinningGift();
            // Read after AdvanceWinningGift has stored the new value, so the hint is already gone
            // on the win that fills the bar.
            giftHint.SetActive(hasGiftLeft && GamePrefs.WinningGiftProgressValue < FullPercent);
        }
    }

    private void AdvanceWinningGift()
    {
        var last = Math.Clamp(GamePrefs.WinningGiftProgressValue, 0, FullPercent);
        // A configured maximum below the least step is raised to it, so the range is never upside
        // down: a configured 3 gives 6, and Range gets 6 and 7.
        var most = Math.Max(GameConfig.Instance.winningGiftAddingPercent, LeastAddedPercent);
        var added = Chance.Range(LeastAddedPercent, most + 1);
        // Stored before the bar moves, so leaving the screen midway loses no progress. From 95
        // with 8 added the target stops at 100, though the label still says +8%.
        var target = GamePrefs.WinningGiftProgressValue = Math.Min(last + added, FullPercent);
        txtProgressBarAddingValue.Content = $"+{added}%";

        // Ends the sequence of an earlier showing, which would otherwise go on writing to the same
        // bar and label.
        Tweens.Kill(this);
        ShowProgress(last);
        var growth = Tweens.Sequence().Append(Tweens.Value(last, target, BarGrowth, ShowProgress)).WithId(this);
        // A full bar that was not collected comes here again with last and target both at 100, so
        // the button is offered anew on the next such win.
        if (target == FullPercent)
        {
            growth.InsertCallback(BarFullAt, () => txtProgressBarValue.Content = "FULL")
                .InsertCallback(CollectOfferedAt, () => btnCollectWinningGift.SceneObject.SetActive(true));
        }
    }

    /// <summary>
    /// Takes the fractions between two whole percentages while the bar grows: 47.6 fills 0.476 of
    /// the bar and reads "48%".
    /// </summary>
    private void ShowProgress(float percent)
    {
        imgGiftProgressBarForeGround.FillAmount = percent / FullPercent;
        txtProgressBarValue.Content = $"{(int)MathF.Round(percent)}%";
    }

    /// <summary>An offer that can be asked for once on each showing, whatever comes of the video.</summary>
    private void OfferOnce(Button button, Action grant)
    {
        // With any other result the button stays, so the player can press again.
        if (RewardedVideo.Bonus.Request(this, grant, NoteVideo) == VideoRequest.Made)
            button.SceneObject.SetActive(false);
    }

    private void GrantBonus()
    {
        txtCoin.Increase(Bonus);
        // This changes the stored balance; the two counters only show it.
        GamePrefs.AddCoin(Bonus);
        txtCoinReceive.Increase(Bonus);
    }

    private void GrantWinningGift()
    {
        ScreenMoves.ShowPopup<WiningGiftCollectingPopup>();
        ScreenMoves.Tap();
        // The assignment empties the stored progress and passes the same 0 on to the bar, so the
        // next win starts from nothing.
        ShowProgress(GamePrefs.WinningGiftProgressValue = 0);
        txtProgressBarAddingValue.Content = "";
        if (!Device.IsEditor)
            MyAnalytic.LogEventWinningGiftCollect();
    }

    private void NoteVideo() => _watchedRewardAdsed = true;
}
