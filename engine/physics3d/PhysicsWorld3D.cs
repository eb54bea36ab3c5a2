using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using TimeStep = Jitter2.TimeStep;

namespace Whiskerline.Engine;

/// <summary>
/// The 3D physics of one runtime: it hands bodies, colliders and joints to the solver, steps it, and reports the
/// contacts. The solver is made when the first 3D collider or body appears, and it steps only while a body exists, so
/// that a game in the plane never pays for it. Bodies never sleep, as in the plane.
/// </summary>
public sealed class PhysicsWorld3D
{
    /// <summary>
    /// The solver looks for contacts once in each of its steps, so a step of a physics step's length lets a small body
    /// that falls a metre pass through a mesh's triangle, which is as thin as a plane. In its own steps of 10 ms it
    /// does not.
    /// </summary>
    public const float LongestSolverStep = 1f / 60f;

    /// <summary>
    /// In each solver step. With four, a limp doll dropped upside down opened a joint by 4% of its bone, and by 7% from
    /// three times its height; with eight, by under 1.5%, at 1.3 to 2.3 times the cost of a step.
    /// </summary>
    public const int SubSteps = 8;

    /// <summary>
    /// The share of the gap before it that a body with continuous detection may close in one solver step. At the
    /// solver's own 0.9, dolls dropped at 74 tilts and heights went up to 3.6 cm into the ground as they landed, and
    /// took up to 7.9 s to come to rest; at a half, 2.5 cm and 4.7 s.
    /// </summary>
    public const float CcdRelaxation = 0.5f;

    private readonly OverlapTracker _overlaps = new();
    private readonly Dictionary<ulong, Collider3D> _owners = [];
    private readonly List<Body3D> _ordered = [];
    private World? _solver;
    private int _lastSerial;
    private readonly HashSet<(ulong, ulong)> _unmet = [];
    private (int Bodies, int Parents) _orderedFor = (-1, -1);
    private int _bodiesVersion;

    /// <summary>Physics steps in which the solver ran.</summary>
    public int StepsSolved { get; private set; }

    /// <summary>
    /// The solver's shapes made since the runtime began. A collider makes them as it enters the world and again only
    /// when its own shape or its place on its body changes, so that the solver keeps its contacts.
    /// </summary>
    public int ShapesMade { get; internal set; }

    /// <summary>The time spent in 3D physics steps since the runtime began, the solver's own work included.</summary>
    public TimeSpan StepTime { get; private set; }

    public int BodyCount => Bodies.Count;

    public int ColliderCount => Colliders.Count;

    /// <summary>Whether the solver has been made, which only a 3D collider or body does.</summary>
    public bool HasSolver => _solver is not null;

    internal Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal List<Body3D> Bodies { get; } = [];

    internal List<Collider3D> Colliders { get; } = [];

    internal List<ConfigurableJoint> Joints { get; } = [];

    internal CollisionRules Rules { get; } = new();

    internal World Solver => _solver ??= CreateSolver();

    /// <summary>Takes a body out of the solver, if the solver is still there.</summary>
    internal void Remove(RigidBody body)
    {
        if (_solver is not null && body.IsValid)
            _solver.Remove(body);
    }

    internal void Remove(Constraint constraint)
    {
        if (_solver is not null && constraint.IsValid)
            _solver.Remove(constraint);
    }

