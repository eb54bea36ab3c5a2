using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Whiskerline.TestKit;

/// <summary>
/// Towers of unit boxes on a floor, and a chain of balls held at one end if asked, made either of the engine's 3D
/// components or directly of the solver's bodies with the settings that the engine gives it, so that the two can be
/// set side by side. No body has drag, and the balls of the chain do not touch their neighbours.
/// </summary>
public sealed record SolverScene(int Towers, int TowerHeight, int ChainLinks = 0)
{
    /// <summary>Between the boxes of a tower, which fall onto one another.</summary>
    private const float Gap = 0.01f;

    private const float TowerSpacing = 2f;
    private const float LinkRadius = 0.1f;
    private const float LinkSpacing = 0.25f;
    private const float ChainHeight = 4f;
    private const float FloorDepth = 1f;

    public int BodyCount => Towers * TowerHeight + ChainLinks;

    /// <summary>The towers stand in a square, row by row.</summary>
    private int Row => (int)MathF.Ceiling(MathF.Sqrt(Towers));

    private float FloorWidth => (Row + 2) * TowerSpacing + ChainLinks * LinkSpacing * 2f;

    private IEnumerable<Vector3> Boxes =>
        from tower in Enumerable.Range(0, Towers)
        from level in Enumerable.Range(0, TowerHeight)
        select new Vector3(
            (tower % Row - (Row - 1) / 2f) * TowerSpacing, 0.5f + level * (1f + Gap), tower / Row * TowerSpacing);

    private IEnumerable<Vector3> Links => Enumerable.Range(0, ChainLinks)
        .Select(link => new Vector3(link * LinkSpacing, ChainHeight, -TowerSpacing));

    /// <summary>Makes the scene in the running engine: the boxes' bodies in tower order, then the links'.</summary>
    public List<Body3D> BuildInEngine()
    {
        var floor = new Transform { LocalPosition = new(0, -FloorDepth / 2f, 0) };
        new SceneObject("floor", floor).Add(new BoxCollider3D { Size = new(FloorWidth, FloorDepth, FloorWidth) });
        var bodies = new List<Body3D>();
        foreach (var at in Boxes)
        {
            var box = new SceneObject("box", new Transform { LocalPosition = at });
            box.Add<BoxCollider3D>();
            bodies.Add(box.Add(new Body3D { AngularDrag = 0f }));
        }

        Body3D? previous = null;
        foreach (var at in Links)
        {
            var link = new SceneObject("link", new Transform { LocalPosition = at });
            link.Add(new SphereCollider3D { Radius = LinkRadius });
            link.Add(new ConfigurableJoint { ConnectedBody = previous });
            bodies.Add(previous = link.Add(new Body3D { AngularDrag = 0f }));
        }

        return bodies;
    }

    public Bare BuildBare() => new(this);

    /// <summary>The scene on the solver alone, stepped as the engine steps it.</summary>
    public sealed class Bare : IDisposable
    {
        private readonly World _world = new()
        {
            SubstepCount = PhysicsWorld3D.SubSteps,
            AllowDeactivation = false,
            NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
            SolveMode = SolveMode.Deterministic,
            CcdRelaxationFactor = PhysicsWorld3D.CcdRelaxation,
        };

        private readonly List<RigidBody> _bodies = [];
        private readonly Vector3[] _positions;

        internal Bare(SolverScene scene)
        {
            var floor = _world.CreateRigidBody();
            floor.MotionType = MotionType.Static;
            floor.AddShape(new BoxShape(scene.FloorWidth, FloorDepth, scene.FloorWidth));
            floor.Position = new JVector(0, -FloorDepth / 2f, 0);
            foreach (var at in scene.Boxes)
                Add(new BoxShape(1f), at);

            RigidBody? previous = null;
            foreach (var at in scene.Links)
            {
                var link = Add(new SphereShape(LinkRadius), at);
                var socket = _world.CreateConstraint<BallSocket>(link, previous ?? _world.NullBody);
                socket.Initialize(new JVector(at.X, at.Y, at.Z));
                previous = link;
            }

            _positions = new Vector3[_bodies.Count];
        }

        /// <summary>Where the bodies were after the last step, in the order of <see cref="BuildInEngine"/>.</summary>
        public IReadOnlyList<Vector3> Positions => _positions;

        /// <summary>One physics step: the solver's own steps, and the poses read back, as a program must.</summary>
        public void Step(float seconds)
        {
            var pieces = (int)MathF.Ceiling(seconds / PhysicsWorld3D.LongestSolverStep - 1e-3f);
            for (var i = 0; i < pieces; i++)
                _world.Step(seconds / pieces, multiThread: false);
            for (var i = 0; i < _bodies.Count; i++)
            {
                var (position, _) = (_bodies[i].Position, _bodies[i].Orientation);
                _positions[i] = new(position.X, position.Y, position.Z);
            }
        }

        public void Dispose() => _world.Dispose();

        private RigidBody Add(RigidBodyShape shape, Vector3 at)
        {
            var body = _world.CreateRigidBody();
            body.AddShape(shape);

            // The engine's bodies weigh 1 unless told otherwise, whatever their size.
            body.SetMassInertia(1f);
            body.Position = new JVector(at.X, at.Y, at.Z);
            body.Damping = (0f, 0f);
            _bodies.Add(body);
            return body;
        }
    }
}
