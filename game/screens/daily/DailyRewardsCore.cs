using System.Collections;

namespace Brindlecove;

/// <summary>A component that knows the date, from the device's clock or from a world-time service.</summary>
public abstract class DailyRewardsCore<T> : Component where T : DailyRewardsCore<T>
{
    /// <summary>Tells several tracks, and their stored keys, apart.</summary>
    public int instanceId;

    /// <summary>Keeps the object across scenes, and destroys a second one with the same id.</summary>
    public bool isSingleton = true;

    public string worldClockUrl = "";
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";
    public bool useWorldClockApi = true;
    public WorldClock? worldClock;
    public string errorMessage = "";
    public bool isErrorConnect;
    public DateTime now = Device.Now;
    public int maxRetries = 3;

    /// <summary>Raised once, when the date is known or cannot be had: whether it failed, and why.</summary>
    public event Action<bool, string>? onInitialize;

    /// <summary>Whether the date is known and ticking.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Moves the date on by one frame.</summary>
    public void TickTime()
    {
        if (!isInitialized)
            return;

        now = now.AddSeconds(Time.UnscaledDelta);
        if (useWorldClockApi)
            WorldClockBuilder.worldClockDate = now;
    }

    public void RefreshTime()
    {
        if (!useWorldClockApi)
            now = Device.Now;
        else if (WorldClockBuilder.currentState == WorldClockBuilder.State.Initialized)
            now = WorldClockBuilder.worldClockDate;
    }

    public string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public int GetInstanceCount() =>
        Scenes.FindAll<T>(includeInactive: true).Count(other => other.instanceId == instanceId);

    protected override void OnCreate()
    {
        if (!isSingleton)
            return;

        SceneObject.SurviveSceneLoads();
        if (GetInstanceCount() > 1)
            SceneObject.Destroy();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            RefreshTime();
    }

    protected IEnumerator InitializeDate()
    {
        if (useWorldClockApi)
        {
            if (WorldClockBuilder.currentState == WorldClockBuilder.State.NotInitialized)
                yield return WorldClockBuilder.InitializeWorldClock(worldClockUrl, maxRetries, worldClockFMT);
            while (WorldClockBuilder.currentState == WorldClockBuilder.State.Initializing)
                yield return null;

            if (WorldClockBuilder.currentState == WorldClockBuilder.State.FailedToInitialize)
            {
                (isErrorConnect, errorMessage) = (true, WorldClockBuilder.errorMessage);
                yield break;
            }

            worldClock = WorldClockBuilder.instance;
        }

        RefreshTime();
        isInitialized = true;
    }

    protected void ReportInitialized() => onInitialize?.Invoke(isErrorConnect, errorMessage);
}
