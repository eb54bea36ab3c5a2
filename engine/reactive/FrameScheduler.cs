/*
 * Turns scheduling requests into steps of the frame loop. Immediate and absolute requests become
 * relative ones, which wait in Every just as periodic work does. Every polls the chosen clock on
 * each pass, and the tick's result decides whether the step ends or waits for another period.
 */
using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Whiskerline.Engine;

/// <summary>Runs the timed work of stream operators in the frame loop, never in the frame that asked for it.</summary>
internal sealed class FrameScheduler(bool isUnscaled) : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    /// <summary>
    /// Clock seconds laid over the epoch, not a calendar date; absolute due times must be reckoned
    /// from it.
    /// </summary>
    public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(Seconds);

    private double Seconds => isUnscaled ? Runtime.Current.Clock.UnscaledNow : Runtime.Current.Clock.Now;

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(
        TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        // Holds what the action returns, so that one handle cancels the wait before the action
        // runs and its follow-up work afterwards.
        var followUp = new SingleAssignmentDisposable();
        var wait = Every(dueTime, () =>
        {
            followUp.Disposable = action(this, state);
            return false;
        });
        return StableCompositeDisposable.Create(wait, followUp);
    }

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action) =>
        Every(period, () =>
        {
            state = action(state);
            return true;
        });

    /// <summary>How the operators find out that periodic work is supported.</summary>
    public object? GetService(Type serviceType) => serviceType == typeof(ISchedulerPeriodic) ? this : null;

    private IDisposable Every(TimeSpan period, Func<bool> tick)
    {
        var (last, askedIn) = (Seconds, Time.Frame);
        return Streams.Repeat(() =>
        {
            if (Time.Frame == askedIn || Seconds - last + Wait.Slack < period.TotalSeconds)
                return true;

            // Counts on from the actual tick, so lateness is not caught up: with a period of 1, a
            // tick at 11.3 puts the next near 12.3.
            last = Seconds;
            return tick();
        });
    }
}
