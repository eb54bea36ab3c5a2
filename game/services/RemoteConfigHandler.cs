using System.Globalization;

namespace Whiskerline.Game;

/// <summary>Fetches the remote tuning values and mirrors them into the preferences, under their own keys.</summary>
public sealed class RemoteConfigHandler : SingletonMono<RemoteConfigHandler>
{
    public const int DEFAULT_TIME_FAILD = 120;
    public const int DEFAULT_TIME_COMPLETE = 30;
    public const int DEFAULT_COUNT_LEVEL_WIN_SHOW_ADS = 1;
    public const int DEFAULT_FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS = 1;
    public const int DEFAULT_FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS = 1;
    public const int DEFAULT_COUNT_LOSE_CONTINOUS_TO_SKIP = 5;
    public const int DEFAULT_LEVEL_BEGIN_CACULATE = 4;
    public const int DEFAULT_USE_ADMOB_OR_IRONSOURCE = 1;

    private static readonly OrderedDictionary<string, int> Defaults = new()
    {
        [Constains.INTERSTITIAL_TIME_LEVEL_FAILDED] = DEFAULT_TIME_FAILD,
        [Constains.INTERSTITIAL_TIME_LEVEL_COMPLETED] = DEFAULT_TIME_COMPLETE,
        [Constains.COUNT_LEVEL_WIN_SHOW_ADS] = DEFAULT_COUNT_LEVEL_WIN_SHOW_ADS,
        [Constains.FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS] = DEFAULT_FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS,
        [Constains.FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS] = DEFAULT_FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS,
        [Constains.COUNT_CONTINOUS_TO_SKIP] = DEFAULT_COUNT_LOSE_CONTINOUS_TO_SKIP,
        [Constains.LEVEL_BEGIN_CALCULATE] = DEFAULT_LEVEL_BEGIN_CACULATE,
        [Constains.USE_ADMOB_OR_IRONSOURCE] = DEFAULT_USE_ADMOB_OR_IRONSOURCE,
    };

    private readonly TaskCompletionSource _dependenciesChecked = new();
    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;

    private static IRemoteConfigSdk? Sdk => Sdks.Current.RemoteConfig;

    /// <summary>Completes on the main thread once the SDK has the best values it will get. Never fails.</summary>
    public async Task FetchDataAsync()
    {
        if (Sdk is not { } sdk)
            return;

        var fetch = sdk.FetchAsync(cacheAge: TimeSpan.Zero);
        await FrameTask.WaitUntil(() => fetch.IsCompleted);

        // A fetch that fails quickly can overtake the defaults, and every value would then be mirrored as 0.
        await _dependenciesChecked.Task;
        FetchComplete(fetch);
    }

    /// <summary>Puts the fetched values to use, if there are any.</summary>
    public void FetchComplete(Task fetchTask)
    {
        if (fetchTask.IsCompletedSuccessfully && Sdk is { LastFetchStatus: FetchStatus.Success } sdk)
            sdk.Activate();
    }

    /// <summary>Mirrors the SDK's current values and chooses the advert network by them.</summary>
    public void DisplayData()
    {
        if (Sdk is not { } sdk)
            return;

        foreach (var key in Defaults.Keys)
        {
            var isNumber = int.TryParse(sdk.GetText(key), CultureInfo.InvariantCulture, out var value);
            Preferences.SetInt(key, isNumber ? value : 0);
        }

        GameController.Current!.useAdmobOrIronSource = Preferences.GetInt(Constains.USE_ADMOB_OR_IRONSOURCE) == 1;
    }

    protected override async void OnStart()
    {
        if (Sdk is not { } sdk)
            return;

        try
        {
            _dependencyStatus = await sdk.CheckDependenciesAsync();
            if (_dependencyStatus == DependencyStatus.Available)
                sdk.SetDefaults(Defaults);
            else
                Log.Error($"The remote configuration's dependencies are not met: {_dependencyStatus}");
        }
        finally
        {
            _dependenciesChecked.SetResult();
        }
    }
}
