using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>The home screen, which lies over the level that is waiting to be played.</summary>
public sealed class HomeUI : UIBase<HomeUI>
{
    /// <summary>Seconds after which the very first launch goes straight into play.</summary>
    private const float FirstLaunchDelay = 0.1f;

    /// <summary>Transparent until the screen is known to be wanted.</summary>
    public CanvasGroup canvasGroup = null!;

    public UniButton btnHardMode = null!;
    public Sprite hardModeSpriteLock = null!;
    public Sprite hardModeSprite = null!;

    /// <summary>Tells which level opens hard mode, until it is open.</summary>
    public Text txtHardModeLock = null!;

    /// <summary>Opens the players' group page; shown only while a link to it is configured.</summary>
    public UniButton btnPlayers = null!;

    public void OnPlayPressed() => GameController.Current!.StartPlaying();

    public void OnShopPressed() => ScreenMoves.OpenShop();

    /// <summary>Opens the shop on its cats.</summary>
    public void OnShopPressed2()
    {
        // The tabs' group switches the house's tab off, and the change opens the cats.
        ScreenMoves.ShowPopup<CatShop>()?.catSkinTab.IsOn = true;
        ScreenMoves.Tap();
    }

    public void OnHardModePressed()
    {
        ScreenMoves.ShowPopup<HardModePopup>();
        ScreenMoves.Tap();
    }

    public void OnAchievementPressed() => ScreenMoves.OpenAchievements();

    public void OnFacebookPressed()
    {
        MyAnalytic.LogEventClickButtonFacebook(GamePrefs.LastPlayedLevel + 1);
        Device.OpenLink(Sdks.Current.Settings.PlayersGroupLink);
    }

    protected override void OnEnable()
    {
        var unlockLevel = GameConfig.Instance.hardModeLevelUnlock;
        var isOpen = GamePrefs.GetMaxLevel() >= unlockLevel;
        btnHardMode.Interactable = isOpen;
        btnHardMode.Image!.Sprite = isOpen ? hardModeSprite : hardModeSpriteLock;
        txtHardModeLock.Content = $"Level {unlockLevel}";
        txtHardModeLock.SceneObject.Parent!.SetActive(!isOpen);
        btnPlayers.SceneObject.SetActive(Sdks.Current.Settings.PlayersGroupLink.Length > 0);
        Constains.isHardMode = false;
    }

    protected override void OnStart()
    {
        btnHardMode.Clicked.ReplaceListeners(OnHardModePressed);

        if (Preferences.Has(Constains.FIRST_OPEN))
        {
            canvasGroup.Alpha = 1f;
            return;
        }

        Preferences.SetInt(Constains.FIRST_OPEN, 1);
        this.After(FirstLaunchDelay, () =>
        {
            Hide();
            OnPlayPressed();
        });
    }
}
