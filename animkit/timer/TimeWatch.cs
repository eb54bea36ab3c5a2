using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Glimmerdeep.Timer;

/// <summary>
/// A stop-watch that adds up a stream of time steps while it plays: by default, the game's frame times.
/// </summary>
public sealed class TimeWatch(IObservable<float> oscillatorObservable) : ITimeWatch
{
    private readonly SubjectProperty<bool> _isPlayingProperty = new();

    public TimeWatch() : this(new TimeScheduler())
    {
    }

    public TimeWatch(IScheduler scheduler) : this(Streams.EveryFrame.Select(_ => scheduler.Delta))
    {
    }

    public bool IsPlaying => _isPlayingProperty.Value;

    public float Time => TimeProperty.Value;

    public IObservable<float> TimeAsObservable => TimeProperty;

    public IObservable<bool> IsPlayingAsObservable => _isPlayingProperty;

    private SubjectProperty<float> TimeProperty { get; } = new();

    private IObservable<float> OscillatorObservable { get; } = oscillatorObservable;

    private IDisposable? Subscription { get; set; }

    public void Start()
    {
        if (IsPlaying)
            Stop();
        Subscription?.Dispose();
        _isPlayingProperty.Value = true;

        // The handle exists before the zero goes out, so that a subscriber can stop the watch on hearing it.
        var count = new SingleAssignmentDisposable();
        Subscription = count;
        TimeProperty.Value = 0;
        if (count.IsDisposed)
            return;

        count.Disposable = OscillatorObservable
            .Where(_ => IsPlaying)
            .Scan(0f, static (total, step) => total + step)
            .Subscribe(TimeProperty);
    }

    public void Stop()
    {
        _isPlayingProperty.Value = false;
        Subscription?.Dispose();
    }

    public void Resume() => _isPlayingProperty.Value = true;

    public void Pause() => _isPlayingProperty.Value = false;
}
