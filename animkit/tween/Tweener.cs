using System.Collections;
using System.Reactive;
using System.Reactive.Linq;
using System.Runtime.CompilerServices;

namespace Glimmerdeep.ZurEzode;

/// <summary>
/// Plays tweens as streams. Every subscription is a play of its own: it emits at once, then once a frame, and ends on
/// the exact end value. Without a clock, a play runs on game time.
/// </summary>
public static partial class Tweener
{
    /// <summary>Seconds between the two samples from which a speed is measured.</summary>
    public const double TIME_DELTA = 1e-05;

    /// <summary>Speeds closer together than this count as the same.</summary>
    public const double EQUAL_DELTA = 0.02;

    private static IScheduler DefaultScheduler { get; } = new TimeScheduler();

    /// <summary>The tween's progress, over a distance of 1.</summary>
    public static IObservable<float> Play(ITween tween, IScheduler? scheduler = null) =>
        PlayInternal(tween, 1, scheduler);

    // The priority keeps a clock of a concrete type from being taken for the value of the next overload.
    [OverloadResolutionPriority(1)]
    public static IObservable<Unit> Sleep(float duration, IScheduler? scheduler = null) =>
        SleepInternal(duration, scheduler);

    /// <summary>Repeats a value every frame for a while.</summary>
    public static IObservable<T> Sleep<T>(float duration, T value, IScheduler? scheduler = null) =>
        SleepInternal(duration, scheduler).Select(_ => value);

    /// <summary>Holds the stream's last value for a while after it has completed.</summary>
    public static IObservable<T> Sleep<T>(this IObservable<T> self, float duration, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Sleep(duration, last, scheduler));

    public static IObservable<T> Sleep<T>(
        this IObservable<T> self, float duration, T value, IScheduler? scheduler = null) =>
        self.Concat(Sleep(duration, value, scheduler));

    public static IObservable<T> Stay<T>(T value) => Observable.Return(value);

    public static IObservable<T> Stay<T>(this IObservable<T> self, T value) => self.Concat(Stay(value));

    private static IObservable<float> PlayInternal(ITween tween, float distance, IScheduler? scheduler) =>
        Drive(scheduler, () => tween.CalculateFinishTime(distance), time => tween.CalculatePosition(time, distance));

    private static IObservable<Unit> SleepInternal(float duration, IScheduler? scheduler) =>
        Drive(scheduler, () => duration, _ => Unit.Default);

    private static IObservable<T> Drive<T>(IScheduler? scheduler, Func<float> finishTime, Func<float, T> sample) =>
        Observable.Defer(() =>
        {
            var clock = scheduler ?? DefaultScheduler;
            var start = clock.Now;
            return ObservableEx.FromMicroCoroutineWithInitialValue(Steps, sample(0), FramePhase.Frame);

            IEnumerator Steps(IObserver<T> observer, CancellationToken cancellation)
            {
                while (!cancellation.IsCancellationRequested)
                {
                    if (!clock.Paused)
                    {
                        var elapsed = clock.Now - start;
                        var isOver = finishTime() < elapsed;

                        // The last value is taken at the finish time, which is asked anew for it.
                        observer.OnNext(sample(isOver ? finishTime() : elapsed));
                        if (isOver)
                            break;
                    }

                    yield return null;
                }

                observer.OnCompleted();
            }
        });

    /// <summary>
    /// The stream's values, then the stream that its last value leads to; nothing more if it was empty.
    /// </summary>
    private static IObservable<T> ThenFromLast<T>(this IObservable<T> self, Func<T, IObservable<T>> next) =>
        self.Publish(shared => shared.Merge(shared.TakeLast(1, Immediate).SelectMany(next)));

    private static System.Reactive.Concurrency.IScheduler Immediate =>
        System.Reactive.Concurrency.ImmediateScheduler.Instance;
}
