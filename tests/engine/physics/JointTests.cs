/*
 * Checks that joints hold 2D bodies to their pivots, partners, lines and lengths. Each test adds a
 * joint to a crate under ten times normal gravity, lets it swing, hang or fall, and compares where
 * it ends up.
 */
namespace Whiskerline.Engine.Tests;

public sealed class JointTests : PhysicsTest
{
    /// <summary>
    /// The anchor puts the pivot at the origin. The copy is made already turned by 10 to 50
    /// degrees, and must still stop at -60, not 60 degrees further on from its own start.
    /// </summary>
    [Fact]
    public void A_copy_made_in_mid_swing_keeps_the_pivot_and_the_limits_of_its_hinge()
    {
        var arm = Crate(4, 0);
        arm.SceneObject.Add(new HingeJoint2D { Anchor = new(-4, 0), Limits = new(-60, 60) });
        Run.Frames(10);
        Assert.InRange(arm.Rotation, -50, -10);

        var copy = arm.SceneObject.Clone().Get<Body2D>()!;
        // The original has to go, as it fills the same place as the copy.
        arm.SceneObject.DestroyNow();
        Run.Seconds(3);

        AssertNear(Vector2.Zero, copy.GetWorldPoint(new(-4, 0)));
        Assert.Equal(-60, copy.Rotation, 2.5f);
    }

    [Fact]
    public void A_fixed_joint_holds_until_the_other_body_leaves_and_again_when_it_returns()
    {
        var post = Crate(0, 0, BodyType2D.Kinematic);
        var sign = Crate(3, 0);
        sign.SceneObject.Add(new FixedJoint2D { ConnectedBody = post });
        Run.Seconds(1);
        AssertNear(new(3, 0), sign.Position);

        post.Simulated = false;
        Run.Seconds(0.2f);
        Assert.True(sign.Position.Y < -1);

        post.Simulated = true;
        Run.Seconds(1);
        AssertNear(new(3, 0), sign.Position);

        post.SceneObject.Destroy();
        Run.Seconds(1);
        Assert.True(sign.Position.Y < -10);
    }

    /// <summary>
    /// Gravity pulls the crate down the 45 degree line to its lower limit, about (-2.83, -2.83).
    /// </summary>
    [Fact]
    public void A_slider_runs_along_its_line_as_far_as_its_limit()
    {
        var crate = Crate(0, 0);
        crate.SceneObject.Add(new SliderJoint2D { Angle = 45, Limits = new(-4, 4) });
        Run.Seconds(2);

        AssertNear(new Vector2(-4, 0).Rotated(45), crate.Position);
    }

    /// <summary>
    /// After 0.2 seconds the speed is 98.1 * 0.2 = 19.62, as in free fall: the crate is only some 3
    /// units down, so the tether is still slack.
    /// </summary>
    [Fact]
    public void A_tether_lets_a_body_fall_freely_to_its_length()
    {
        var crate = Crate(0, -1);
        crate.SceneObject.Add(new TetherJoint2D { AutoConnectedAnchor = false, Length = 9 });
        Run.Frames(10);
        Assert.Equal(-19.62f, crate.Velocity.Y, 0.01f);

        Run.Seconds(2);
        AssertNear(new(0, -9), crate.Position);
    }
}
