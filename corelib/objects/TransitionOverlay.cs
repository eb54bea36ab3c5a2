using System.Collections;

namespace CorvaneExtra;

/// <summary>
/// Covers the screen while its content changes; a subclass supplies the two motions. The first overlay of a run lasts
/// for all of it, and any later one removes itself.
/// </summary>
public abstract class TransitionOverlay : Component
{
    private Routine? _transition;

    /// <summary>A routine takes its first step before its handle is known.</summary>
    private bool _isStarting;

    public static TransitionOverlay? Current { get => field.IfAlive(); private set; }

    /// <summary>False again once a transition has ended, also when it was cut short or failed.</summary>
    public bool Transitioning => _transition is { IsDone: false } || _isStarting;

    /// <summary>Covers, waits for what <paramref name="yield"/> returns, and uncovers. Dropped if busy.</summary>
    public void Transition(
        Func<object?>? yield, float inTime, float outTime, float preWait = 0, float postWait = 0, bool realtime = false)
    {
        if (Transitioning)
            return;

        _isStarting = true;
        SceneObject.SetActive(true);
        _transition = StartRoutine(Steps());
        _isStarting = false;

        IEnumerator Steps()
        {
            OnStartTransition();
            yield return StartRoutine(TransitionIn(inTime, realtime));
            if (preWait > 0)
                yield return Wait.Seconds(preWait, realtime);
            if (yield is not null)
                yield return yield();
            if (postWait > 0)
                yield return Wait.Seconds(postWait, realtime);
            yield return StartRoutine(TransitionOut(outTime, realtime));
            OnEndTransition();
            SceneObject.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            SceneObject.DestroyNow();
            return;
        }

        Current = this;
        SceneObject.SurviveSceneLoads();
        SceneObject.SetActive(false);
        Setup();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>Once, when this has become the current overlay.</summary>
    protected virtual void Setup() { }

    protected virtual void OnStartTransition() { }

    /// <summary>The covering motion.</summary>
    protected abstract IEnumerator TransitionIn(float time, bool realtime);

    /// <summary>The uncovering motion.</summary>
    protected abstract IEnumerator TransitionOut(float time, bool realtime);

    protected virtual void OnEndTransition() { }
}
