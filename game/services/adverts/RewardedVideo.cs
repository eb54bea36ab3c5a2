namespace Whiskerline.Game;

/// <summary>The terms on which a button trades a video for a reward, and the one way to ask for that video.</summary>
public sealed record RewardedVideo
{
    /// <summary>The offer to skip a level.</summary>
    public static RewardedVideo Skip { get; } = new() { NeedsNetwork = true, Delay = 0.4f };

    /// <summary>Coins and gifts, which are asked for even without a network.</summary>
    public static RewardedVideo Bonus { get; } = new() { Delay = 0.3f };

    /// <summary>Whether video buttons are lit. It follows the second network, whichever one is selected.</summary>
    public static bool IsReady => Device.IsEditor || AdsIronSourceManager.Instance?.IsIronSourceRewardLoaded() == true;

    public bool NeedsNetwork { get; init; }
    public bool NeedsPhone { get; init; } = true;

    /// <summary>Seconds of game time from the end of the video to the grant.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of real time from the press to the grant in the editor, which shows no video.</summary>
    public float EditorDelay { get; init; }

    /// <param name="owner">Its destruction drops a grant that is still waiting for its delay.</param>
    /// <param name="grant">Gives the reward.</param>
    /// <param name="watched">Called as soon as the reward is earned, before the delay.</param>
    /// <param name="failed">Called at once when no video is ready. Closing a video early calls nothing.</param>
    public VideoRequest Request(Component owner, Action grant, Action? watched = null, Action? failed = null)
    {
        if (Device.IsEditor)
        {
            Reward(EditorDelay, unscaled: true);
            return VideoRequest.Made;
        }

        if (NeedsNetwork && !GameUtils.isNetworkAvaieble())
            return VideoRequest.NoNetwork;
        if (NeedsPhone && !GameUtils.isMobile())
            return VideoRequest.NotAPhone;

        MyAnalytic.LogAdRewardedRequest();
        if (IAdvertNetwork.Selected is { } network)
            network.ShowRewardedVideo(OnResult);
        else
            OnResult(isEarned: false);
        return VideoRequest.Made;

        void OnResult(bool isEarned)
        {
            if (!isEarned)
            {
                failed?.Invoke();
                return;
            }

            MyAnalytic.LogAdRewardedImpression();
            Reward(Delay, unscaled: false);
        }

        void Reward(float delay, bool unscaled)
        {
            watched?.Invoke();
            if (delay > 0)
                owner.After(delay, grant, unscaled);
            else
                grant();
        }
    }
}
