using System.Collections;

namespace Whiskerline.Engine;

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => !routine.IsDone);

    /// <summary>The routine is known to its host before its first step, which may already stop the host.</summary>
    public Routine Start(IEnumerator steps, List<Routine>? hosted = null)
    {
        var routine = new Routine(steps);
        _routines.Add(routine);
        hosted?.Add(routine);
        routine.Resume(Routine.Moment.Frame, clock, isFirstStep: true);
        return routine;
    }

    public void Resume(Routine.Moment moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(moment, clock);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
