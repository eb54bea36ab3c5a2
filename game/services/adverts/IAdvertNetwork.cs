namespace Whiskerline.Game;

/// <summary>What the wrappers of the two advert networks have in common.</summary>
public interface IAdvertNetwork
{
    /// <summary>The network that the remote configuration chose; the second until it has arrived.</summary>
    static IAdvertNetwork? Selected => GameController.Current is { useAdmobOrIronSource: true }
        ? AdmobManager.Instance
        : AdsIronSourceManager.Instance;

    /// <summary>Reports true on the reward, false at once if no video is ready, nothing if closed early.</summary>
    void ShowRewardedVideo(Action<bool> action);

    /// <summary>Reports true when the advert has closed. With none ready it only asks for one to be loaded.</summary>
    void ShowInterstitial(Action<bool> action);
}
