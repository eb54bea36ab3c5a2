/*
 * Makes adverts that AdvertCard puts on screen. Show uses up what Load set, so each showing needs
 * its own Load first.
 */
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Stands in for the first advert network. Its adverts load at once if the network is reachable.</summary>
internal sealed class LocalFirstAdverts : IFirstAdvertSdk
{
    public void Initialize() { }

    public IAdvert CreateRewarded(string unitId) => new Advert(isRewarded: true);

    public IAdvert CreateInterstitial(string unitId) => new Advert(isRewarded: false);

    private sealed class Advert(bool isRewarded) : IAdvert
    {
        private bool _isFresh;

        public event Action? RewardEarned;
        public event Action? Closed;

        /// <summary>
        /// Worked out at each call: a loaded advert reads as not loaded while a card is showing or
        /// the network is away, and as loaded again afterwards.
        /// </summary>
        public bool IsLoaded => _isFresh && AdvertCard.CanShow;

        public void Load() => _isFresh = true;

        public void Show()
        {
            _isFresh = false;
            if (isRewarded)
                AdvertCard.ShowRewarded(AdvertCard.Network.First, RewardEarned, Closed);
            else
                AdvertCard.ShowInterstitial(AdvertCard.Network.First, Closed);
        }
    }
}
