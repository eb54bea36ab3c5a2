using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Whiskerline.Engine;

/// <summary>
/// The physics of one runtime: it hands bodies, colliders and joints to the solver, steps it, and reports the
/// contacts. Bodies never sleep, so none can be left hanging when its support goes, and stay hooks never stop.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Under ten times the usual gravity, joints stretch and bounces never end with fewer.</summary>
    private const int SubSteps = 4;

    /// <summary>Sweeping allocates, so it is done only while some body covers this much in a sub-step.</summary>
    private const float SweptTravel = 0.15f;

    private readonly ContactTracker _contacts = new();
    private readonly TriggerSweep _triggers;
    private int _lastSerial;

    private SolverIterations _iterations = new()
    {
        VelocityIterations = 6,
        PositionIterations = 3,
        TOIVelocityIterations = 6,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    internal PhysicsWorld()
    {
        // Gravity is applied body by body, because each has its own scale.
        Solver = new World(Vector2.Zero.ToAether());
        Ground = Solver.CreateBody();
        _triggers = new TriggerSweep(_contacts, Rules);
        new CollisionListener(_contacts, Rules).ListenTo(Solver);
    }

    /// <summary>Bodies in the solver, with those made for bare colliders and one-way joints.</summary>
    public int BodyCount => Solver.BodyList.Count - 1;

    public int ColliderCount => Colliders.Count;

    /// <summary>Joints that are holding.</summary>
    public int JointCount => Solver.JointList.Count;

    /// <summary>Pairs of colliders that touched in the last step.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>The time spent inside the physics library's step since the runtime began.</summary>
    public TimeSpan SolverTime { get; private set; }

    internal Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal World Solver { get; }

    /// <summary>What joints to the world hold on to.</summary>
    internal Body Ground { get; }

    internal CollisionRules Rules { get; } = new();

    internal List<Body2D> Bodies { get; } = [];

    internal List<Collider2D> Colliders { get; } = [];

    internal List<Joint2D> Joints { get; } = [];

    internal int NextSerial() => ++_lastSerial;

    /// <summary>Puts every transform between the previous step's pose (0) and the last one's (1).</summary>
    internal void Show(float blend)
    {
        FollowTransforms();
        WriteTransforms(blend);
    }

    internal void Step(float stepTime)
    {
        FollowTransforms();
        UpdateSolids();
        var fastest = 0f;
        foreach (var body in Bodies)
        {
            body.BeginStep(stepTime);
            fastest = MathF.Max(fastest, body.ImpactSpeed);
        }

        foreach (var joint in Joints)
            joint.Connect(this);

        Settings.ContinuousPhysics = fastest * stepTime / SubSteps > SweptTravel;
        for (var i = 0; i < SubSteps; i++)
            Solve(stepTime / SubSteps);

        foreach (var body in Bodies)
            body.EndStep();
        WriteTransforms(blend: 1);
        _triggers.Run(Colliders);
        _contacts.Report();
    }

    private void Solve(float time)
    {
        foreach (var body in Bodies)
            body.ApplyForces(Gravity);
        foreach (var joint in Joints)
            joint.FollowConnectedBody();

        var start = Stopwatch.GetTimestamp();
        Solver.Step(time, ref _iterations);
        SolverTime += Stopwatch.GetElapsedTime(start);
    }

    private void UpdateSolids()
    {
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && collider.Body is var body and (null or { IsInWorld: true }))
                collider.Solid.Update(Solver, body);
            else
                collider.Solid.Remove();
        }
    }

    private void FollowTransforms()
    {
        foreach (var body in Bodies)
            body.FollowTransform();
    }

    private void WriteTransforms(float blend)
    {
        foreach (var body in Bodies)
            body.Show(blend);

        // A body below another is dragged along if the upper one is written after it, and must be put back.
        for (var isSettled = false; !isSettled;)
        {
            isSettled = true;
            foreach (var body in Bodies)
            {
                if (!body.TransformHasChanged)
                    continue;

                body.Show(blend);
                isSettled = false;
            }
        }
    }
}
