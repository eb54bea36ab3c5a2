namespace Whiskerline.Game;

/// <summary>How the last fetch of the remote values went.</summary>
public enum FetchStatus { Pending, Success, Failure }

/// <summary>Tuning values from a server, laid over defaults.</summary>
public interface IRemoteConfigSdk
{
    FetchStatus LastFetchStatus { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void SetDefaults(IReadOnlyDictionary<string, int> defaults);

    /// <summary>Fetches the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Puts the fetched values to use.</summary>
    void Activate();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetText(string key);
}
