using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>A motion whose phases follow drawn curves. The default curves jump straight to the target.</summary>
public abstract class CurvedMotion : TweenedMotion
{
    public AnimationCurve curveDown = AnimationCurve.Constant(1);
    public AnimationCurve curveUp = AnimationCurve.Constant(1);

    protected CurvedMotion(Timing timing) : base(timing)
    {
    }

    protected override ITween DownTween => TweenMotion.From(curveDown, durationDown);

    protected override ITween UpTween => TweenMotion.From(curveUp, durationUp);
}