    /// <summary>The solver keeps its bodies in memory of its own, which goes with the runtime.</summary>
    internal void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
        _owners.Clear();
        _unmet.Clear();
    }

    internal int NextSerial() => ++_lastSerial;

    internal void Add(Body3D body)
    {
        Bodies.Add(body);
        _bodiesVersion++;
    }

    internal void Remove(Body3D body)
    {
        Bodies.Remove(body);
        _bodiesVersion++;
    }

    /// <summary>Keeps two solver bodies from colliding with one another, or lets them again.</summary>
    internal void SetUnmet(RigidBody one, RigidBody other, bool unmet)
    {
        var pair = PairOf(one, other);
        if (unmet)
            _unmet.Add(pair);
        else
            _unmet.Remove(pair);
    }

    internal bool AreUnmet(RigidBody one, RigidBody other) => _unmet.Count > 0 && _unmet.Contains(PairOf(one, other));

    internal void Own(RigidBodyShape shape, Collider3D collider) => _owners[shape.ShapeId] = collider;

    internal void Disown(RigidBodyShape shape) => _owners.Remove(shape.ShapeId);

    internal Collider3D? OwnerOf(ulong shapeId) => _owners.GetValueOrDefault(shapeId);

    internal RigidBody CreateStanding(Collider3D collider)
    {
        var standing = Solver.CreateRigidBody();
        (standing.MotionType, standing.Tag) = (MotionType.Static, collider);
        return standing;
    }

    /// <summary>Lets go of every joint that holds a body that leaves.</summary>
    internal void Disconnect(Body3D body)
    {
        foreach (var joint in Joints)
        {
            if (joint.Body == body || joint.ConnectedBody == body)
                joint.Disconnect();
        }
    }

    /// <summary>
    /// Hands the solver whatever code did to transforms, colliders and joints since it last looked, so that a step or
    /// a query sees the world as it is now.
    /// </summary>
    internal void Prepare()
    {
        if (_solver is null && Colliders.Count == 0 && Bodies.Count == 0)
            return;

        var solver = Solver;
        solver.Gravity = Gravity.ToJitter();
        foreach (var body in Bodies)
        {
            body.Enter(this);
            body.FollowTransform();
        }

        foreach (var collider in Colliders)
            collider.Survey(this);
        foreach (var body in Bodies)
            body.FindCenter();
        foreach (var collider in Colliders)
            collider.Build(this);
        foreach (var body in Bodies)
            body.Weigh();
        foreach (var joint in Joints)
            joint.Connect(this);
    }

    /// <summary>Puts every body's transform between the previous step's pose (0) and the last one's (1).</summary>
    internal void Show(float blend)
    {
        if (Bodies.Count == 0)
            return;

        // Parents are written first, so that each body below them is then put exactly where it belongs.
        var ordered = Ordered();
        foreach (var body in ordered)
            body.FollowTransform();
        foreach (var body in ordered)
            body.Show(blend);
    }

    internal void Step(float stepTime)
    {
        if (Bodies.Count == 0)
        {
            // Bodies that have all gone still owe their partners an end.
            if (!_overlaps.IsEmpty)
                _overlaps.Update(this, []);
            return;
        }

        var start = Stopwatch.GetTimestamp();
        Prepare();
        foreach (var body in Bodies)
            body.BeginStep(stepTime);
        var pieces = (int)MathF.Ceiling(stepTime / LongestSolverStep - 1e-3f);
        var subStep = stepTime / pieces / SubSteps;
        foreach (var joint in Joints)
            joint.BeginStep(subStep, SubSteps);

        for (var i = 0; i < pieces; i++)
            Solver.Step(stepTime / pieces, multiThread: false);
        StepsSolved++;

        foreach (var body in Bodies)
            body.EndStep();
        for (var i = Joints.Count - 1; i >= 0; i--)
            Joints[i].EndStep(subStep);
        Show(blend: 1f);
        _overlaps.Update(this, Colliders);
        StepTime += Stopwatch.GetElapsedTime(start);
    }

    private World CreateSolver()
    {
        MassScales.CheckSolver();
        var solver = new World
        {
            SubstepCount = SubSteps,
            AllowDeactivation = false,
            BroadPhaseFilter = new SolverFilter(this),
            NarrowPhaseFilter = new Jitter2.Collision.TriangleEdgeCollisionFilter(),

            // Otherwise the solver takes contacts and constraints in an order that differs from run to run, even on
            // one thread, and a doll's drop lands another way each time.
            SolveMode = SolveMode.Deterministic,
            CcdRelaxationFactor = CcdRelaxation,
        };
        solver.PreSubStep += SubStep;
        return solver;
    }

    private void SubStep(TimeStep time)
    {
        var seconds = time.SubstepDt;
        foreach (var body in Bodies)
            body.SubStep(seconds);
        foreach (var joint in Joints)
            joint.Drive(seconds);
    }

    private static (ulong, ulong) PairOf(RigidBody one, RigidBody other) =>
        one.RigidBodyId < other.RigidBodyId
            ? (one.RigidBodyId, other.RigidBodyId)
            : (other.RigidBodyId, one.RigidBodyId);

    private List<Body3D> Ordered()
    {
        var version = (_bodiesVersion, Transform.ParentChanges);
        if (_orderedFor == version)
            return _ordered;

        _ordered.Clear();
        _ordered.AddRange(Bodies);
        _ordered.Sort(static (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform)));
        _orderedFor = version;
        return _ordered;

        static int Depth(Transform node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;
    }
}
