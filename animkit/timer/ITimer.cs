using System.Reactive;

namespace Glimmerdeep.Timer;

/// <summary>A count-down that publishes its events and times as streams.</summary>
public interface ITimer
{
    IObservable<float> TimeAsObservable { get; }

    IObservable<Unit> StartedAsObservable { get; }

    IObservable<float> StoppedTimeAsObservable { get; }

    IObservable<float> PausedTimeAsObservable { get; }

    IObservable<Unit> ResumedAsObservable { get; }

    /// <summary>Fires once, when the finish time is reached, and completes.</summary>
    IObservable<Unit> FinishedAsObservable { get; }

    /// <summary>Seconds left, never below zero.</summary>
    IObservable<float> RemainTimeAsObservable { get; }

    /// <summary>Seconds gone, never above the finish time.</summary>
    IObservable<float> ElapsedTimeAsObservable { get; }

    IObservable<bool> IsPlayingAsObservable { get; }

    float CurrentFinishTime { get; }

    /// <summary>True while the count-down runs and has time left.</summary>
    bool IsPlaying { get; }

    void Start(float timeSeconds);

    void Stop();

    void Pause();

    void Resume();
}
