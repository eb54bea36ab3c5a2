using System.Collections;
using System.Reactive;
using System.Reactive.Concurrency;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Whiskerline.Engine;

/// <summary>
/// The frame loop as streams, all on the main thread. A subscriber that throws is logged and loses its subscription.
/// </summary>
public static class Streams
{
    /// <summary>Ticks after the frame hooks, from the frame after the subscription on.</summary>
    public static IObservable<Unit> EveryFrame { get; } = Ticks(FramePhase.Frame);

    public static IObservable<Unit> EveryPhysicsStep { get; } = Ticks(FramePhase.PhysicsStep);

    /// <summary>Ticks after the after-frame hooks.</summary>
    public static IObservable<Unit> AfterEveryFrame { get; } = Ticks(FramePhase.AfterFrame);

    /// <summary>Hand this to every timed operator (throttle, sample, delay): their default is another thread.</summary>
    public static IScheduler GameTime { get; } = new FrameScheduler(isUnscaled: false);

    /// <summary>Like <see cref="GameTime"/>, whatever the time scale.</summary>
    public static IScheduler RealTime { get; } = new FrameScheduler(isUnscaled: true);

    /// <inheritdoc cref="StreamRunner.LiveCount"/>
    public static int LiveCount => Runtime.Current.Streams.LiveCount;

    /// <summary>Ticks once, in the first later frame by which the time has passed, and completes.</summary>
    public static IObservable<long> Timer(float seconds, bool unscaled = false) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), unscaled ? RealTime : GameTime);

    /// <summary>Ticks whenever a period has passed since the last tick, at most once a frame.</summary>
    public static IObservable<long> Interval(float seconds, bool unscaled = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), unscaled ? RealTime : GameTime);

    /// <summary>
    /// Each subscription runs the routine, ticks and completes at its end, and stops it when disposed.
    /// </summary>
    public static IObservable<Unit> FromRoutine(Func<IEnumerator> routine) => Observable.Create<Unit>(observer =>
    {
        return Disposable.Create(Routine.Start(RunAndReport()).Stop);

        IEnumerator RunAndReport()
        {
            yield return routine();
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }
    });

    /// <summary>
    /// Calls a step at every coming pass of the phase, until it returns false or the handle is disposed.
    /// </summary>
    public static IDisposable Repeat(Func<bool> step, FramePhase phase = FramePhase.Frame) =>
        Runtime.Current.Streams.Add(step, phase);

    /// <summary>
    /// Calls an action after the frame hooks of every frame after this one, until the handle is disposed: what a
    /// subscription to <see cref="EveryFrame"/> does, without the reactive library.
    /// </summary>
    public static IDisposable EveryLaterFrame(Action tick)
    {
        var calledIn = Time.Frame;
        return Repeat(() =>
        {
            if (Time.Frame != calledIn)
                tick();
            return true;
        });
    }

    private static IObservable<Unit> Ticks(FramePhase phase) => Observable.Create<Unit>(observer =>
        phase == FramePhase.Frame
            ? EveryLaterFrame(() => observer.OnNext(Unit.Default))
            : Repeat(() =>
            {
                observer.OnNext(Unit.Default);
                return true;
            }, phase));
}
