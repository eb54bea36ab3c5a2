namespace Whiskerline.Game;

/// <summary>An advert that is loaded and shown once. Its events come on the main thread.</summary>
public interface IAdvert
{
    event Action RewardEarned;
    event Action Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
