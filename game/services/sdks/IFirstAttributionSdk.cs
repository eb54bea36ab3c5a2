namespace Whiskerline.Game;

/// <summary>The install-attribution SDK that the launch starts.</summary>
public interface IFirstAttributionSdk
{
    void SetDeveloperKey(string key);

    void SetApplicationId(string id);

    void Initialize(string developerKey);
}
