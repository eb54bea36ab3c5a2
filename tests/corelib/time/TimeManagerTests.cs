/*
 * Checks how time entries combine into Time.Scale, how the physics step follows it, and how
 * entries end by removal or by duration. The class is itself a TestRun, so Seconds and Until drive
 * the clock that the entries count on.
 */
namespace CorvaneExtra.Tests;

public class TimeManagerTests : TestRun
{
    [Fact]
    public void Entries_multiply_unless_one_overrides_and_the_physics_step_follows()
    {
        List<int> removed = [];
        TimeManager.Change(0.5f, identifier: 7).OnRemove(() => removed.Add(1));
        // Passing true adds the callback to the one already set, so removing this entry runs 2 and
        // then 3.
        TimeManager.Change(0.5f, identifier: 7).OnRemove(() => removed.Add(2)).OnRemove(() => removed.Add(3), true);
        var boost = TimeManager.Change(2, overrideMult: true);
        Assert.Equal(2, Time.Scale);

        TimeManager.RemoveTimeEntry(boost);
        // Without the override the two halves multiply to 0.25, and the step of 0.02 shrinks by
        // the same factor to 0.005.
        Assert.Equal((0.25f, 0.005f), (Time.Scale, Time.PhysicsStep));
        TimeManager.RemoveTimeEntries(7);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
        Assert.Equal([1, 2, 3], removed);
    }

    [Theory]
    [InlineData(0.5f, false, 2)]
    [InlineData(0, true, 1)]
    public void A_timed_entry_ends_on_its_own_clock(float multiplier, bool realtime, float realSeconds)
    {
        TimeManager.Change(multiplier, duration: 1, realtime);
        Until(() => Time.Scale == 1);
        Assert.Equal(realSeconds, Time.UnscaledNow, 0.02f);
    }

    [Fact]
    public void A_scale_of_zero_holds_the_physics_without_hanging_and_it_goes_on_afterwards()
    {
        var ball = new SceneObject("ball").Add<Body2D>();
        // This duration counts in scaled time, which stands still at scale 0, so the entry
        // outlasts the three seconds and must be removed by hand.
        var pause = TimeManager.Change(0, duration: 1);
        Seconds(3);
        Assert.Equal((0, Vector3.Zero), (Time.PhysicsStep, ball.Transform.Position));

        TimeManager.RemoveTimeEntry(pause);
        Seconds(1);
        Assert.Equal(-9.81f, ball.Velocity.Y, 0.25f);
    }
}
