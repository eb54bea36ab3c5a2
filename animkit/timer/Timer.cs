/*
 * Counts down to a finish time on top of a stop-watch, which holds the running time and the
 * playing state; the timer adds the finish time and the event subjects. A time step flows from the
 * watch into the elapsed and remaining streams, and the finished stream is built on the elapsed
 * one. They read the finish time anew for every value, so a change to it shows from the next step
 * on.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Glimmerdeep.Timer;

/// <summary>Runs a stop-watch against a finish time. The watch counts on past the finish until it is stopped.</summary>
public sealed class Timer : ITimer
{
    private readonly Subject<Unit> _startedSubject = new();
    private readonly Subject<float> _stoppedTimeSubject = new();
    private readonly Subject<float> _pausedTimeSubject = new();
    private readonly Subject<Unit> _resumedSubject = new();
    private readonly ITimeWatch _timeWatch;

    public Timer() : this(new TimeWatch())
    {
    }

    public Timer(IScheduler scheduler) : this(new TimeWatch(scheduler))
    {
    }

    private Timer(ITimeWatch timeWatch) => _timeWatch = timeWatch;

    public IObservable<float> TimeAsObservable => _timeWatch.TimeAsObservable;

    public IObservable<Unit> StartedAsObservable => _startedSubject;

    public IObservable<float> StoppedTimeAsObservable => _stoppedTimeSubject;

    public IObservable<float> PausedTimeAsObservable => _pausedTimeSubject;

    public IObservable<Unit> ResumedAsObservable => _resumedSubject;

    public IObservable<Unit> FinishedAsObservable => GetFinishedAsObservable();

    public IObservable<float> RemainTimeAsObservable => GetRemainTimeAsObservable();

    public IObservable<float> ElapsedTimeAsObservable => GetElapsedTimeAsObservable();

    public IObservable<bool> IsPlayingAsObservable => _timeWatch.IsPlayingAsObservable;

    public float CurrentFinishTime { get; private set; }

    /// <summary>
    /// The watch plays on past the finish, so its time is compared as well. IsPlayingAsObservable
    /// follows the watch alone and sends nothing at the finish.
    /// </summary>
    public bool IsPlaying => _timeWatch.IsPlaying && _timeWatch.Time < CurrentFinishTime;

    public void Start(float timeSeconds)
    {
        _timeWatch.Stop();
        // Set before the watch starts, because starting sends out a zero at once: after Start(3)
        // the remaining time then begins at 3.
        CurrentFinishTime = timeSeconds;
        _timeWatch.Start();
        _startedSubject.OnNext(Unit.Default);
    }

    public void Stop()
    {
        // Goes out before the watch is touched, so subscribers still find it in its earlier state.
        _stoppedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Stop();
    }

    public void Pause()
    {
        _pausedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Pause();
    }

    public void Resume()
    {
        _resumedSubject.OnNext(Unit.Default);
        _timeWatch.Resume();
    }

    /// <summary>Seconds left; negative once the finish has passed.</summary>
    public float GetRemainTime() => CurrentFinishTime - _timeWatch.Time;

    public float GetElapsedTime() => _timeWatch.Time;

    /// <summary>
    /// Sends nothing by itself. With 3 of 5 seconds gone, adding 2 leaves 4.
    /// </summary>
    public void IncreaseTime(float time) => CurrentFinishTime += time;

    public void DecreaseTime(float time) => CurrentFinishTime -= time;

    /// <summary>
    /// Each subscription takes one finish, so a restarted timer needs a new one. The elapsed time
    /// is capped, so with a finish of 5 a step to 5.02 arrives as 5 and passes by equality.
    /// </summary>
    private IObservable<Unit> GetFinishedAsObservable() =>
        ElapsedTimeAsObservable.Where(time => time >= CurrentFinishTime).Select(static _ => Unit.Default).Take(1);

    private IObservable<float> GetRemainTimeAsObservable() =>
        TimeAsObservable.Select(time => MathF.Max(CurrentFinishTime - time, 0));

    private IObservable<float> GetElapsedTimeAsObservable() =>
        TimeAsObservable.Select(time => MathF.Min(time, CurrentFinishTime));
}
