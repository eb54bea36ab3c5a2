/*
 * Turns the size of a change into a tween: the duration is worked out here and a subclass supplies
 * the curve through `Lasting`.
 */
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>The timing that the bar motions share.</summary>
public abstract class ProgressMotion : IMotionProgressBar
{
    public float delay = 150;
    public float duration = 0.2f;
    public float oneUnitValue = 10;
    public float percentDurationIncrease = 20;

    public float Delay => delay;
    public float Duration => duration;
    public float OneUnitValue => oneUnitValue;
    public float PercentDurationIncrease => percentDurationIncrease;

    /// <summary>
    /// The sign of the change has no effect. With the defaults, a change of 5 takes 0.1 s and one
    /// of 20 takes (1 + 2 * 20 / 100) * 0.2 = 0.28 s.
    /// </summary>
    public ITween Tween(float value) =>
        Lasting(ProgressHelper.CaculateDuration(value, oneUnitValue, percentDurationIncrease, duration));

    protected abstract ITween Lasting(float seconds);
}
