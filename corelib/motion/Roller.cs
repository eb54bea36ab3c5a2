namespace CorvaneExtra;

/// <summary>Turns by an angle, rests, and turns on from there.</summary>
public sealed class Roller : QuickAnimBase
{
    public Vector3 angle = new(0, 0, 360);

    /// <summary>Seconds of one turn.</summary>
    public float singleDuration = 1;

    /// <summary>Seconds of rest after each turn.</summary>
    public float interval = 1;

    public int loopCount = Tween.Endless;
    public Ease ease = Ease.OutQuad;

    private Vector3 cachedEul;

    public override void Refresh()
    {
        var rolled = trans;
        cachedEul = rolled.LocalEulerAngles;
        Tweens.Kill(rolled);
        if (!Enabled)
            return;

        // Counted here because angles read back from a transform fold over, which would reverse a roll about x.
        var angles = cachedEul;
        var turn = Tweens.To(() => angles, value => rolled.LocalEulerAngles = angles = value, angle, singleDuration);
        Tweens.Sequence()
            .Append(turn.Relative().Eased(ease))
            .AppendInterval(interval)
            .Looping(loopCount, LoopType.Incremental)
            .Unscaled(realtime)
            .WithId(rolled);
    }

    public override void Revert()
    {
        Tweens.Kill(trans);
        trans.LocalEulerAngles = cachedEul;
    }

    protected override void DoAnim()
    {
    }
}
