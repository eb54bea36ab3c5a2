namespace Whiskerline.Game;

/// <summary>What the buttons that play a rewarded video have in common.</summary>
public static class VideoButtons
{
    /// <summary>Greys the button out, and shows its loading marker, while no video is ready.</summary>
    public static void ShowReadiness(this Button button, Sprite ready, Sprite waiting, SceneObject marker)
    {
        var isReady = RewardedVideo.IsReady;
        button.Interactable = isReady;
        button.Image?.Sprite = isReady ? ready : waiting;
        marker.SetActive(!isReady);
    }

    /// <summary>Ends a press with the tap sound, unless it came to nothing because this is not a phone.</summary>
    public static void ThenTap(this VideoRequest request)
    {
        if (request != VideoRequest.NotAPhone)
            ScreenMoves.Tap();
    }
}
