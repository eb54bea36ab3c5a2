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

/// <summary>Goes down on the press and back on the release.</summary>
public sealed class MotionCurve() : CurvedMotion(Timing.Normal);

/// <summary>Swells and goes back as soon as it is pressed.</summary>
public sealed class UniformMotionCurve : CurvedMotion
{
    public UniformMotionCurve(AnimationCurve curveDown, AnimationCurve curveUp) : base(Timing.Uniform) =>
        (this.curveDown, this.curveUp) = (curveDown, curveUp);
}

/// <summary>Swells and goes back when it is released.</summary>
public sealed class LateMotionCurve() : CurvedMotion(Timing.Late);
