namespace CorvaneExtra;

/// <summary>Shuttles between its own place and an offset from it, always on game time.</summary>
public sealed class Mover : QuickAnimBase
{
    public enum TimeMode { SpeedBased, TimeBased }

    public enum SpeedSpace { Local, World }

    public Vector3 targetOffset = Vector3.UnitY;
    public TimeMode timeMode = TimeMode.SpeedBased;
    public SpeedSpace speedSpace = SpeedSpace.World;

    /// <summary>Units a second, when speed-based.</summary>
    public float speed = 4;

    /// <summary>Seconds of one way, when time-based.</summary>
    public float time = 1;

    private Vector3 cachedPos;
    private float _t;

    /// <summary>Where the offset leads from the present position, in the world.</summary>
    [Transient]
    public Vector3 TargetWorldPos
    {
        get => trans.Position + (trans.Parent?.TransformVector(targetOffset) ?? targetOffset);
        set => targetOffset = (trans.Parent?.InverseTransformPoint(value) ?? value) - trans.LocalPosition;
    }

    private float Distance =>
        (speedSpace == SpeedSpace.World ? trans.TransformVector(targetOffset) : targetOffset).Length();

    public override void Refresh() => (cachedPos, _t) = (trans.LocalPosition, 0);

    public override void Revert() => (trans.LocalPosition, _t) = (cachedPos, 0);

    protected override void DoAnim()
    {
        _t += Time.Delta;
        var share = timeMode switch
        {
            TimeMode.TimeBased => ThereAndBack(_t, time),
            TimeMode.SpeedBased => ThereAndBack(_t * speed, Distance),
            _ => 0,
        };
        trans.LocalPosition = cachedPos + targetOffset * easeCurve.Evaluate(share);
    }
}
