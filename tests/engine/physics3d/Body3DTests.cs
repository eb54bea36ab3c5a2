/*
 * Checks how 3D bodies answer to pushes, gravity, parents and one another. The tests share one run
 * per instance, with frames of 0.02 seconds, and create their bodies inside it before they let
 * frames pass. Results are read from the body or from its transform, which need not agree in the
 * same frame.
 */
namespace Whiskerline.Engine.Tests;

public sealed class Body3DTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.02f };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With a push of 10 and a mass of 4, Force gives 10 * 0.02 / 4 = 0.05 and Acceleration 10 *
    /// 0.02 = 0.2. Impulse gives 10 / 4 = 2.5, and VelocityChange the full 10. Ten frames pass to
    /// show that the push is not repeated.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_push_acts_once_according_to_its_mode(ForceMode mode, float speed)
    {
        var body = new SceneObject("body").Add(new Body3D { Mass = 4f, UseGravity = false });

        body.AddForce(new Vector3(0, 0, 10), mode);
        _run.Frames(10);

        Assert.Equal(speed, body.Velocity.Z, 0.0001f);
    }

    [Fact]
    public void Bodies_fall_alike_under_a_falling_parent_unless_kinematic_or_constrained()
    {
        var parent = new SceneObject("parent");
        var child = parent.CreateChild("child").Add<Body3D>();
        var body = parent.Add<Body3D>();
        var kinematic = new SceneObject("kinematic").Add(new Body3D { IsKinematic = true });
        var held = new SceneObject("held").Add(new Body3D { Constraints = BodyConstraints.PositionY });

        // The first frame takes no physics step; the transform shows the pose a step behind the body's.
        _run.Frames(51);

        Assert.Equal(-9.81f / 2f, body.Position.Y, 0.15f);
        Assert.Equal(body.Position.Y + 9.81f * 0.02f, parent.Transform.Position.Y, 0.01f);
        // Were the child moved by its parent's transform as well as by its own fall, it would be
        // twice as far down.
        Assert.Equal(parent.Transform.Position.Y, child.Transform.Position.Y, 0.001f);
        Assert.Equal((0f, 0f), (kinematic.Transform.Position.Y, held.Transform.Position.Y));
    }

    /// <summary>
    /// Both boxes are one unit wide, so with the pusher at 2 the crate's centre is at least about
    /// 3. The crate takes on the pusher's speed of 2, while its mass of 50 must not hold the pusher
    /// back.
    /// </summary>
    [Fact]
    public void A_kinematic_body_pushes_a_dynamic_one_and_is_not_pushed_back()
    {
        Physics3D.Gravity = Vector3.Zero;
        var pusher = new SceneObject("pusher").Add(new Body3D { IsKinematic = true });
        pusher.SceneObject.Add<BoxCollider3D>();
        var crate = new SceneObject("crate", new Transform { LocalPosition = new(1.5f, 0, 0) })
            .Add(new Body3D { Mass = 50f });
        crate.SceneObject.Add<BoxCollider3D>();

        // Two units a second for a second, by moving the transform, as a tween would.
        for (var frame = 1; frame <= 50; frame++)
        {
            pusher.Transform.Position = new Vector3(frame * 0.04f, 0, 0);
            _run.Frames();
        }

        Assert.Equal(new Vector3(2, 0, 0), pusher.Transform.Position);
        Assert.Equal(new Vector3(2, 0, 0), pusher.Position);
        Assert.InRange(crate.Position.X, 2.97f, 3.1f);
        Assert.InRange(crate.Velocity.X, 1.9f, 2.5f);
    }

    /// <summary>
    /// An impulse of 1/3 at an arm of 1/2 gives 1/6, which an inertia of 1/6 turns into one radian
    /// a second, or about 57.3 degrees after a second. Gravity still acts, but adds no turn.
    /// </summary>
    [Fact]
    public void A_push_off_centre_turns_the_body()
    {
        var body = new SceneObject("cube").Add(new Body3D { AngularDrag = 0f });

        // A unit cube's inertia is a sixth of its mass: this makes one radian a second.
        body.AddForceAtPosition(Vector3.UnitY / 3f, Vector3.UnitX / 2f, ForceMode.Impulse);
        _run.Seconds(1f);

        Assert.Equal(Maths.DegreesPerRadian, body.Transform.EulerAngles.Z, 1.5f);
    }
}
