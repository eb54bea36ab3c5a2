/*
 * Static shortcuts that screens and popups call to switch views, start levels and change the
 * player's cat. They keep no state and reach the controllers through their Current instances.
 * Where that access is marked with "!", the controller has to exist already; where it is
 * conditional, a missing one just skips the step.
 */
namespace Whiskerline.Game;

/// <summary>The moves between screens that several of them make.</summary>
internal static class ScreenMoves
{
    public static void Tap() => SoundController.Current?.PlayBtnTap();

    public static T? ShowPopup<T>() where T : PopupBase => UIController.Current!.popupManager.ShowPopup<T>(out _);

    public static T? FindPopup<T>() where T : PopupBase => UIController.Current!.popupManager.GetPopup<T>();

    public static void ShowHome()
    {
        if (HomeUI.Current is not { } home)
            return;

        home.Show();
        home.canvasGroup.Alpha = 1f;
    }

    /// <summary>Whoever puts on a new cat over the won screen wants to see it play.</summary>
    public static void GoOnFromWonScreen()
    {
        // Does nothing unless the won screen is showing, so a window that also opens elsewhere can
        // call this without checking.
        if (GameWonUI.Current is { IsShown: true } won)
            won.OnNextPressed();
    }

    public static void RestartLevel() =>
        GameController.Current!.Play(PlayType.Restart, checkTutorial: true, Constains.Series);

    public static void PlayLatestNormalLevel() =>
        GameController.Current!.Play(PlayType.Latest, checkTutorial: true, ELevelType.Normal);

    /// <summary>Makes a cat the player's, in the running level too.</summary>
    public static void Wear(CatItem cat)
    {
        // Stored before the redress, because UpdateCatAnim is not told which cat to show.
        GameController.Current!.catResources.CurrentCat = cat;
        RedressCats();
    }

    /// <summary>
    /// Without an active level root there is nothing to redress, and the call ends quietly.
    /// </summary>
    public static void RedressCats() =>
        GameController.Current!.ActiveRoot?.map.FindAllInChildren<Cat>().ForEach(cat => cat.UpdateCatAnim());

    public static void WinWithSkip()
    {
        GameUI.Current?.SetSkipButton(false);
        GameController.Current!.WinGame(winWithSkip: true);
    }

    public static void OpenAchievements()
    {
        AdsIronSourceManager.Instance?.HideBanner();
        ShowPopup<AchievementPopup>()?.Initialized();
        Tap();
    }

    public static void OpenShop()
    {
        ShowPopup<CatShop>();
        Tap();
    }
}
