namespace CorvaneExtra;

/// <summary>
/// Combines requests for slow motion, speed and pauses into the engine's time scale. The physics step is scaled
/// with it, so that slow motion stays smooth.
/// </summary>
public static class TimeManager
{
    /// <summary>The identifier of entries that were made without one.</summary>
    public const string nullIdentifier = "....timemanager.null.identifier....";

    private const float NoLimit = -1;

    public static readonly List<TimeEntry> timeEntries = [];

    private static float? _stepsPerSecond;
    private static DummyBehaviour? _timer;

    static TimeManager() => Runtime.ResetBetweenRuns(() =>
    {
        timeEntries.Clear();
        _stepsPerSecond = null;
    });

    /// <summary>Physics steps a second before this class first changed them.</summary>
    public static float defaultFixedTimestep => _stepsPerSecond ??= 1 / Time.PhysicsStep;

    /// <summary>Hosts the waits of timed entries, which end only while its object lives.</summary>
    public static DummyBehaviour timer => _timer = _timer.IfAlive() ?? DummyBehaviour.Create("TimeManager", "Timer");

    /// <summary>The multiplier of the latest overriding entry, or else the product of all.</summary>
    public static float TimeScale =>
        timeEntries.FindLast(entry => entry.overrideMult)?.multiplier
        ?? timeEntries.Aggregate(1f, (product, entry) => product * entry.multiplier);

    public static TimeEntry Change(
        float mult,
        float duration = NoLimit,
        bool realtime = false,
        bool overrideMult = false,
        object? identifier = null)
    {
        var entry = new TimeEntry
        {
            identifier = identifier ?? nullIdentifier,
            multiplier = mult,
            duration = duration < 0 ? NoLimit : duration,
            realtime = realtime,
            overrideMult = overrideMult,
        };
        AddTimeEntry(entry);
        return entry;
    }

    public static void AddTimeEntry(params TimeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            timeEntries.Add(entry);
            if (entry.duration >= 0)
                timer.CRVXWait(entry.duration, entry.realtime, () => RemoveTimeEntry(entry));
        }

        UpdateTimeScale();
    }

    public static void RemoveTimeEntries(object? identifier) =>
        RemoveTimeEntry([.. timeEntries.Where(entry => Equals(entry.identifier, identifier))]);

    /// <summary>Calls each entry's callback, even if the entry has been removed before.</summary>
    public static void RemoveTimeEntry(params TimeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            timeEntries.Remove(entry);
            Log.Guard(entry.onRemove);
        }

        UpdateTimeScale();
    }

    public static void UpdateTimeScale()
    {
        Time.Scale = TimeScale;
        Time.PhysicsStep = Time.Scale * (1 / defaultFixedTimestep);
    }

    /// <summary>One request to change the speed of time.</summary>
    public sealed class TimeEntry
    {
        public object? identifier;
        public float multiplier = 1;

        /// <summary>Seconds; negative for no limit.</summary>
        public float duration = NoLimit;

        /// <summary>The duration counts real seconds, not those of the game that it slows.</summary>
        public bool realtime;

        /// <summary>The multiplier replaces the product of all.</summary>
        public bool overrideMult;

        public Action? onRemove;

        public TimeEntry OnRemove(Action? action, bool append = false)
        {
            onRemove = append ? onRemove + action : action;
            return this;
        }
    }
}
