namespace Whiskerline.Engine.Tests;

public sealed class ConfigurableJointTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.02f };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_hinge_with_limits_stops_a_falling_bar_at_its_limit()
    {
        // A bar along x, held at its end by a joint that turns only about z, and only so far.
        var bar = Bar(new ConfigurableJoint
        {
            Axis = Vector3.UnitZ,
            SecondaryAxis = Vector3.UnitY,
            AngularXMotion = JointMotion.Limited,
            AngularYMotion = JointMotion.Locked,
            AngularZMotion = JointMotion.Locked,
            LowAngularXLimit = -30f,
            HighAngularXLimit = 30f,
        });

        _run.Seconds(3f);

        var turn = bar.Rotation.ToEuler();
        Assert.Equal(-30f, Maths.DeltaAngle(0f, turn.Z), 2f);
        Assert.Equal((0f, 0f), (Maths.DeltaAngle(0f, turn.X), Maths.DeltaAngle(0f, turn.Y)), Tolerance(0.5f));
        Assert.InRange(bar.Position.Length(), 0f, 0.01f);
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
