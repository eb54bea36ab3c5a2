using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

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

    /// <summary>The solver's bodies that take a push in this step, and the push, which is the same each sub-step.</summary>
    private readonly List<(Body Native, AetherVector Force)> _pushes = [];

    /// <summary>The joints of this step that hold a stand-in, which must follow its leader before each sub-step.</summary>
    private readonly List<Joint2D> _followers = [];

    /// <summary>The transforms of the bodies, while nesting is looked for.</summary>
    private readonly HashSet<Transform> _placed = [];

    private int _lastSerial;

    /// <summary>Counts the bodies that entered or left the world, so that nesting is looked for again after either.</summary>
    private int _memberChanges;

    /// <summary>Whether some body lay below another, with the moves in the hierarchy and the members at the time.</summary>
    private (int ParentChanges, int MemberChanges, bool IsNested) _nesting = (-1, -1, false);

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

    /// <summary>The bodies in the world. Only <see cref="Enlist"/> and <see cref="Dismiss"/> change it.</summary>
    internal List<Body2D> Bodies { get; } = [];

    internal List<Collider2D> Colliders { get; } = [];

    internal List<Joint2D> Joints { get; } = [];

    /// <summary>Whether some body lies below another, which writing the upper one drags along.</summary>
    private bool HasNestedBodies
    {
        get
        {
            if ((_nesting.ParentChanges, _nesting.MemberChanges) != (Transform.ParentChanges, _memberChanges))
                _nesting = (Transform.ParentChanges, _memberChanges, FindNesting());
            return _nesting.IsNested;
        }
    }

    internal int NextSerial() => ++_lastSerial;

    internal void Enlist(Body2D body)
    {
        Bodies.Add(body);
        _memberChanges++;
    }

    internal void Dismiss(Body2D body)
    {
        Bodies.Remove(body);
        _memberChanges++;
    }

    /// <summary>Puts every transform between the previous step's pose (0) and the last one's (1).</summary>
    internal void Show(float blend)
    {
        if (HasNestedBodies)
        {
            FollowTransforms();
            WriteTransforms(blend);
            return;
        }

        // No write moves another body, so each can take over its moves and be written in one pass.
        foreach (var body in Bodies)
        {
            body.FollowTransform();
            body.Show(blend);
        }
    }

    internal void Step(float stepTime)
    {
        UpdateSolids();
        var fastest = 0f;
        foreach (var body in Bodies)
        {
            body.BeginStep(stepTime);
            fastest = MathF.Max(fastest, body.ImpactSpeed);
            if (body.TakesForces)
                _pushes.Add((body.Native!, body.ForceWith(Gravity).ToAether()));
        }

        foreach (var joint in Joints)
        {
            joint.Connect(this);
            if (joint.HasStandIn)
                _followers.Add(joint);
        }

        Settings.ContinuousPhysics = fastest * stepTime / SubSteps > SweptTravel;
        for (var i = 0; i < SubSteps; i++)
            Solve(stepTime / SubSteps);
        _pushes.Clear();
        _followers.Clear();

        // The solver's state no longer changes, so each body can read it and be shown in one pass.
        foreach (var body in Bodies)
        {
            body.EndStep();
            body.Show(blend: 1);
        }

        SettleTransforms(blend: 1);
        _triggers.Run(Colliders);
        _contacts.Report();
    }

    private void Solve(float time)
    {
        // The solver forgets forces after each sub-step.
        foreach (var (native, force) in _pushes)
            native.ApplyForce(force);
        foreach (var joint in _followers)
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
        SettleTransforms(blend);
    }

    private void SettleTransforms(float blend)
    {
        if (!HasNestedBodies)
            return;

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

    private bool FindNesting()
    {
        _placed.Clear();
        foreach (var body in Bodies)
            _placed.Add(body.Transform);

        foreach (var body in Bodies)
        {
            for (var above = body.Transform.Parent; above is not null; above = above.Parent)
            {
                if (_placed.Contains(above))
                    return true;
            }
        }

        return false;
    }
}
