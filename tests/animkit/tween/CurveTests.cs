/*
 * Checks tweens as plain functions of time, without a run, clock or frames. A tween is built from
 * an easing or a motion, then asked for its position at a time over a distance, and for motions
 * also for its finish time.
 */
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Tests;

public sealed class CurveTests
{
    [Fact]
    public void Every_easing_runs_from_zero_to_one_without_a_jump()
    {
        Assert.All(Enum.GetValues<Easing.Type>(), type =>
        {
            var tween = Easing.Interpolate(type, 2);
            Assert.Equal(0, tween.CalculatePosition(-1, 1), 1e-5f);
            Assert.Equal(1, tween.CalculatePosition(3, 1), 1e-5f);
            // With a duration of 2, a step of 0.001 is 0.0005 of the way, so a change above 0.04
            // means a break between two pieces of a curve.
            for (var time = 0f; time < 2; time += 0.001f)
                Assert.Equal(tween.CalculatePosition(time, 1), tween.CalculatePosition(time + 0.001f, 1), 0.04f);
        });
    }

    /// <summary>
    /// The duration is 1, so time equals progress: type 17 at 0.25 gives 0.25 cubed, 0.015625.
    /// Types 18, -1 and 31 return the progress itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, -0.375f)]
    [InlineData(2, 0.75f, 1.1875f)]
    [InlineData(4, 0.5f, 0.71875f)]
    [InlineData(8, 0.75f, 0.93301f)]
    [InlineData(10, 0.5f, 0.875f)]
    [InlineData(13, 0.5f, 1.02210f)]
    [InlineData(17, 0.25f, 0.015625f)]
    [InlineData(20, 0.5f, 0.75f)]
    [InlineData(24, 0.75f, 0.96875f)]
    [InlineData(25, 0.5f, 0.03125f)]
    [InlineData(28, 0.5f, 0.29289f)]
    [InlineData(18, 0.3f, 0.3f)]
    [InlineData(-1, 0.3f, 0.3f)]
    [InlineData(31, 0.3f, 0.3f)]
    public void A_type_number_selects_its_curve(int type, float progress, float position) =>
        Assert.Equal(position, Easing.Interpolate((Easing.Type)type, 1).CalculatePosition(progress, 1), 1e-4f);

    [Fact]
    public void Motions_finish_when_they_have_covered_the_distance()
    {
        // At speed 2 a distance of 4 takes 2 seconds. The composite gets distance 0 and still
        // lasts 4 seconds, since its parts bring their own distances, 1 and 3, at speed 1.
        var walk = TweenMotion.Uniform(1);
        (ITween Tween, float Distance, float Finish, float Time, float Position)[] cases =
        [
            (TweenMotion.Uniform(2), 4, 2, 0.5f, 0.25f),
            (TweenMotion.Uniform(2), 0, 0, 0, 1),
            (TweenMotion.Acceleration(2, 0), 1, 1, 0.5f, 0.25f),
            (TweenMotion.Acceleration(-2, 4), 3, 1, 1, 1),
            (TweenMotion.From(AnimationCurve.Linear(0, 0, 1, 4), 2), 9, 2, 1, 2),
            (Easing.InQuad(Velocity.FromPerSecond(4)), 2, 0.5f, 0.25f, 0.25f),
            (Easing.Linear(-3), 1, float.Epsilon, 0, 0),
            (new CompositeTween((walk, 1), (walk, 3)), 0, 4, 2, 0.5f),
        ];
        Assert.All(cases, each =>
        {
            Assert.Equal(each.Finish, each.Tween.CalculateFinishTime(each.Distance));
            Assert.Equal(each.Position, each.Tween.CalculatePosition(each.Time, each.Distance), 1e-5f);
        });
    }
}
