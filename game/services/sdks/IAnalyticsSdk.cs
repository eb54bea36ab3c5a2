namespace Whiskerline.Game;

/// <summary>Whether the analytics and remote-configuration SDK has what it needs on this device.</summary>
public enum DependencyStatus { Available, UnavailableOther }

/// <summary>A named value of an event: a text or an integer.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The event log of the analytics SDK.</summary>
public interface IAnalyticsSdk
{
    // The SDK's standard names.
    const string LoginEvent = "login";
    const string LevelStartEvent = "level_start";
    const string LevelEndEvent = "level_end";
    const string LevelNameParameter = "level_name";
    const string LevelParameter = "level";

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Creates the SDK's default application instance. May be called on any thread.</summary>
    void CreateDefaultApp();

    void LogEvent(string name, params EventParameter[] parameters);
}
