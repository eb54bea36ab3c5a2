using nkast.Aether.Physics2D.Dynamics;

namespace Whiskerline.Engine;

// How a body is handed to the solver before a step and read back after it.
public sealed partial class Body2D
{
    private static readonly MassShape WithoutColliders = new(Vector2.Zero, UnitInertia: 0.5f);

    private readonly List<SolidShape> _solids = [];
    private MassShape _massShape = WithoutColliders;

    /// <summary>The settings from which the solver's mass was last worked out; none when that is due again.</summary>
    private (BodyType2D, bool, float, float?, Vector2?)? _weighedWith;

    /// <summary>The solver's body, which exists only while this one is simulated.</summary>
    internal Body? Native { get; private set; }

    internal bool IsInWorld => Native is not null;

    /// <summary>The speed of a moving body that must not run into anything unswept, otherwise 0.</summary>
    internal float ImpactSpeed => _solids.Count > 0 && !MaySinkIn ? Velocity.Length() : 0;

    private Vector2 WorldCenter => Pose.ToWorldPoint(_massShape.Center);

    internal void AddSolid(SolidShape solid)
    {
        _solids.Add(solid);
        _weighedWith = null;
    }

    internal void RemoveSolid(SolidShape solid)
    {
        _solids.Remove(solid);
        _weighedWith = null;
    }

    internal void BeginStep(float stepTime)
    {
        FollowTransform();
        var native = Native!;
        var settings = (Type, FreezeRotation, Mass, UnitInertia, CenterOfMass);
        if (_weighedWith != settings)
            Weigh(native);
        _weighedWith = settings;

        if (native.Position.ToEngine() != _pose.Position || native.Rotation != _pose.Angle)
            native.SetTransform(_pose.Position.ToAether(), _pose.Angle);
        _previousPose = _pose;

        if (_positionTarget is { } position)
            _velocity = (position - _pose.Position) / stepTime;
        if (_angleTarget is { } angle)
            _spin = Pose2D.Turn(_pose.Angle, angle) / stepTime;
        else if (FreezeRotation)
            _spin = 0;

        VelocityBeforeStep = Velocity;
        native.LinearVelocity = _velocity.ToAether();
        native.AngularVelocity = _spin;
        native.LinearDamping = LinearDrag;
        native.AngularDamping = AngularDrag;
        native.IsBullet = ContinuousCollision;
    }

    /// <summary>Whether forces and gravity move the body in this step: a body carried to a place ignores them.</summary>
    internal bool TakesForces => Type == BodyType2D.Dynamic && _positionTarget is null;

    /// <summary>The forces asked for in this step, with the body's share of gravity.</summary>
    internal Vector2 ForceWith(Vector2 gravity) => _force + gravity * (GravityScale * Mass);

    internal void EndStep()
    {
        var native = Native!;
        _pose = new Pose2D(native.Position.ToEngine(), native.Rotation);
        _velocity = _positionTarget is null ? native.LinearVelocity.ToEngine() : Vector2.Zero;
        _spin = _angleTarget is null ? native.AngularVelocity : 0;
        ForgetRequests();
    }

    private void ForgetRequests() => (_force, _positionTarget, _angleTarget) = (Vector2.Zero, null, null);

    private void UpdateMembership()
    {
        var belongs = IsRunning && Simulated;
        if (belongs && Native is null)
            Enter(Runtime.Current.Physics);
        else if (!belongs && Native is not null)
            Leave(Runtime.Current.Physics, Native);
    }

    private void Enter(PhysicsWorld world)
    {
        _pose = _previousPose = _shownPose = Pose2D.Of(Transform);
        _shownVersion = Transform.Version;
        Native = world.Solver.CreateBody(_pose.Position.ToAether(), _pose.Angle);
        Native.SleepingAllowed = false;
        _weighedWith = null;
        world.Enlist(this);
    }

    private void Leave(PhysicsWorld world, Body native)
    {
        while (native.JointList is { } edge)
            ((Joint2D)edge.Joint.Tag).Disconnect();
        while (_solids.Count > 0)
            _solids[^1].Remove();

        ForgetRequests();
        world.Solver.Remove(native);
        world.Dismiss(this);
        Native = null;
    }

    private void Weigh(Body native)
    {
        native.BodyType = Type switch
        {
            BodyType2D.Dynamic => BodyType.Dynamic,
            BodyType2D.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        native.FixedRotation = FreezeRotation;
        _massShape = WithoutColliders;
        if (Type != BodyType2D.Dynamic)
            return;

        var measured = MeasureSolids();
        _massShape = new MassShape(CenterOfMass ?? measured.Center, UnitInertia ?? measured.UnitInertia);
        native.Mass = Mass;
        native.LocalCenter = _massShape.Center.ToAether();

        // The solver takes the inertia about the body's origin.
        native.Inertia = Mass * (_massShape.UnitInertia + _massShape.Center.LengthSquared());
    }

    private MassShape MeasureSolids()
    {
        float area = 0, inertia = 0;
        var center = Vector2.Zero;
        foreach (var solid in _solids)
        {
            var shape = solid.LocalShape;
            area += shape.Area;
            center += shape.Center * shape.Area;
            inertia += (shape.UnitInertia + shape.Center.LengthSquared()) * shape.Area;
        }

        const float leastArea = 1e-3f;
        if (area < leastArea)
            return WithoutColliders;

        center /= area;
        return new MassShape(center, MathF.Max(inertia / area - center.LengthSquared(), leastArea));
    }

    /// <summary>How the mass is spread: its centre in the body's frame and the inertia about that centre.</summary>
    private readonly record struct MassShape(Vector2 Center, float UnitInertia);
}
