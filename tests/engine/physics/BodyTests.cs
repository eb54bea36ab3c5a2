/*
 * Checks how 2D bodies move under gravity, pushes and contacts, and how they share their placement
 * with transforms that code or a parent moves. The tests build scenes from the helpers of
 * PhysicsTest, let frames run, then compare positions, rotations and velocities with values worked
 * out by hand. A frame lasts 0.02 seconds unless a test changes that, so 50 frames make one
 * second. Two tests look beyond motion: one at which body owns a collider, one at allocations and
 * at what stays in the world after destruction.
 */
namespace Whiskerline.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// After one second the impulse has given 8 / 4 = 2. The force counts for a single step and
    /// gives 200 * 0.02 / 4 = 1. Gravity ignores the mass and gives -9.81 * 10 = -98.1.
    /// </summary>
    [Fact]
    public void Gravity_forces_and_impulses_act_by_scale_and_mass()
    {
        var crate = Crate(0, 0);
        crate.Mass = 4;
        crate.AddImpulse(new(8, 0));
        crate.AddForce(new(200, 0));
        Run.Frames(50);

        AssertNear(new(2 + 1, -98.1f), crate.Velocity);
    }

    /// <summary>
    /// A 2 x 2 box of mass 1 has an inertia of (4 + 4) / 12 = 2/3. An impulse of 1 at an arm of 1
    /// thus gives 1.5 radians a second, held for one second without drag.
    /// </summary>
    [Fact]
    public void An_impulse_off_the_centre_spins_a_body_by_the_inertia_of_its_colliders()
    {
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.AngularDrag) = (0, 0);
        Run.Frames();
        crate.AddImpulse(new(0, 1), point: new(1, 0));
        Run.Frames(50);

        Assert.Equal(float.RadiansToDegrees(1.5f), crate.Rotation, 0.1f);
    }

    /// <summary>
    /// The offset puts the wall's near face at 15.5 - 0.5 = 15. The crate is 4.8 wide, so its
    /// centre stops at 15 - 2.4 = 12.6, well short of the 23 units it would cover freely.
    /// </summary>
    [Fact]
    public void A_box_that_lies_far_from_its_object_stops_a_body_on_the_near_side()
    {
        new SceneObject("room").Add(new BoxCollider2D { Offset = new(15.5f, 0), Size = new(1, 54) });
        var crate = Crate(0, 3);
        crate.Get<BoxCollider2D>()!.Size = new(4.8f, 5.4f);
        (crate.GravityScale, crate.FreezeRotation, crate.Velocity) = (0, true, new(23, 0));
        Run.Seconds(1);

        Assert.Equal(12.6f, crate.Position.X, 0.1f);
    }

    /// <summary>
    /// At -300 the crate moves 6 units or more in a step, five times the floor's thickness of 1.2,
    /// so a check of end positions alone could miss the floor. It rests at y = 1, half its height.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-300)]
    public void A_falling_body_comes_to_rest_on_a_thin_floor_and_falls_on_when_that_goes(float speed)
    {
        var floor = Floor();
        var crate = Crate(0, 40);
        crate.Velocity = new(0, speed);
        Run.Seconds(5);
        AssertNear(new(0, 1), crate.Position);
        AssertNear(Vector2.Zero, crate.Velocity, 1e-3f);

        floor.SceneObject.Destroy();
        Run.Seconds(0.5f);
        Assert.True(crate.Position.Y < -5);
    }

    /// <summary>
    /// Frames of 1/60 second do not line up with the physics steps, yet the drawn position must
    /// advance by 6 / 60 = 0.1 in every one. The turn written in each frame must add up to 30 * 5 =
    /// 150 degrees without disturbing that.
    /// </summary>
    [Fact]
    public void At_sixty_frames_a_second_a_body_is_drawn_the_same_distance_further_in_every_frame()
    {
        Run.FrameSeconds = 1f / 60;
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.Velocity) = (0, new(6, 0));
        Run.Frames(3);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Transform.Position.X;
            crate.Transform.Turn(5);
            Run.Frames();
            Assert.Equal(0.1f, crate.Transform.Position.X - before, 1e-3f);
        }

        Assert.Equal(150, crate.Rotation, 0.1f);
    }

    /// <summary>
    /// The raised floor has its top at y = 5, and the doubled height puts the crate's centre 2
    /// above it, at 7. The depth of 3 must survive, since 2D physics does not move along z.
    /// </summary>
    [Fact]
    public void Bodies_and_bare_colliders_follow_transforms_that_code_moves_or_scales()
    {
        var floor = Floor();
        var crate = Crate(0, 1);
        Run.Frames(5);

        crate.Transform.Position = new(10, 20, 3);
        floor.Transform.Position += new Vector3(0, 5, 0);
        crate.Transform.LocalScale = new(1, 2, 1);
        Run.Seconds(2);

        AssertNear(new(10, 7), crate.Position);
        Assert.Equal(3, crate.Transform.Position.Z);
    }

    [Fact]
    public void A_mirrored_body_under_a_mirrored_parent_turns_with_its_colliders_and_stays_mirrored()
    {
        var parent = Thing("parent", 0, 0).Transform;
        parent.LocalScale = new(-1, 1, 1);
        var crate = Crate(0, 0, BodyType2D.Kinematic);
        // Without its world placement kept, the crate takes on the parent's mirroring, which turns
        // the offset of 3 into -3. A quarter turn then carries (-3, 0) to (0, -3).
        crate.Transform.SetParent(parent, keepWorldPlacement: false);
        var box = crate.Get<BoxCollider2D>()!;
        box.Offset = new(3, 0);
        AssertNear(new(-3, 0), box.Bounds.Center.XY());

        crate.MoveRotation(90);
        Run.Frames(3);

        Assert.Equal(90, crate.Rotation, 0.01f);
        AssertNear(new(0, -3), box.Bounds.Center.XY());
    }

    [Fact]
    public void A_simulated_body_is_not_dragged_along_by_a_body_above_it()
    {
        var lower = Crate(10, 0);
        lower.GravityScale = 0;
        // The parent falls under gravity while the child has none, so any movement of the child
        // could only come from the parent's transform.
        lower.Transform.SetParent(Crate(0, 0).Transform);
        Run.Seconds(1);

        AssertNear(new(10, 0), lower.Transform.Position.XY());
    }

    [Fact]
    public void A_body_that_has_only_slid_for_a_while_takes_the_turn_that_code_gives_its_transform()
    {
        // Until the turn, only the position changes. The rotation must still be noticed when code
        // writes it after that.
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.Velocity) = (0, new(1, 0));
        Run.Seconds(0.5f);

        crate.Transform.Turn(30);
        Run.Frames();
        Assert.Equal(30, crate.Rotation, 0.01f);
    }

    [Theory]
    [InlineData("moved below")]
    [InlineData("simulated below")]
    public void A_body_that_comes_to_lie_below_another_later_is_not_dragged_along(string how)
    {
        var upper = Crate(0, 0);
        var lower = Crate(10, 0);
        lower.GravityScale = 0;
        if (how == "simulated below")
        {
            lower.Simulated = false;
            lower.Transform.SetParent(upper.Transform);
        }

        // The bodies have been written while none lay below another.
        Run.Seconds(0.2f);
        if (how == "moved below")
            lower.Transform.SetParent(upper.Transform);
        else
            lower.Simulated = true;
        // The start is read after the change of state, so what happened before the body was both
        // simulated and below the other does not count.
        var start = lower.Transform.Position.XY();
        Run.Seconds(1);

        AssertNear(start, lower.Transform.Position.XY());
    }

    /// <summary>
    /// The platform covers 100 * 0.05 = 5 units and must stay there in the second without further
    /// moves. The rider starts 0.02 above its resting height of 2 and is carried along by contact
    /// alone.
    /// </summary>
    [Fact]
    public void A_kinematic_move_carries_what_rests_on_the_body_and_stops_at_the_target()
    {
        var platform = Crate(0, 0, BodyType2D.Kinematic);
        var rider = Crate(0, 2.02f);
        for (var step = 1; step <= 100; step++)
        {
            platform.MovePosition(new(step * 0.05f, 0));
            Run.Frames();
        }

        Run.Seconds(1);
        AssertNear(new(5, 0), platform.Position, 1e-3f);
        AssertNear(new(5, 2), rider.Position, 0.1f);
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_live_body_as_bodies_come_and_go_and_objects_change_parent()
    {
        var holder = Thing("holder", 0, 0);
        var box = Thing("box", 0, 0).Add(new BoxCollider2D());
        box.Transform.SetParent(holder.Transform);
        Run.Frames();
        Assert.Null(box.Body);

        // From here on no frame runs: the owner must be right as soon as a body is added or
        // destroyed, or a parent changes.
        var outer = holder.Add(new Body2D());
        Assert.Same(outer, box.Body);
        var inner = box.SceneObject.Add(new Body2D());
        Assert.Same(inner, box.Body);
        inner.DestroyNow();
        Assert.Same(outer, box.Body);

        // A switched-off body still owns its colliders; one destroyed while switched off does not.
        outer.Enabled = false;
        Assert.Same(outer, box.Body);
        outer.DestroyNow();
        Assert.Null(box.Body);

        var other = Crate(5, 0);
        box.Transform.SetParent(other.Transform);
        Assert.Same(other, box.Body);
    }

    [Fact]
    public void A_steady_scene_allocates_nothing_and_leaves_nothing_behind()
    {
        Run.Runtime.DrawsFrames = false;
        var things = new List<Component> { Floor(), Crate(0, 1), Crate(0, 3), Crate(9, 9) };
        things[1].SceneObject.Add(new Witness());
        things[3].SceneObject.Add(new HingeJoint2D { Anchor = new(4, 0) });
        things.Add(Thing("zone", 0, 1).Add(new CircleCollider2D { IsTrigger = true }));
        // These seconds let the crates land and the contacts begin, so that the measured frames
        // hold a steady state, with a hinge, a trigger and a listening component at work.
        Run.Seconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        things.ForEach(thing => thing.SceneObject.Destroy());
        Run.Frames(2);
        var world = Run.Runtime.Physics;
        Assert.Equal((0, 0, 0, 0), (world.BodyCount, world.ColliderCount, world.JointCount, world.ContactCount));
    }
}
