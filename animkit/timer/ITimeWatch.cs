namespace Glimmerdeep.Timer;

/// <summary>A stop-watch. Its streams carry only what happens after one has subscribed.</summary>
public interface ITimeWatch
{
    bool IsPlaying { get; }

    /// <summary>Seconds counted since the last start.</summary>
    float Time { get; }

    IObservable<float> TimeAsObservable { get; }

    IObservable<bool> IsPlayingAsObservable { get; }

    /// <summary>Counts from zero, whatever the watch was doing.</summary>
    void Start();

    /// <summary>Ends the count and keeps the time; only <see cref="Start"/> counts again.</summary>
    void Stop();

    void Resume();

    void Pause();
}
