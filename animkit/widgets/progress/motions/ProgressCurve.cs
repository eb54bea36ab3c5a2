using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Moves a bar along a drawn curve; the default one jumps straight to the target.</summary>
public sealed class ProgressCurve : ProgressMotion
{
    public AnimationCurve curve = AnimationCurve.Constant(1);

    protected override ITween Lasting(float seconds) => TweenMotion.From(curve, seconds);
}
