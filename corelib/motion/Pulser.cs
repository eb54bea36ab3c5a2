namespace CorvaneExtra;

/// <summary>Swells and shrinks back, over and over.</summary>
public sealed class Pulser : QuickAnimBase
{
    /// <summary>Added to the resting scale at the top of a pulse.</summary>
    public Vector3 scale = new(0.15f);

    /// <summary>Seconds of one way, out or back.</summary>
    public float time = 0.8f;

    private Vector3 cachedScale;
    private float t;

    public override void Refresh() => (cachedScale, t) = (trans.LocalScale, 0);

    public override void Revert() => trans.LocalScale = cachedScale;

    protected override void DoAnim()
    {
        trans.LocalScale = cachedScale + scale * Maths.Clamp01(easeCurve.Evaluate(ThereAndBack(t, time)));
        t += deltaTime;
    }
}
