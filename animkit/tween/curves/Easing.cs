/*
 * Builds tweens from two choices: a curve, named by Type, and a pace, given as a duration or as a
 * mean velocity. The named factories are shorthands that all go through Interpolate, which looks
 * the curve up with FunctionOf and wraps it in one of the two private tween classes. Both classes
 * turn the time into a progress with TweenExtensions.Progress and hand that to the curve; they
 * differ only in how the finish time comes about. The tweens keep no play state, so one can be
 * stored and shared between plays.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>The easing curves as tweens, each lasting a given time or moving at a given mean speed.</summary>
public static partial class Easing
{
    /// <summary>
    /// Used by the back curves, whose sine must come to zero at progress 1 for them to end on 1. As
    /// a public constant it is compiled into the assemblies that use it, so these must be rebuilt
    /// when it changes.
    /// </summary>
    public const float PI = EaseCurves.Pi;
    public const float HALF_PI = EaseCurves.HalfPi;

    /// <summary>
    /// The numbers follow from the order, so a member put in the middle shifts the later ones,
    /// which matters wherever a value is kept as a number. The first member is also the default: an
    /// unset Type means InBack, not Linear. A new curve needs an arm in FunctionOf as well.
    /// </summary>
    public enum Type
    {
        InBack, OutBack, InOutBack,
        InBounce, OutBounce, InOutBounce,
        InCirc, OutCirc, InOutCirc,
        InCubic, OutCubic, InOutCubic,
        InElastic, OutElastic, InOutElastic,
        InExpo, OutExpo, InOutExpo,
        Linear,
        InQuad, OutQuad, InOutQuad,
        InQuart, OutQuart, InOutQuart,
        InQuint, OutQuint, InOutQuint,
        InSine, OutSine, InOutSine,
    }

    /// <summary>A value that names no curve gives a linear tween.</summary>
    public static ITween Interpolate(Type type, float duration) => new EasingDurationTween(FunctionOf(type), duration);

    /// <inheritdoc cref="Interpolate(Type, float)"/>
    public static ITween Interpolate(Type type, Velocity velocity) =>
        new EasingVelocityTween(FunctionOf(type), velocity);

    /// <summary>
    /// The back curves leave the range 0 to 1, so whatever takes the position must bear values
    /// outside it. This one is at -0.375 halfway through its time.
    /// </summary>
    public static ITween InBack(float duration) => Interpolate(Type.InBack, duration);
    public static ITween OutBack(float duration) => Interpolate(Type.OutBack, duration);
    public static ITween InOutBack(float duration) => Interpolate(Type.InOutBack, duration);
    /// <summary>
    /// The type of the argument picks the pace. InBack(2f) takes 2 seconds over any distance, while
    /// a velocity of 2 per second takes 5 seconds over a distance of 10 and half a second over a
    /// distance of 1, which is what Tweener.Play uses.
    /// </summary>
    public static ITween InBack(Velocity velocity) => Interpolate(Type.InBack, velocity);
    public static ITween OutBack(Velocity velocity) => Interpolate(Type.OutBack, velocity);
    public static ITween InOutBack(Velocity velocity) => Interpolate(Type.InOutBack, velocity);

    public static ITween InBounce(float duration) => Interpolate(Type.InBounce, duration);
    public static ITween OutBounce(float duration) => Interpolate(Type.OutBounce, duration);
    public static ITween InOutBounce(float duration) => Interpolate(Type.InOutBounce, duration);
    public static ITween InBounce(Velocity velocity) => Interpolate(Type.InBounce, velocity);
    public static ITween OutBounce(Velocity velocity) => Interpolate(Type.OutBounce, velocity);
    public static ITween InOutBounce(Velocity velocity) => Interpolate(Type.InOutBounce, velocity);

    public static ITween InCirc(float duration) => Interpolate(Type.InCirc, duration);
    public static ITween OutCirc(float duration) => Interpolate(Type.OutCirc, duration);
    public static ITween InOutCirc(float duration) => Interpolate(Type.InOutCirc, duration);
    public static ITween InCirc(Velocity velocity) => Interpolate(Type.InCirc, velocity);
    public static ITween OutCirc(Velocity velocity) => Interpolate(Type.OutCirc, velocity);
    public static ITween InOutCirc(Velocity velocity) => Interpolate(Type.InOutCirc, velocity);

    public static ITween InCubic(float duration) => Interpolate(Type.InCubic, duration);
    public static ITween OutCubic(float duration) => Interpolate(Type.OutCubic, duration);
    public static ITween InOutCubic(float duration) => Interpolate(Type.InOutCubic, duration);
    public static ITween InCubic(Velocity velocity) => Interpolate(Type.InCubic, velocity);
    public static ITween OutCubic(Velocity velocity) => Interpolate(Type.OutCubic, velocity);
    public static ITween InOutCubic(Velocity velocity) => Interpolate(Type.InOutCubic, velocity);

    public static ITween InElastic(float duration) => Interpolate(Type.InElastic, duration);
    public static ITween OutElastic(float duration) => Interpolate(Type.OutElastic, duration);
    public static ITween InOutElastic(float duration) => Interpolate(Type.InOutElastic, duration);
    public static ITween InElastic(Velocity velocity) => Interpolate(Type.InElastic, velocity);
    public static ITween OutElastic(Velocity velocity) => Interpolate(Type.OutElastic, velocity);
    public static ITween InOutElastic(Velocity velocity) => Interpolate(Type.InOutElastic, velocity);

    public static ITween InExpo(float duration) => Interpolate(Type.InExpo, duration);
    public static ITween OutExpo(float duration) => Interpolate(Type.OutExpo, duration);
    public static ITween InOutExpo(float duration) => Interpolate(Type.InOutExpo, duration);
    public static ITween InExpo(Velocity velocity) => Interpolate(Type.InExpo, velocity);
    public static ITween OutExpo(Velocity velocity) => Interpolate(Type.OutExpo, velocity);
    public static ITween InOutExpo(Velocity velocity) => Interpolate(Type.InOutExpo, velocity);

    /// <summary>
    /// Gives the same motion as Interpolate does for a value that names no curve.
    /// </summary>
    public static ITween Linear(float duration) => Interpolate(Type.Linear, duration);
    public static ITween Linear(Velocity velocity) => Interpolate(Type.Linear, velocity);

    public static ITween InQuad(float duration) => Interpolate(Type.InQuad, duration);
    public static ITween OutQuad(float duration) => Interpolate(Type.OutQuad, duration);
    public static ITween InOutQuad(float duration) => Interpolate(Type.InOutQuad, duration);
    public static ITween InQuad(Velocity velocity) => Interpolate(Type.InQuad, velocity);
    public static ITween OutQuad(Velocity velocity) => Interpolate(Type.OutQuad, velocity);
    public static ITween InOutQuad(Velocity velocity) => Interpolate(Type.InOutQuad, velocity);

    public static ITween InQuart(float duration) => Interpolate(Type.InQuart, duration);
    public static ITween OutQuart(float duration) => Interpolate(Type.OutQuart, duration);
    public static ITween InOutQuart(float duration) => Interpolate(Type.InOutQuart, duration);
    public static ITween InQuart(Velocity velocity) => Interpolate(Type.InQuart, velocity);
    public static ITween OutQuart(Velocity velocity) => Interpolate(Type.OutQuart, velocity);
    public static ITween InOutQuart(Velocity velocity) => Interpolate(Type.InOutQuart, velocity);

    public static ITween InQuint(float duration) => Interpolate(Type.InQuint, duration);
    public static ITween OutQuint(float duration) => Interpolate(Type.OutQuint, duration);
    public static ITween InOutQuint(float duration) => Interpolate(Type.InOutQuint, duration);
    public static ITween InQuint(Velocity velocity) => Interpolate(Type.InQuint, velocity);
    public static ITween OutQuint(Velocity velocity) => Interpolate(Type.OutQuint, velocity);
    public static ITween InOutQuint(Velocity velocity) => Interpolate(Type.InOutQuint, velocity);

    public static ITween InSine(float duration) => Interpolate(Type.InSine, duration);
    public static ITween OutSine(float duration) => Interpolate(Type.OutSine, duration);
    public static ITween InOutSine(float duration) => Interpolate(Type.InOutSine, duration);
    public static ITween InSine(Velocity velocity) => Interpolate(Type.InSine, velocity);
    public static ITween OutSine(Velocity velocity) => Interpolate(Type.OutSine, velocity);
    public static ITween InOutSine(Velocity velocity) => Interpolate(Type.InOutSine, velocity);

    /// <summary>
    /// The pace for a fixed time: a longer distance is covered faster, not later, so neither method
    /// looks at the distance.
    /// </summary>
    private sealed class EasingDurationTween(EasingFunction easing, float duration) : ITween
    {
        /// <summary>
        /// Zero and negative durations become the smallest positive float. Progress would treat a
        /// finish time of 0 as over from the start; this way time 0 still gives progress 0, and a
        /// later frame's time divides to a huge number or infinity, which is clamped to 1. Such a
        /// tween shows its start value once and then its end.
        /// </summary>
        private readonly float _duration = MathF.Max(duration, float.Epsilon);
        private readonly EasingFunction _easing = easing;

        public float CalculateFinishTime(float distance) => _duration;

        /// <summary>
        /// Progress is clamped, so a time past the finish holds the end position.
        /// </summary>
        public float CalculatePosition(float time, float distance) =>
            _easing(TweenExtensions.Progress(time, _duration));
    }

    /// <summary>
    /// The pace for a fixed mean speed. The curve still speeds up and slows down on the way; only
    /// distance over total time equals the velocity. The speed at either end comes from
    /// CalculateStartVelocity and CalculateFinishVelocity in TweenExtensions, which sample the
    /// curve.
    /// </summary>
    private sealed class EasingVelocityTween(EasingFunction easing, Velocity velocity) : ITween
    {
        /// <summary>
        /// Narrowed once here, since times, distances and positions are floats in ITween.
        /// </summary>
        private readonly float _velocity = (float)velocity.PerSecond;
        private readonly EasingFunction _easing = easing;

        /// <summary>
        /// A distance of 10 at 5 per second takes 2 seconds. The result is positive only if
        /// distance and velocity have the same sign, and a distance of 0 takes no time at a
        /// velocity other than 0.
        /// </summary>
        public float CalculateFinishTime(float distance) => distance / _velocity;

        /// <summary>
        /// The finish time is worked out from the distance on every call, since the tween stores
        /// none; one tween can thus serve plays over different distances. At 5 per second over 10,
        /// time 0.5 gives the curve 0.5 / 2 = 0.25. With a finish time of 0 the progress is 1, so
        /// the motion is at its end from the first sample.
        /// </summary>
        public float CalculatePosition(float time, float distance) =>
            _easing(TweenExtensions.Progress(time, CalculateFinishTime(distance)));
    }
}
