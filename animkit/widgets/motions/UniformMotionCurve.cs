namespace Glimmerdeep.Widgets;

/// <summary>Swells and goes back as soon as it is pressed.</summary>
public sealed class UniformMotionCurve : CurvedMotion
{
    public UniformMotionCurve(AnimationCurve curveDown, AnimationCurve curveUp) : base(Timing.Uniform) =>
        (this.curveDown, this.curveUp) = (curveDown, curveUp);
}
