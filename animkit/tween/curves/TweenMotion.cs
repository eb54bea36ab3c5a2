using Glimmerdeep.Utility;

namespace Glimmerdeep.ZurEzode;

/// <summary>Motions that follow physics, a drawn curve or chance.</summary>
public static class TweenMotion
{
    /// <summary>A body under constant acceleration; a negative one brakes.</summary>
    public static ITween Acceleration(float acceleration, float velocityStart) =>
        new AccelerationTween(acceleration, velocityStart);

    public static ITween Uniform(float velocity) => new UniformTween(velocity);

    /// <summary>Takes its positions from a curve over the times 0 to 1. The curve is shared, not copied.</summary>
    public static ITween From(AnimationCurve curve, float duration) => new CurveTimeTween(curve, duration);

    /// <summary>A shake: every sample is a new random position, and the last is the start again.</summary>
    public static ITween Random(float duration, float min, float max) => new RandomDurationTween(duration, min, max);

    private sealed class AccelerationTween(float acceleration, float velocityStart) : ITween
    {
        public float CalculateFinishTime(float distance) =>
            (MathF.Sqrt(velocityStart * velocityStart + 2 * acceleration * distance) - velocityStart) / acceleration;

        public float CalculatePosition(float time, float distance) =>
            TweenExtensions.Progress(velocityStart * time + 0.5f * acceleration * time * time, distance);
    }

    private sealed class UniformTween(float velocity) : ITween
    {
        public float CalculateFinishTime(float distance) => distance / velocity;

        public float CalculatePosition(float time, float distance) =>
            TweenExtensions.Progress(time, distance / velocity);
    }

    private sealed class CurveTimeTween(AnimationCurve curve, float duration) : ITween
    {
        public float CalculateFinishTime(float distance) => duration;

        public float CalculatePosition(float time, float distance) =>
            curve.Evaluate(duration == 0 ? 1 : time / duration);
    }

    private sealed class RandomDurationTween(float duration, float min, float max) : ITween
    {
        public float CalculateFinishTime(float distance) => duration;

        public float CalculatePosition(float time, float distance) =>
            Maths.Approximately(time, duration) ? 0 : min + (max - min) * (float)RandomInstance.This.NextDouble();
    }
}
