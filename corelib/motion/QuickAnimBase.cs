namespace CorvaneExtra;

/// <summary>Moves a transform by a small formula in every frame, and puts it back when switched off.</summary>
public abstract class QuickAnimBase : Component
{
    /// <summary>What to move; the component's own object when unset.</summary>
    public Transform? target;

    public bool realtime;
    public AnimationCurve easeCurve = AnimationCurve.Linear(0, 0, 1, 1);

    private bool _hasPose;

    public Transform trans => target.IfAlive() ?? Transform;
    public float deltaTime => realtime ? Time.UnscaledDelta : Time.Delta;
    public float nowTime => realtime ? Time.UnscaledNow : Time.Now;

    public void TurnOn()
    {
        if (Enabled)
            return;

        Enabled = true;
        TakePose();
    }

    /// <summary>A running animator reverts as it is disabled, whatever <paramref name="revert"/> says.</summary>
    public void TurnOff(bool revert)
    {
        if (!Enabled)
            return;

        if (revert && _hasPose)
            Revert();
        Enabled = false;
    }

    /// <summary>Takes the present pose as the one to move from and return to, and starts over.</summary>
    public abstract void Refresh();

    /// <summary>Returns to the pose taken by <see cref="Refresh"/>.</summary>
    public abstract void Revert();

    /// <summary>Runs from 0 to 1 and back for each two lengths covered; 0 when there is no length.</summary>
    protected static float ThereAndBack(float covered, float length) =>
        length == 0 ? 0 : 1 - MathF.Abs(Maths.Repeat(covered / length, 2) - 1);

    protected abstract void DoAnim();

    protected override void OnEnable() => TakePose();

    protected override void OnFrame() => DoAnim();

    protected override void OnDisable() => Revert();

    private void TakePose()
    {
        _hasPose = true;
        Refresh();
    }
}
