namespace Whiskerline.Game;

/// <summary>The first advert network, which hands out one object for each advert.</summary>
public interface IFirstAdvertSdk
{
    void Initialize();

    IAdvert CreateRewarded(string unitId);

    IAdvert CreateInterstitial(string unitId);
}
