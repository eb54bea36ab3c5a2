using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>The HUD: the caption, the coins and the buttons that lie over a running level.</summary>
public sealed class GameUI : UIBase<GameUI>
{
    /// <summary>Where the level's gift cat flies to.</summary>
    public Transform catLiveIcon = null!;

    public Text txtLevelDisplay = null!;
    public TextCounter txtCoinIngameDisplay = null!;

    /// <summary>The badge, a child of the achievement button.</summary>
    public SceneObject notificationObject = null!;

    public Text notificationCountText = null!;
    public UniButton btnHome = null!;
    public UniButton btnSkip = null!;
    public UniButton restartButton = null!;
    public SceneObject coinGroup = null!;

    /// <summary>The skip button's loading marker.</summary>
    public SceneObject fetch = null!;

    public Sprite skipSpriteDisable = null!;
    public Sprite skipSpriteEnable = null!;

    public Transform ButtonAchievement => notificationObject.Transform.Parent!;

    public void SetHomeButton(bool isActive) => btnHome.SceneObject.SetActive(isActive);

    public void SetRestartButton(bool isActive) => restartButton.SceneObject.SetActive(isActive);

    public void SetSkipButton(bool isActive) => btnSkip.SceneObject.SetActive(isActive);

    public void SetCoinGroup(bool isActive) => coinGroup.SetActive(isActive);

    /// <summary>Shows the achievement button only while there is something to collect.</summary>
    public void UpdateNoti()
    {
        var count = GameController.Current!.achievementData.CountNotification;
        ButtonAchievement.SceneObject.SetActive(count > 0);
        notificationObject.SetActive(count > 0);
        notificationCountText.Content = $"{count}";
    }

    public void OnCatLiveFlewIn() => catLiveIcon.SceneObject.SetActive(true);

    public override void OnGameStart()
    {
        Constains.saveCatCount = 0;
        Constains.stunEnemyCount = 0;
        catLiveIcon.SceneObject.SetActive(false);
    }

    public void OnRestartPressed()
    {
        GameController.Current!.StopAllRoutines();
        ScreenMoves.RestartLevel();
        UIController.Current!.ShowOnly<GameUI>();
        ScreenMoves.Tap();
    }

    /// <summary>A normal level goes on behind the home screen; a hard one makes way for a normal one.</summary>
    public void OnHomePressed()
    {
        if (Constains.isHardMode)
        {
            Constains.isHardMode = false;
            ScreenMoves.PlayLatestNormalLevel();
        }

        ScreenMoves.ShowHome();
        Hide();
        ScreenMoves.Tap();
    }

    public void OnShopPressed() => ScreenMoves.OpenShop();

    public void OnAchievementPressed() => ScreenMoves.OpenAchievements();

    public void OnSkipLevelPressed(SceneObject? obj)
    {
        if (ScreenMoves.ShowPopup<SkipPopup>() is not null)
            SetSkipButton(false);
        ScreenMoves.Tap();
    }

    public void OnSkipPressed() => RewardedVideo.Skip.Request(this, ScreenMoves.WinWithSkip).ThenTap();

    protected override void OnEnable()
    {
        GameController.Current?.UpdateTextLevel(txtLevelDisplay);
        txtCoinIngameDisplay.Initialize(GamePrefs.Coin);
        SetSkipButton(true);
    }

    protected override void OnStart() => UpdateNoti();

    protected override void OnPhysicsStep() => btnSkip.ShowReadiness(skipSpriteEnable, skipSpriteDisable, fetch);
}
