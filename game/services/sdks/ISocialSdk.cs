namespace Whiskerline.Game;

/// <summary>The app-event log of the social SDK.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
