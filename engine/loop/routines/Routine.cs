using System.Collections;
using static Whiskerline.Engine.Wait;

namespace Whiskerline.Engine;

/// <summary>
/// An iterator that is stepped by the frame loop. It may yield null (the next frame), a <see cref="Wait"/>, an
/// <see cref="IPending"/>, a <see cref="Task"/> or another iterator, which runs to its end first.
/// </summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator> _steps = new(1);
    private object? _awaited;
    private double _dueTime;
    private int _yieldFrame;

    internal Routine(IEnumerator steps) => _steps.Push(steps);

    internal enum Moment
    {
        Frame,
        PhysicsStep,
        EndOfFrame,
    }

    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no object: it runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator steps) => Runtime.Current.Routines.Start(steps);

    public void Stop()
    {
        IsDone = true;
        _steps.Clear();
        _awaited = null;
    }

    /// <summary>Takes the next step if what the routine waits for has come about.</summary>
    internal void Resume(Moment moment, FrameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (!IsDone && (isFirstStep || IsDue(moment, clock)))
                Step(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(Moment moment, FrameClock clock) => _awaited switch
    {
        Wait { Kind: WaitKind.PhysicsStep } => moment == Moment.PhysicsStep,
        Wait { Kind: WaitKind.EndOfFrame } => moment == Moment.EndOfFrame,
        _ when moment != Moment.Frame || clock.Frame == _yieldFrame => false,
        Wait { Kind: WaitKind.GameTime } => clock.Now + Wait.Slack >= _dueTime,
        Wait { Kind: WaitKind.RealTime } => clock.UnscaledNow + Wait.Slack >= _dueTime,
        Wait wait => wait.Condition!(),
        IPending pending => pending.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void Step(FrameClock clock)
    {
        while (_steps.TryPeek(out var steps))
        {
            var hasYielded = steps.MoveNext();
            if (IsDone)
                return;

            if (!hasYielded)
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                _yieldFrame = clock.Frame;
                if (_awaited is Wait wait)
                    _dueTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? clock.UnscaledNow : clock.Now);
                return;
            }
        }

        Stop();
    }
}
