/*
 * Resets the counters of the run, then starts two independent strands: LoadFirstLevel fetches the
 * map while the loader brings in the game scene. They meet in Wait2, which runs once the scene is
 * loaded and waits for levelFromLoading, the field that hands the map over. The controller must
 * exist before OnStart, which reaches the catalogue through it.
 */
namespace Whiskerline.Game;

/// <summary>Starts the run: preloads the first map behind the loading screen, then builds the first level.</summary>
public sealed class Launcher : Component
{
    private const int FramesPerSecond = 60;

    public Loader loader = null!;

    private static GameController Controller => GameController.Current!;
    private static GameBook Book => Controller.gameBook;

    protected override void OnStart()
    {
        Device.TargetFrameRate = FramesPerSecond;
        GameUtils.playFromLoading = true;
        Constains.countWin = 0;
        Constains.countContinousLose = 0;
        Constains.isHardMode = false;
        StartAttribution(Sdks.Current.FirstAttribution, Sdks.Current.Settings);

        // Cleared before the load starts, or the waits could take a map left from before.
        Book.levelFromLoading = null;
        LoadFirstLevel().Forget();
        loader.Load(Constains.GAME_SCENE_NAME, SceneLoadMode.Single, OnSceneLoaded, WaitGamePlay, Wait);
    }

    private static void StartAttribution(IFirstAttributionSdk? sdk, ServiceSettings settings)
    {
        sdk?.SetDeveloperKey(settings.AttributionDeveloperKey);
        sdk?.SetApplicationId(settings.ApplicationId);
        sdk?.Initialize(settings.AttributionDeveloperKey);
    }

    private static async Task LoadFirstLevel()
    {
        // With 50 normal levels, a last finished index of 12 loads index 13; after index 49 the
        // next would be 50, past the end, so the map played last is loaded instead.
        var next = GamePrefs.LastFinishedLevel + 1;
        var map = await Book.GetLevel(next < Book.countLevelNormal ? next : GamePrefs.LastIdLevelPlayed);
        Book.levelFromLoading = map?.Get<LevelMap>();
    }

    // The loader calls these two on workers. They only start their waits, so neither holds the loading screen.
    private static void WaitGamePlay() => FrameTask.WaitUntil(() => Controller.IsDoneFirstLoad);

    private static void Wait() => FrameTask.WaitUntil(() => Book.levelFromLoading is not null);

    private static void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        OnFetchRemote().Forget();
        Wait2().Forget();
    }

    /// <summary>
    /// Runs beside the start of the level, which does not wait for it; the adverts are updated
    /// whether or not the fetch succeeds.
    /// </summary>
    private static async Task OnFetchRemote()
    {
        var remote = RemoteConfigHandler.Current!;
        try
        {
            await remote.FetchDataAsync();
        }
        catch (Exception)
        {
            // Without fresh values, those that the service already holds will do.
        }

        remote.DisplayData();
        AdsController.Current!.ChangeData();
    }

    private static async Task Wait2()
    {
        await FrameTask.WaitUntil(() => Book.levelFromLoading is not null);
        // Play3 builds on the preloaded map without waiting, so the root that WaitRootObject looks
        // for is normally there already.
        Controller.Play3(PlayType.Latest, ELevelType.Normal);
        Controller.WaitRootObject().Forget();
        MyAnalytic.LogEventInit();
    }
}
