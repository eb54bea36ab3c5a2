namespace Whiskerline.Engine.Tests;

public sealed class ConfigurableJointTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.02f };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A bar along x, held at its end by a joint that turns only about its axis, and only so far. Falling turns the
    /// bar backwards about z, so the low limit stops it, or the high one when the joint's axis points the other way.
    /// </summary>
    [Theory]
    [InlineData(1f, -30f, 30f, -30f)]
    [InlineData(1f, -10f, 50f, -10f)]
    [InlineData(1f, -60f, 20f, -60f)]
    [InlineData(-1f, -10f, 50f, -50f)]
    public void A_hinge_with_limits_stops_a_falling_bar_at_its_limit(float axis, float low, float high, float stop)
    {
        var bar = Bar(new ConfigurableJoint
        {
            Axis = axis * Vector3.UnitZ,
            SecondaryAxis = Vector3.UnitY,
            AngularXMotion = JointMotion.Limited,
            AngularYMotion = JointMotion.Locked,
            AngularZMotion = JointMotion.Locked,
            LowAngularXLimit = low,
            HighAngularXLimit = high,
        });

        _run.Seconds(3f);

        var turn = bar.Rotation.ToEuler();
        Assert.Equal(stop, Maths.DeltaAngle(0f, turn.Z), 2f);
        Assert.Equal((0f, 0f), (Maths.DeltaAngle(0f, turn.X), Maths.DeltaAngle(0f, turn.Y)), Tolerance(0.5f));
        Assert.InRange(bar.Position.Length(), 0f, 0.01f);
    }

    /// <summary>
    /// A bar along x, the joint's axis, with y as its secondary axis: falling swings it about z, so the z limit stops
    /// it, whatever the y limit is.
    /// </summary>
    [Theory]
    [InlineData(20f, 60f)]
    [InlineData(60f, 20f)]
    public void A_swing_with_limits_stops_a_falling_bar_at_the_limit_about_that_axis(float yLimit, float zLimit)
    {
        var bar = Bar(new ConfigurableJoint
        {
            AngularXMotion = JointMotion.Locked,
            AngularYMotion = JointMotion.Limited,
            AngularZMotion = JointMotion.Limited,
            AngularYLimit = yLimit,
            AngularZLimit = zLimit,
        });

        _run.Seconds(3f);

        Assert.Equal(-zLimit, Maths.DeltaAngle(0f, bar.Rotation.ToEuler().Z), 2f);
    }

    /// <summary>
    /// A bar spun about its own length, along which the joint's axis lies, with its swings free: its twist stops at
    /// the high limit when it turns forwards about the axis, and at the low one when it turns backwards, from which it
    /// springs back a little.
    /// </summary>
    [Theory]
    [InlineData(200f, 50f)]
    [InlineData(-200f, -10f)]
    public void A_twist_with_limits_stops_a_spinning_bar_at_its_limit(float spin, float stop)
    {
        var bar = Bar(new ConfigurableJoint
        {
            AngularXMotion = JointMotion.Limited,
            LowAngularXLimit = -10f,
            HighAngularXLimit = 50f,
        });
        bar.UseGravity = false;
        _run.Frames();
        bar.AngularVelocity = new Vector3(spin, 0, 0);

        var furthest = 0f;
        for (var frame = 0; frame < 100; frame++)
        {
            _run.Frames();
            var twist = Maths.DeltaAngle(0f, bar.Rotation.ToEuler().X);
            furthest = MathF.Abs(twist) > MathF.Abs(furthest) ? twist : furthest;
        }

        Assert.Equal(stop, furthest, 2f);
    }

    [Fact]
    public void A_joint_pulled_harder_than_it_bears_breaks_once_and_lets_go()
    {
        var bar = Bar(new ConfigurableJoint { BreakForce = 50f });
        var watcher = bar.SceneObject.Add<BreakWatcher>();
        _run.Seconds(1f);
        Assert.Equal((0, Vector3.Zero), (watcher.Breaks, Round(bar.Position)));

        bar.Mass = 10f;
        _run.Seconds(1f);

        Assert.Equal(1, watcher.Breaks);
        Assert.Null(bar.Get<ConfigurableJoint>());
        Assert.InRange(bar.Position.Y, float.NegativeInfinity, -2f);
    }

    /// <summary>
    /// A light body, sent off with a speed and a spin, is joined at its centre to the centre of a heavy one at rest.
    /// The joint's impulses change each body's motion as if it weighed its mass times its scale, so the two end with
    /// the common motion that keeps their momentum weighed by the scaled masses: a scale of infinity makes that body
    /// as fixed to the joint as a kinematic one, and two of them leave the joint with nothing to do. Turning is shared
    /// so whether the joint locks it or leaves it free and its slerp drive stops the bodies turning one against the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.2f, 0.2f, false)]
    [InlineData(1f, 0.25f, 0.5f, 0.5f, false)]
    [InlineData(1f, 0.25f, 0.5f, 0.5f, true)]
    [InlineData(2f, 1f, 1f / 3f, 1f / 3f, false)]
    [InlineData(1f, float.PositiveInfinity, 0f, 0f, false)]
    [InlineData(1f, float.PositiveInfinity, 0f, 0f, true)]
    [InlineData(float.PositiveInfinity, 1f, 1f, 1f, true)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, 1f, 0f, false)]
    public void The_mass_scales_share_the_motion_between_the_bodies_as_if_they_weighed_that_much(
        float massScale, float connectedMassScale, float ownShare, float connectedShare, bool driven)
    {
        const float Light = 1f;
        const float Heavy = 4f;

        // In units a second, or radians a second: the solver's iterations settle the bodies' motions this closely.
        const float Slack = 0.001f;
        var (speed, spin) = (new Vector3(3, 0, 0), new Vector3(0, 0, 2));
        var heavy = new SceneObject("heavy").Add(new Body3D { Mass = Heavy, UseGravity = false, AngularDrag = 0f });
        var light = new SceneObject("light").Add(new ConfigurableJoint
        {
            ConnectedBody = heavy,
            MassScale = massScale,
            ConnectedMassScale = connectedMassScale,
            AngularXMotion = driven ? JointMotion.Free : JointMotion.Locked,
            AngularYMotion = driven ? JointMotion.Free : JointMotion.Locked,
            AngularZMotion = driven ? JointMotion.Free : JointMotion.Locked,

            // A damper alone, through the solver's servo.
            SlerpDrive = driven ? new JointDrive(0f, 1000f, float.MaxValue) : new JointDrive(0f, 0f, float.MaxValue),
        });
        var body = light.SceneObject.Add(new Body3D { Mass = Light, UseGravity = false, AngularDrag = 0f });
        (body.Velocity, body.AngularVelocity) = (speed, spin);

        _run.Seconds(1f);

        // Both bodies turn like unit cubes, so their inertias stand as their masses do, and share the turning alike.
        Assert.Equal(speed * ownShare, body.Velocity, Near(Slack));
        Assert.Equal(speed * connectedShare, heavy.Velocity, Near(Slack));
        Assert.Equal(spin * ownShare, body.AngularVelocity, Near(Slack));
        Assert.Equal(spin * connectedShare, heavy.AngularVelocity, Near(Slack));
        if (float.IsPositiveInfinity(connectedMassScale))
            Assert.Equal((Vector3.Zero, Quaternion.Identity), (heavy.Position, heavy.Rotation));
    }

    /// <summary>The mass scales write into the solver's own constraint memory, laid out as in one release.</summary>
    [Theory]
    [InlineData("2.13.1", 256, false)]
    [InlineData("3.0.0", 256, false)]
    [InlineData("2.13.0", 512, false)]
    [InlineData("2.13.0", 256, true)]
    public void The_mass_scales_refuse_a_solver_of_another_release_or_layout(string release, int blockSize, bool wide)
    {
        MassScales.Check(MassScales.WrittenFor.Release, MassScales.WrittenFor.BlockSize, isDoublePrecision: false);

        var error = Assert.Throws<NotSupportedException>(() => MassScales.Check(release, blockSize, wide));

        Assert.Contains($"written for Jitter2 {MassScales.WrittenFor.Release}", error.Message);
        Assert.Contains($"this is Jitter2 {release} in {(wide ? "double" : "single")} precision", error.Message);
    }

    private static IEqualityComparer<Vector3> Near(float most) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= most);

    private static IEqualityComparer<(float, float)> Tolerance(float most) => EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) <= most && MathF.Abs(a.Item2 - b.Item2) <= most);

    private static Vector3 Round(Vector3 vector) => new(MathF.Round(vector.X, 2), MathF.Round(vector.Y, 2), 0f);

    /// <summary>Two units long, with its origin, where the joint holds it to the world, at one end.</summary>
    private static Body3D Bar(ConfigurableJoint joint)
    {
        var bar = new SceneObject("bar");
        var shape = new Transform { LocalPosition = new(1, 0, 0) };
        bar.CreateChild("shape", shape).Add(new BoxCollider3D { Size = new(2, 0.2f, 0.2f) });
        bar.Add(joint);
        return bar.Add(new Body3D { AngularDrag = 1f });
    }

    private sealed class BreakWatcher : Component
    {
        public int Breaks { get; private set; }

        protected override void OnJointBreak3D(ConfigurableJoint joint) => Breaks++;
    }
}
