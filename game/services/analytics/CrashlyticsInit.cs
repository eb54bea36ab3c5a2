/*
 * Starts the social SDK in OnCreate, on phones only, and the analytics SDK in OnStart, once its
 * dependency check has passed. Either one may be absent, and its part is then skipped.
 */
namespace Whiskerline.Game;

/// <summary>Brings up the social SDK and the analytics SDK. The first instance lives for the whole run.</summary>
public sealed class CrashlyticsInit : Component
{
    static CrashlyticsInit() => Runtime.ResetBetweenRuns(() => Instance = null);

    public static CrashlyticsInit? Instance { get; private set; }

    protected override void OnCreate()
    {
        // A later copy leaves Instance and the social SDK as the first one set them.
        if (Instance is not null)
            return;

        Instance = this;
        SceneObject.SurviveSceneLoads();
        if (!GameUtils.isMobile() || Sdks.Current.Social is not { } social)
            return;

        // Activation needs an initialized SDK, so it happens at once or waits for the completion
        // callback.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(completed: social.ActivateApp);
    }

    protected override async void OnStart()
    {
        if (Sdks.Current.Analytics is not { } analytics)
            return;

        var status = await analytics.CheckDependenciesAsync();
        if (status == DependencyStatus.Available)
            analytics.CreateDefaultApp();
        else
            Log.Error($"The analytics SDK's dependencies are not met: {status}");
    }
}
