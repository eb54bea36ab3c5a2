namespace Glimmerdeep.ZurEzode;

/// <summary>Measures how fast any tween starts and finishes, so that tweens can be joined without a jolt.</summary>
public static class TweenExtensions
{
    private const float Step = (float)Tweener.TIME_DELTA;

    public static Velocity CalculateStartVelocity(this ITween tween, float distance) =>
        tween.SpeedBetween(0, Step, distance);

    public static Velocity CalculateFinishVelocity(this ITween tween, float distance)
    {
        var finish = tween.CalculateFinishTime(distance);
        return tween.SpeedBetween(finish - Step, finish, distance);
    }

    /// <summary>Time as a share of the finish time. A motion that takes no time is over from the start.</summary>
    internal static float Progress(float time, float finishTime) =>
        finishTime == 0 ? 1 : Math.Clamp(time / finishTime, 0, 1);

    private static Velocity SpeedBetween(this ITween tween, float earlier, float later, float distance)
    {
        var before = tween.CalculatePosition(earlier, distance);
        var after = tween.CalculatePosition(later, distance);
        return Velocity.FromPerSecond((after - before) * distance / Tweener.TIME_DELTA);
    }
}
