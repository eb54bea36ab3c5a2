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
        private readonly float _acceleration = acceleration;
        private readonly float _velocityStart = velocityStart;

        public float CalculateFinishTime(float distance)
        {
            var velocityAtEnd = MathF.Sqrt(_velocityStart * _velocityStart + 2 * _acceleration * distance);
            return (velocityAtEnd - _velocityStart) / _acceleration;
        }

        public float CalculatePosition(float time, float distance) =>
            TweenExtensions.Progress(_velocityStart * time + 0.5f * _acceleration * time * time, distance);
    }

    private sealed class UniformTween(float velocity) : ITween
    {
        private readonly float _velocity = velocity;

        public float CalculateFinishTime(float distance) => distance / _velocity;

        public float CalculatePosition(float time, float distance) =>
            TweenExtensions.Progress(time, CalculateFinishTime(distance));
    }

    private sealed class CurveTimeTween(AnimationCurve curve, float duration) : ITween
    {
        private readonly AnimationCurve _curve = curve;
        private readonly float _duration = duration;

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) =>
            _curve.Evaluate(_duration == 0 ? 1 : time / _duration);
    }

    /// <summary>Plays a curve at a speed: the curve's time runs out after its last key over the speed.</summary>
    private sealed class CurveVelocityTween(AnimationCurve curve, float velocity) : ITween
    {
        private readonly AnimationCurve _curve = curve;
        private readonly float _velocity = velocity;

        public float CalculateFinishTime(float distance) => _curve.Keys[^1].Time / _velocity;

        public float CalculatePosition(float time, float distance) =>
            _curve.Evaluate(time / CalculateFinishTime(distance));
    }

    private sealed class RandomDurationTween(float duration, float min, float max) : ITween
    {
        private readonly float _duration = duration;
        private readonly float _min = min;
        private readonly float _max = max;

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) =>
            Maths.Approximately(time, _duration) ? 0 : _min + (_max - _min) * (float)RandomInstance.This.NextDouble();
    }
}
