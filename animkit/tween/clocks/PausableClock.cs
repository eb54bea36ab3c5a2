namespace Glimmerdeep.ZurEzode;

/// <summary>A clock that starts at zero, runs with another clock and can be frozen by its owner.</summary>
public abstract class PausableClock(IScheduler source) : IScheduler
{
    private float? _pauseTime;
    private float _lastResumeTime = source.Now;

    public float Now => _pauseTime ?? source.Now - _lastResumeTime;

    public bool Paused => _pauseTime.HasValue;

    /// <summary>
    /// Freezes the clock. Pausing again freezes it anew, at the time that it would have reached by then.
    /// </summary>
    public void Pause() => _pauseTime = source.Now - _lastResumeTime;

    public void Resume()
    {
        if (_pauseTime is not { } frozen)
            return;

        _lastResumeTime = source.Now - frozen;
        _pauseTime = null;
    }
}
