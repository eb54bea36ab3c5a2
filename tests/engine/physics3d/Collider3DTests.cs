namespace Whiskerline.Engine.Tests;

public sealed class Collider3DTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.05f };

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("box", 0.9f, 0.9f, 1f)]
    [InlineData("box", 1.1f, 0f, null)]
    [InlineData("turned box", 0.4f, 0f, 1.0142f)]
    [InlineData("sphere", 0.6f, 0f, 0.8f)]
    [InlineData("sphere", 0.9f, 0.9f, null)]
    [InlineData("capsule", 0.6f, 0.9f, 0.8f)]
    [InlineData("capsule", 0f, 1.8f, 0.6f)]
    [InlineData("capsule", 0.9f, 1.9f, null)]
    [InlineData("triangle", -0.5f, 0.4f, 0f)]
    [InlineData("triangle", 0.5f, 0.4f, null)]
    public void A_line_meets_the_true_surface(string shape, float x, float y, float? depth)
    {
        var collider = Make(shape);

        var isHit = Physics3D.LineCast(new(x, y, -5), new(x, y, 5), LayerMask.All, out var hit);

        Assert.Equal(depth is not null, isHit);
        if (depth is not { } expected)
            return;

        Assert.Same(collider, hit.Collider);
        Assert.Equal(5f - expected, hit.Distance, 0.001f);
        Assert.InRange(hit.Normal.Z, -1.001f, -0.5f);
        Assert.False(Physics3D.LineCast(new(x, y, 0.01f), new(x, y, 5), LayerMask.All, out _));
    }

    [Fact]
    public void A_line_finds_the_nearest_running_collider_of_its_layers_within_its_length()
    {
        var row = new[] { 9, 6, 3, 0 }.Select(z => Make("sphere", new(0, 0, z))).ToArray();
        (row[3].Enabled, row[2].SceneObject.Layer) = (false, 1);

        Assert.True(Physics3D.LineCast(new(0, 0, -5), new(0, 0, 20), LayerMask.Of(0), out var hit));
        Assert.Same(row[1], hit.Collider);
        Assert.False(Physics3D.LineCast(new(0, 0, -5), new(0, 0, 4.9f), LayerMask.Of(0), out _));
    }

    [Theory]
    [InlineData("sphere", "sphere", 1f, 1f, 1f, 2f)]
    [InlineData("box", "sphere", 1f, 1f, 1f, 2.732f)]
    [InlineData("box", "sphere", 1f, 0f, 0f, 2f)]
    [InlineData("turned box", "turned box", 1f, 0f, 1f, 2f)]
    [InlineData("box", "turned box", 1f, 0f, 1f, 2.414f)]
    [InlineData("capsule", "capsule", 1f, 0f, 1f, 2f)]
    [InlineData("triangle", "sphere", 1f, 1f, 0f, 1f)]
    [InlineData("triangle", "box", 1f, 1f, 0f, 1.414f)]
    public void A_trigger_overlaps_up_to_where_the_surfaces_part(
        string still, string moving, float x, float y, float z, float parting)
    {
        var trigger = Make(still);
        trigger.IsTrigger = true;
        var sensor = trigger.SceneObject.Add<Sensor>();
        var mover = Make(moving).SceneObject.Add(new Body3D { IsKinematic = true }).Transform;

        foreach (var (distance, overlaps) in new[] { (0.3f, 1), (parting + 0.01f, 0), (parting - 0.01f, 1) })
        {
            mover.Position = new Vector3(x, y, z).Normalized() * distance;
            _run.Frames();
            Assert.Equal(overlaps, sensor.Count);
        }

        mover.SceneObject.DestroyNow();
        _run.Frames();
        Assert.Equal(0, sensor.Count);
    }

    [Fact]
    public void A_falling_ball_enters_a_trigger_once_and_leaves_it_once_though_a_hook_throws()
    {
        var trigger = Make("box");
        trigger.IsTrigger = true;
        var sensor = trigger.SceneObject.Add<Sensor>();
        trigger.SceneObject.Add<Thrower>();
        var ball = Make("sphere", new(0.5f, 4, 0));
        ball.SceneObject.Add(new Body3D { AngularDrag = 0f });

        _run.Seconds(1.5f);

        Assert.Equal(["enter", "exit"], sensor.Told);
        Assert.Equal(0, sensor.Count);
        Assert.InRange(sensor.Stays, 3, 30);
        _run.ExpectError("not in here");
    }

    /// <summary>Each is two units wide once scaled; the triangle is the lower left half of such a square.</summary>
    private static Collider3D Make(string shape, Vector3 at = default)
    {
        var angles = new Vector3(0, shape == "turned box" ? 45 : 0, 0);
        var place = new Transform { LocalPosition = at, LocalScale = new(2), LocalEulerAngles = angles };
        Vector3[] triangle = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        return new SceneObject(shape, place).Add<Collider3D>(shape switch
        {
            "sphere" => new SphereCollider3D(),
            "capsule" => new CapsuleCollider3D(),
            "triangle" => new MeshCollider3D { Mesh = new(triangle, [0, 1, 2]) },
            _ => new BoxCollider3D(),
        });
    }

    private sealed class Sensor : Component
    {
        public int Count { get; private set; }
        public int Stays { get; private set; }
        public List<string> Told { get; } = [];

        protected override void OnTriggerEnter3D(Collider3D other)
        {
            Count++;
            Told.Add("enter");
        }

        protected override void OnTriggerStay3D(Collider3D other) => Stays++;

        protected override void OnTriggerExit3D(Collider3D other)
        {
            Count--;
            Told.Add("exit");
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnTriggerEnter3D(Collider3D other) =>
            throw new InvalidOperationException("not in here");
    }
}
