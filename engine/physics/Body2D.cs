namespace Whiskerline.Engine;

/// <summary>
/// A rigid body that moves its object in the plane, with the colliders at and below it. Between physics steps the
/// transform shows a blend of the last two; code that moves the transform puts the body there.
/// </summary>
public sealed partial class Body2D : Component
{
    private const float LeastMass = 1e-4f;

    // Runs on other threads share it, and must not lose a count.
    private static int _changes;

    // A body that exists, even disabled, is found by the colliders below it.
    public Body2D() => Interlocked.Increment(ref _changes);

    public BodyType2D Type { get; set; }

    /// <summary>While off, the body, its colliders and joints are out of the world. Its velocity is kept.</summary>
    public bool Simulated
    {
        get;
        set
        {
            // The transform is all that a body out of the world has, so it must not be left at a blend.
            if (!value && IsInWorld)
                Place(Pose);
            field = value;
            UpdateMembership();
        }
    } = true;

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    /// <summary>Inertia for a unit of mass. Left unset, it follows from the solid colliders.</summary>
    public float? UnitInertia { get; set; }

    /// <summary>The centre of mass, from the body's origin in world units. Left unset, that of the colliders.</summary>
    public Vector2? CenterOfMass { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float LinearDrag { get; set; }

    /// <summary>The rate at which spin is lost, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeRotation { get; set; }

    /// <summary>For small, fast bodies: sweeps them against dynamic bodies too, not only against the rest.</summary>
    public bool ContinuousCollision { get; set; }

    /// <summary>
    /// For a body that bursts on what it hits: it may sink a sub-step's travel into it, which spares every body the
    /// cost of being swept while this one flies.
    /// </summary>
    public bool MaySinkIn { get; set; }

    private Vector2 _velocity;
    private float _spin;
    private Vector2 _force;
    private Vector2? _positionTarget;
    private float? _angleTarget;

    /// <summary>The world position at the last physics step. Setting it puts the body there at once.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set => Place(Pose with { Position = value });
    }

    /// <summary>The world rotation in degrees at the last physics step. Setting it turns the body at once.</summary>
    public float Rotation
    {
        get => float.RadiansToDegrees(Pose.Angle);
        set => Place(Pose with { Angle = Pose.Angle + Pose2D.Turn(Pose.Angle, float.DegreesToRadians(value)) });
    }

    /// <summary>Of the centre of mass, in units a second.</summary>
    public Vector2 Velocity
    {
        get => Type == BodyType2D.Static ? Vector2.Zero : _velocity;
        set => _velocity = value;
    }

    /// <summary>
    /// The velocity with which the last physics step began, after every push asked for before it: what that step's
    /// contacts did to the body is the difference from <see cref="Velocity"/>.
    /// </summary>
    public Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => Type == BodyType2D.Static ? 0 : float.RadiansToDegrees(_spin);
        set => _spin = float.DegreesToRadians(value);
    }

    /// <summary>The world position of a point in the object's local space, as of the last physics step.</summary>
    public Vector2 GetWorldPoint(Vector2 localPoint) => Pose.ToWorldPoint(ToBodyFrame(localPoint));

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector2 GetPointVelocity(Vector2 point)
    {
        var arm = point - WorldCenter;
        return Type == BodyType2D.Static ? Vector2.Zero : _velocity + new Vector2(-arm.Y, arm.X) * _spin;
    }

    /// <summary>Pushes the centre of mass during the next physics step.</summary>
    public void AddForce(Vector2 push)
    {
        if (IsInWorld)
            _force += push;
    }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType2D.Dynamic)
            _velocity += impulse / Mass;
    }

    /// <summary>An impulse at a world point, which also spins the body.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 point)
    {
        AddImpulse(impulse);
        var arm = point - WorldCenter;
        if (Type == BodyType2D.Dynamic && !FreezeRotation)
            _spin += (arm.X * impulse.Y - arm.Y * impulse.X) / (Mass * _massShape.UnitInertia);
    }

    /// <summary>Carries the body to a point during the next physics step, with whatever rests on it.</summary>
    public void MovePosition(Vector2 target)
    {
        if (IsInWorld && Type != BodyType2D.Static)
            _positionTarget = target;
        else
            Position = target;
    }

    /// <summary>Turns the body the short way to an angle in degrees during the next physics step.</summary>
    public void MoveRotation(float target)
    {
        if (IsInWorld && Type != BodyType2D.Static)
            _angleTarget = float.DegreesToRadians(target);
        else
            Rotation = target;
    }

    /// <summary>
    /// Counts the bodies made, started, stopped and destroyed in the process, so that colliders can tell when to look
    /// for theirs again. It only grows, so it needs no reset between runs.
    /// </summary>
    internal static int Changes => _changes;

    protected override void OnEnable() => UpdateMembership();

    protected override void OnDisable() => UpdateMembership();

    /// <summary>
    /// A body that ends is found no more. Only one whose object never ran is not told, and no running collider can
    /// lie below that.
    /// </summary>
    protected override void OnDestroy() => Interlocked.Increment(ref _changes);

    private protected override void OnRunningChanged() => Interlocked.Increment(ref _changes);
}
