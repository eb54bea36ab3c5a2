namespace Whiskerline.Game;

/// <summary>The first advert network, which hands out one object for each advert.</summary>
public interface IFirstAdvertSdk
{
    void Initialize();

    IAdvert CreateRewarded(string unitId);

    IAdvert CreateInterstitial(string unitId);
}

/// <summary>An advert that is loaded and shown once. Its events come on the main thread.</summary>
public interface IAdvert
{
    event Action RewardEarned;
    event Action Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
