namespace Whiskerline.Game;

/// <summary>Asks for a rating. Its stars only change colour: the rating itself is given in the store.</summary>
public sealed class RatePopup : PopupBase
{
    public Sprite whiteStar = null!;
    public Sprite yellowStar = null!;
    public Button[] buttonsStar = [];

    /// <summary>Whether the wins of this run have just met the schedule, whether or not the player has rated.</summary>
    public static bool IsScheduled =>
        GameUtils.gameCounter
        == GamePrefs.LastLevelShowRate + GameConfig.Instance.rateConfigs.GetClamped(GamePrefs.CountShowRate);

    /// <summary>The configured store page; without one, the phone's own store finds the game by its id.</summary>
    private static string StoreLink => Sdks.Current.Settings switch
    {
        _ when !GameUtils.isMobile() => "",
        { StorePageLink: "" } settings => $"market://details?id={settings.ApplicationId}",
        var settings => settings.StorePageLink,
    };

    public void StarAction(int index)
    {
        foreach (var (place, star) in buttonsStar.Index())
            star.Image?.Sprite = place <= index ? yellowStar : whiteStar;
    }

    public void RateUs()
    {
        ScreenMoves.Tap();
        Device.OpenLink(StoreLink);
        GamePrefs.UserRated = true;
        Close();
    }

    public void CloseRatePopup()
    {
        Close();
        ScreenMoves.Tap();
    }

    protected override void OnStart()
    {
        foreach (var (index, star) in buttonsStar.Index())
            star.Clicked.AddListener(() => StarAction(index));
    }

    protected override void OnShowing()
    {
        GamePrefs.LastLevelShowRate = GamePrefs.GetMaxLevel() + 1;
        GamePrefs.CountShowRate++;
    }

    protected override void OnShown() { }

    protected override void OnHiding() { }

    protected override void OnHidden() { }
}
