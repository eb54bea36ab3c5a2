/*
 * Checks which contact and trigger hooks components hear, in what order, and how filters keep
 * colliders apart. Most scenes drop a crate on the floor or let it pass a trigger, with a Witness
 * on one or both objects writing down what it is told. Tests that change a scene in mid-contact
 * first run frames so that the contact exists, then run more so that the change is reported. The
 * small component types at the end override a single hook, which the Witness cannot show since it
 * overrides all six.
 */
namespace Whiskerline.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// The centre falls from 6 to 1, so the speed is the square root of 2 * 98.1 * 5, about 31.3,
    /// and the impulse about 3 * 31.3 = 94. The fall takes some 0.32 seconds, or 16 of the 150
    /// steps, which leaves about 134 stays.
    /// </summary>
    [Fact]
    public void A_landing_is_reported_once_to_both_sides_with_its_normal_speed_and_impulse()
    {
        var floor = Floor().SceneObject.Add(new Witness());
        var crate = Crate(0, 6);
        crate.Mass = 3;
        var witness = crate.SceneObject.Add(new Witness());
        Run.Seconds(3);

        // Both sides get the same contact seen from their own end, so the velocities and normals
        // have opposite signs.
        var (own, other) = (Assert.Single(witness.Impacts), Assert.Single(floor.Impacts));
        var speed = MathF.Sqrt(2 * 98.1f * 5);
        AssertNear(new(0, -speed), own.RelativeVelocity, 1);
        AssertNear(new(0, speed), other.RelativeVelocity, 1);
        AssertNear(Vector2.UnitY, own.GetContact(0).Normal);
        AssertNear(-Vector2.UnitY, other.GetContact(0).Normal);
        Assert.Equal(0, own.GetContact(0).Point.Y, 0.1f);
        Assert.InRange(own.NormalImpulse, 3 * (speed - 1), 3 * (speed + 3));
        Assert.InRange(witness.Stays, 130, 150);
    }

    /// <summary>
    /// The floor hears the end in each case. The crate's own witness hears it only while its object
    /// stays active, which rules out the cases that deactivate or destroy the object.
    /// </summary>
    [Theory]
    [InlineData("simulation")]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("destruction")]
    public void Switching_off_from_inside_a_hook_is_safe_and_ends_the_contact(string what)
    {
        var floor = Floor().SceneObject.Add(new Witness());
        var crate = Crate(0, 2);
        var witness = crate.SceneObject.Add(new Witness());
        witness.onBegin = what switch
        {
            "simulation" => () => crate.Simulated = false,
            "collider" => () => crate.Get<Collider2D>()!.Enabled = false,
            "object" => () => crate.SceneObject.SetActive(false),
            _ => crate.SceneObject.DestroyNow,
        };
        Run.Seconds(1);

        Assert.Equal(["begin crate", "end crate"], floor.Events);
        Assert.Equal(what is "simulation" or "collider", witness.Events.Contains("end floor"));
    }

    [Fact]
    public void A_body_hears_of_its_childs_collider_and_a_swap_of_colliders_ends_before_it_begins()
    {
        Floor();
        var crate = Crate(0, 1);
        var witness = crate.SceneObject.Add(new Witness());
        var spare = crate.SceneObject.CreateChild("spare").Add(new CapsuleCollider2D { Enabled = false });
        var childWitness = spare.SceneObject.Add(new Witness());
        // The capsule would otherwise tip over once it carries the crate in place of the box.
        crate.FreezeRotation = true;
        Run.Seconds(0.5f);

        (crate.Get<Collider2D>()!.Enabled, spare.Enabled) = (false, true);
        Run.Seconds(0.5f);

        // The body's object hears both colliders, so the old one must end before the new one
        // begins. The child's witness hears only its own capsule and so has no end to record.
        Assert.Equal(["begin floor", "end floor", "begin floor"], witness.Events);
        Assert.Equal(["begin floor"], childWitness.Events);
        AssertNear(new(0, 1), crate.Position);
    }

    [Fact]
    public void Components_added_during_a_contact_hear_it_from_the_next_step_on_the_colliders_and_the_bodys_object()
    {
        Floor();
        var crate = Crate(0, 1);
        // With the body's own box off, the foot on the child is the one collider that touches the
        // floor, yet the hooks on the body's object must hear it too.
        crate.Get<Collider2D>()!.Enabled = false;
        var foot = crate.SceneObject.CreateChild("foot").Add(new BoxCollider2D { Size = new(2, 2) });
        Run.Seconds(0.5f);

        // The contact has been told to no one for many steps before these come.
        var (onFoot, onBody) = (foot.SceneObject.Add(new Witness()), crate.SceneObject.Add(new Witness()));
        Run.Frames(5);
        Assert.InRange(onFoot.Stays, 4, 5);
        Assert.InRange(onBody.Stays, 4, 5);

        // A component that is switched off stops counting, so its total stays as it was while the
        // newcomer counts its own five steps.
        onFoot.Enabled = false;
        var later = foot.SceneObject.Add(new Witness());
        Run.Frames(5);
        Assert.InRange(onFoot.Stays, 4, 5);
        Assert.InRange(later.Stays, 4, 5);
    }

    /// <summary>
    /// The crate leaves once its centre is 2 + 1 = 3 units out, after 0.5 seconds or 25 steps: one
    /// enter, then 24 stays. A static crate is not noticed, and its velocity has no effect.
    /// </summary>
    [Theory]
    [InlineData(BodyType2D.Dynamic, true)]
    [InlineData(BodyType2D.Kinematic, true)]
    [InlineData(BodyType2D.Static, false)]
    public void A_trigger_notices_every_body_that_can_move_and_stops_none(BodyType2D type, bool isNoticed)
    {
        var zone = Thing("zone", 0, 0).Add(new CircleCollider2D { Radius = 2, IsTrigger = true });
        var witness = zone.SceneObject.Add(new Witness());
        var crate = Crate(0, 0, type);
        (crate.GravityScale, crate.Velocity) = (0, new(6, 0));
        Run.Seconds(1);

        Assert.Equal(isNoticed ? ["enter crate", "exit crate"] : [], witness.Events);
        Assert.Equal(isNoticed ? 24 : 0, witness.Stays);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignored_pairs_and_layers_pass_through_one_another_even_when_already_touching(bool byLayer)
    {
        var floor = Floor();
        var (ghost, other) = (Crate(0, 1), Crate(5, 1));
        var witness = ghost.SceneObject.Add(new Witness());
        // The ghost must already rest on the floor, so that the ignoring has a live contact to
        // end. The other crate stays on layer 0 and keeps resting.
        Run.Frames(10);

        ghost.SceneObject.Layer = 4;
        if (byLayer)
            Physics2D.IgnoreLayerCollision(0, 4);
        else
            Physics2D.IgnoreCollision(floor, ghost.Get<Collider2D>()!);
        Run.Seconds(1);

        Assert.Equal(["begin floor", "end floor"], witness.Events);
        Assert.True(ghost.Position.Y < -10);
        AssertNear(new(5, 1), other.Position);
    }

    /// <summary>
    /// The piece above the static crate lands on its top at 4 and rests at 5. The other two pass
    /// the kinematic and the dynamic crate and rest on the floor at 1. They start inside the
    /// trigger area, which must not report them.
    /// </summary>
    [Fact]
    public void A_layer_kept_to_still_colliders_rests_on_them_and_nothing_that_moves_feels_it()
    {
        Floor();
        Crate(5, 3, BodyType2D.Static);
        var lift = Crate(-5, 3, BodyType2D.Kinematic);
        var load = Crate(10, 1);
        var area = Thing("area", 0, 6).Add(new BoxCollider2D { Size = new(40, 1), IsTrigger = true });
        var areaWitness = area.SceneObject.Add(new Witness());
        var (onShelf, pastLift, pastLoad) = (Crate(5, 7), Crate(-5, 7), Crate(10, 7));
        foreach (var piece in (Body2D[])[onShelf, pastLift, pastLoad])
            piece.SceneObject.Layer = 4;
        Physics2D.MeetOnlyStillColliders(4);
        Run.Frames(10);
        // The witness comes only after the load has landed, so that the load's own contact with
        // the floor leaves no event in its list.
        var loadWitness = load.SceneObject.Add(new Witness());
        Run.Seconds(2);

        AssertNear(new(5, 5), onShelf.Position);
        AssertNear(new(-5, 1), pastLift.Position);
        AssertNear(new(10, 1), pastLoad.Position);
        AssertNear(new(10, 1), load.Position);
        AssertNear(new(-5, 3), lift.Position);
        Assert.Empty(loadWitness.Events);
        Assert.Empty(areaWitness.Events);
    }

    /// <summary>
    /// The sensor reaches from y = -1 to 3 and so holds the crate at rest. Switching off floor and
    /// sensor ends one contact of each kind, and each component must hear the kind it listens for,
    /// LateEnds through its base.
    /// </summary>
    [Fact]
    public void A_component_with_a_single_contact_hook_hears_it_even_when_a_base_type_declares_it()
    {
        var floor = Floor();
        var crate = Crate(0, 2);
        var ears = new Component[] { new Ends(), new LateEnds(), new Exits() };
        foreach (var ear in ears)
            crate.SceneObject.Add(ear);
        var sensor = Thing("sensor", 0, 1).Add(new BoxCollider2D { Size = new(4, 4), IsTrigger = true });
        Run.Seconds(1);

        floor.Enabled = false;
        sensor.Enabled = false;
        Run.Seconds(0.1f);
        Assert.Equal(["end floor", "end floor", "exit sensor"], ears.Select(ear => ((IHeard)ear).Heard));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_other_side_is_still_told()
    {
        // The witness on the floor writes its event down first and throws after that, in the
        // middle of the report that the crate's witness also waits for.
        Floor().SceneObject.Add(new Witness { onBegin = () => throw new InvalidOperationException("ouch") });
        var witness = Crate(0, 2).SceneObject.Add(new Witness());
        Run.Seconds(1);

        Run.ExpectError("ouch");
        Assert.Equal(["begin floor"], witness.Events);
    }

    private interface IHeard
    {
        string? Heard { get; }
    }

    private class Ends : Component, IHeard
    {
        public string? Heard { get; protected set; }

        /// <summary>
        /// Only the first event is kept, so a later one cannot hide what was heard first.
        /// </summary>
        protected override void OnCollisionEnd(Collision2D collision) => Heard ??= $"end {collision.Collider.Name}";
    }

    /// <summary>Declares no hook of its own: the one it has comes from its base.</summary>
    private sealed class LateEnds : Ends;

    private sealed class Exits : Component, IHeard
    {
        public string? Heard { get; private set; }

        protected override void OnTriggerExit(Collider2D other) => Heard ??= $"exit {other.Name}";
    }
}
