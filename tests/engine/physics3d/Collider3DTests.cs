/*
 * Checks the shapes of 3D colliders through what can be seen from outside: where lines meet them,
 * when triggers notice them, how they weigh on a body and which contact hooks are called. Make
 * builds the shapes by name, scaled to two units, and the components at the end record the hooks.
 * Two tests also watch the world's count of shapes made, since shapes must be made again after a
 * change that affects them and kept otherwise. Changes made by code are followed by at least one
 * frame before their effect is read.
 */
namespace Whiskerline.Engine.Tests;

public sealed class Collider3DTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.05f };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The depth is how far the surface lies in front of the plane z = 0, with null for a miss. The
    /// turned box has its edge at 1.414, which leaves 1.0142 at x = 0.4. The sphere gives the root
    /// of 1 - 0.36, or 0.8. The capsule's upper cap is centred at y = 1, so at 1.8 the depth is the
    /// root of 1 - 0.64, or 0.6. The triangle is flat, with its long side along x + y = 0.
    /// </summary>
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
        // The line starts 5 units before the plane, so a surface 1 unit in front of it is met
        // after 4.
        Assert.Equal(5f - expected, hit.Distance, 0.001f);
        // The normal points back towards the start of the line. The bound of -0.5 leaves room for
        // slanted surfaces such as the turned box, at about -0.71.
        Assert.InRange(hit.Normal.Z, -1.001f, -0.5f);
        // A line that starts inside a solid shape, or just behind the triangle, must not meet the
        // surface on its way out.
        Assert.False(Physics3D.LineCast(new(x, y, 0.01f), new(x, y, 5), LayerMask.All, out _));
    }

    /// <summary>
    /// The sphere at 0 is switched off and the one at 3 is on another layer, so the nearest that
    /// counts stands at 6, with its front at 5. The second line ends at 4.9, just short of it.
    /// </summary>
    [Fact]
    public void A_line_finds_the_nearest_running_collider_of_its_layers_within_its_length()
    {
        var row = new[] { 9, 6, 3, 0 }.Select(z => Make("sphere", new(0, 0, z))).ToArray();
        (row[3].Enabled, row[2].SceneObject.Layer) = (false, 1);

        Assert.True(Physics3D.LineCast(new(0, 0, -5), new(0, 0, 20), LayerMask.Of(0), out var hit));
        Assert.Same(row[1], hit.Collider);
        Assert.False(Physics3D.LineCast(new(0, 0, -5), new(0, 0, 4.9f), LayerMask.Of(0), out _));
    }

    /// <summary>
    /// The parting is the distance between centres at which the surfaces last touch in the given
    /// direction. A box's corner reaches 1.732 along (1, 1, 1), which with the sphere's radius
    /// gives 2.732. Along (1, 0, 1) a straight box reaches 1.414 and a turned one 1, together
    /// 2.414. The triangle's long side passes through its centre, so only the other shape's reach
    /// counts.
    /// </summary>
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

        // The order matters: the mover starts well inside, goes just out of reach and comes back
        // just within it, so the count must fall to 0 and rise again within 0.02 units.
        foreach (var (distance, overlaps) in new[] { (0.3f, 1), (parting + 0.01f, 0), (parting - 0.01f, 1) })
        {
            mover.Position = new Vector3(x, y, z).Normalized() * distance;
            _run.Frames();
            Assert.Equal(overlaps, sensor.Count);
        }

        // A collider that is destroyed while inside must still be reported as leaving, or the
        // count would stay at 1.
        mover.SceneObject.DestroyNow();
        _run.Frames();
        Assert.Equal(0, sensor.Count);
    }

    /// <summary>
    /// The ball touches the box while its centre is between y = 2 and -2, which it passes in about
    /// half a second, well within the run. The Thrower sits on the same object as the Sensor, so
    /// its exception must keep neither the enter nor the later stays and exit from being told.
    /// </summary>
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

    /// <summary>
    /// The solver keeps its contacts by shape: a resting body that kept getting new shapes would start every contact
    /// again in each step, sink, and creep. A stack of ten boxes stands as it does on the solver alone.
    /// </summary>
    [Fact]
    public void A_resting_stack_keeps_its_shapes_and_stands_as_on_the_solver_alone()
    {
        const float Step = 0.02f;
        // One frame of the run and one step of the bare solver cover the same time, so both stacks
        // can be compared after 60 seconds, or 3000 steps.
        _run.FrameSeconds = Step;
        var scene = new SolverScene(Towers: 1, TowerHeight: 10);
        using var bare = scene.BuildBare();
        var boxes = scene.BuildInEngine();
        var world = _run.Runtime.Physics3D;
        _run.Frames(2);
        // The count is taken after two frames, when the shapes for the boxes have been made. From
        // then on it must not grow.
        var made = world.ShapesMade;

        for (var step = 0; step < 60f / Step; step++)
        {
            _run.Frames();
            bare.Step(Step);
            // A check after ten seconds as well stops the long run early if shapes are being made
            // again.
            if (step == 500)
                Assert.Equal(made, world.ShapesMade);
        }

        var (top, bareTop) = (boxes[^1].Position, bare.Positions[^1]);
        Assert.Equal(bareTop.Y, top.Y, 0.01f);
        // The top box may have strayed sideways, but by no more than 0.01 beyond the one on the
        // bare solver.
        Assert.InRange(new Vector2(top.X, top.Z).Length(), 0f, new Vector2(bareTop.X, bareTop.Z).Length() + 0.01f);
        Assert.Equal(made, world.ShapesMade);
    }

    /// <summary>
    /// A collider on a child of a turned body, changed in one way after it has entered the world, meets lines as a
    /// fresh copy of it does; only a move or turn of the body itself leaves its shapes as they were.
    /// </summary>
    [Theory]
    [InlineData("box", "size")]
    [InlineData("box", "centre")]
    [InlineData("sphere", "radius")]
    [InlineData("capsule", "radius")]
    [InlineData("capsule", "height")]
    [InlineData("triangle", "mesh")]
    [InlineData("triangle", "mesh destroyed")]
    [InlineData("box", "scale")]
    [InlineData("box", "place on the body")]
    [InlineData("capsule", "turn on the body")]
    [InlineData("capsule", "body scaled")]
    [InlineData("sphere", "another body")]
    [InlineData("box", "body turned")]
    [InlineData("box", "body moved")]
    public void A_collider_measures_its_shape_again_after_a_change_to_it_or_to_its_place_on_its_body(
        string shape, string change)
    {
        // Kinematic, so that the copies, which stand in the same place, cannot push them.
        var body = new SceneObject("body", new Transform { LocalEulerAngles = new(20, 30, 0) })
            .Add(new Body3D { IsKinematic = true });
        var other = new SceneObject("other", new Transform { LocalPosition = new(0, 0.5f, 0) })
            .Add(new Body3D { IsKinematic = true });
        // The collider is joined to the body without keeping its world placement, so it takes on
        // the body's turn. Two frames then bring it into the world before the shapes are counted.
        var collider = Make(shape);
        collider.Transform.SetParent(body.Transform, keepWorldPlacement: false);
        collider.Transform.LocalPosition = new(0.3f, 0, 0);
        _run.Frames(2);
        var made = _run.Runtime.Physics3D.ShapesMade;

        switch (change)
        {
            case "size": ((BoxCollider3D)collider).Size = new(1.5f, 0.5f, 1); break;
            case "centre": ((BoxCollider3D)collider).Center = new(0.2f, -0.3f, 0); break;
            // The guard takes the sphere first, so the next case, which has the same name, is left
            // with the capsule.
            case "radius" when collider is SphereCollider3D sphere: sphere.Radius = 0.3f; break;
            case "radius": ((CapsuleCollider3D)collider).Radius = 0.2f; break;
            case "height": ((CapsuleCollider3D)collider).Height = 1.2f; break;
            case "mesh":
                ((MeshCollider3D)collider).Mesh = new([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], [0, 1, 2]);
                break;
            case "mesh destroyed": ((MeshCollider3D)collider).Mesh!.DestroyNow(); break;
            case "scale": collider.Transform.LocalScale = new(1, 2.5f, 1); break;
            case "place on the body": collider.Transform.LocalPosition = new(-0.4f, 0.2f, 0); break;
            case "turn on the body": collider.Transform.LocalEulerAngles = new(0, 0, 60); break;
            case "body scaled": body.Transform.LocalScale = new(0.5f); break;
            case "another body": collider.Transform.SetParent(other.Transform, keepWorldPlacement: false); break;
            case "body turned": body.Rotation = Rotations.About(new Vector3(1, 2, 3), 70); break;
            case "body moved": body.Position = new(0.2f, 0.1f, 0); break;
        }

        _run.Frames();
        // A destroyed mesh leaves nothing to make a shape from, so the count stays the same there
        // too, although the collider has changed.
        var makesNone = change is "body turned" or "body moved" or "mesh destroyed";
        Assert.Equal(makesNone, _run.Runtime.Physics3D.ShapesMade == made);
        // The copies are made after the change and have never known the earlier state. Every part
        // of them goes to layer 1, so that a line can be kept to the originals on layer 0 or to
        // the copies, which fill the same space.
        foreach (var copy in new[] { body, other }.Select(each => each.SceneObject.Clone()))
        {
            foreach (var part in copy.Transform.FindAllInChildren<Transform>())
                part.SceneObject.Layer = 1;
        }

        // The copies need a frame to enter the world on their new layer.
        _run.Frames();
        // The 12 pairs of coordinates give 48 lines: along z both ways, along x and along y. On a
        // line that misses, both sides must miss.
        foreach (var (from, to) in Lines())
        {
            var isHit = Physics3D.LineCast(from, to, LayerMask.Of(0), out var hit);
            Assert.Equal(Physics3D.LineCast(from, to, LayerMask.Of(1), out var fresh), isHit);
            Assert.Equal(fresh.Distance, hit.Distance, 1e-4f);
        }


        // Lines that pass the shapes in many ways, from all sides.
        static IEnumerable<(Vector3, Vector3)> Lines() =>
            from x in new[] { -0.6f, -0.2f, 0.1f, 0.5f }
            from y in new[] { -0.5f, 0f, 0.4f }
            from line in new[]
            {
                (new Vector3(x, y, -4), new Vector3(x, y, 4)), (new Vector3(x, y, 4), new Vector3(x, y, -4)),
                (new Vector3(-4, x, y), new Vector3(4, x, y)), (new Vector3(x, -4, y), new Vector3(x, 4, y)),
            }
            select line;
    }

    /// <summary>
    /// A trigger weighs nothing: a body's centre of mass follows its colliders as they start or stop being one.
    /// </summary>
    [Fact]
    public void A_body_weighs_itself_again_when_a_collider_becomes_a_trigger_or_stops_being_one()
    {
        var body = new SceneObject("body").Add(new Body3D { UseGravity = false });
        body.SceneObject.Add<BoxCollider3D>();
        var ball = Make("sphere", new(2, 0, 0));
        ball.Transform.SetParent(body.Transform, keepWorldPlacement: false);
        ball.IsTrigger = true;
        _run.Frames(2);
        // While the ball is a trigger, only the unit box at the body's origin counts.
        Assert.Equal(Vector3.Zero, body.WorldCenterOfMass);

        // The ball, two wide, has the volume of 4.19 unit cubes.
        ball.IsTrigger = false;
        _run.Frames();
        // The box weighs 1 at x = 0 and the ball 4.19 at x = 2, so the centre lies at 2 * 4.19 /
        // 5.19, about 1.61.
        Assert.Equal(2f * 4.19f / 5.19f, body.WorldCenterOfMass.X, 0.01f);

        ball.IsTrigger = true;
        _run.Frames();
        Assert.Equal(0f, body.WorldCenterOfMass.X, 0.0001f);
    }

    /// <summary>
    /// A solid contact that no hook hears is not followed, so the first hook to come while it lasts, here on the
    /// ball's body, hears it begin; one that comes after that hears it go on; both hear it end.
    /// </summary>
    [Fact]
    public void Hooks_on_either_side_hear_a_solid_contact_go_on_and_end()
    {
        var floor = Make("box").SceneObject;
        var ball = new SceneObject("ball", new Transform { LocalPosition = new(0, 3, 0) });
        var body = ball.Add(new Body3D());
        Make("sphere").Transform.SetParent(ball.Transform, keepWorldPlacement: false);
        // The floor's top is at y = 1 and the ball's radius is 1, so the ball falls one unit and
        // rests at y = 2 long before this ends, with no hook yet to hear it.
        _run.Seconds(1.5f);

        // The ball's collider sits on a child, so this hook on the body's object hears the contact
        // by way of the body.
        var first = ball.Add<Listener>();
        _run.Frames();
        var second = floor.Add<Listener>();
        _run.Frames();
        // Lifting the body far above the floor ends the contact for both listeners.
        body.Position = new(0, 10, 0);
        _run.Frames(2);

        // The number of stays depends on how many steps the frames hold, so repeated entries are
        // folded into one and only the order of the kinds is compared.
        Assert.Equal(["begin", "stay", "end"], first.Told.Distinct());
        Assert.Equal(["stay", "end"], second.Told.Distinct());
    }

    /// <summary>Each is two units wide once scaled; the triangle is the lower left half of such a square.</summary>
    private static Collider3D Make(string shape, Vector3 at = default)
    {
        var angles = new Vector3(0, shape == "turned box" ? 45 : 0, 0);
        var place = new Transform { LocalPosition = at, LocalScale = new(2), LocalEulerAngles = angles };
        Vector3[] triangle = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        // The type argument gives the arms of the switch, which create different classes, one
        // common type.
        return new SceneObject(shape, place).Add<Collider3D>(shape switch
        {
            "sphere" => new SphereCollider3D(),
            "capsule" => new CapsuleCollider3D(),
            "triangle" => new MeshCollider3D { Mesh = new(triangle, [0, 1, 2]) },
            _ => new BoxCollider3D(),
        });
    }

    /// <summary>
    /// Keeps enters minus exits in Count, so it is 1 while a single collider is inside and returns
    /// to 0 only if each enter is matched by an exit. Told keeps the order, which the count alone
    /// would not show.
    /// </summary>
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

    /// <summary>
    /// Writes down the hooks of solid contacts in the order in which they come, one entry for each
    /// call.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Told { get; } = [];

        protected override void OnCollisionBegin3D(Collision3D collision) => Told.Add("begin");

        protected override void OnCollisionStay3D(Collision3D collision) => Told.Add("stay");

        protected override void OnCollisionEnd3D(Collision3D collision) => Told.Add("end");
    }

    /// <summary>
    /// Fails on every enter, so that a test can show that the other components on its object are
    /// still told.
    /// </summary>
    private sealed class Thrower : Component
    {
        protected override void OnTriggerEnter3D(Collider3D other) =>
            throw new InvalidOperationException("not in here");
    }
}
