namespace Whiskerline.Engine;

/// <summary>
/// A rigid body that moves its object in space, with the colliders at and below it that have no body of their own.
/// The solver turns it about its centre of mass. Between physics steps the transform shows a blend of the last two
/// poses; code that moves the transform puts the body there.
/// </summary>
public sealed partial class Body3D : Component
{
    private const float LeastMass = 1e-7f;

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1f;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float LinearDrag { get; set; }

    /// <summary>The rate at which spin is lost, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// A kinematic body moves only with its transform, which it follows during each step so that it pushes what it
    /// meets; nothing pushes it back, and forces leave it alone.
    /// </summary>
    public bool IsKinematic { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Continuous detection keeps a fast body from passing through thin things, at some cost.</summary>
    public CollisionDetection CollisionDetection { get; set; }

    /// <summary>Whether all three rotations are constrained.</summary>
    public bool FreezeRotation
    {
        get => Forbids(BodyConstraints.Rotation);
        set
        {
            // Writing back what was read must not free a body that is constrained about one axis only.
            if (value != FreezeRotation)
                Constraints = value ? Constraints | BodyConstraints.Rotation : Constraints & ~BodyConstraints.Rotation;
        }
    }

    /// <summary>Of the centre of mass, in units a second.</summary>
    [Transient]
    public Vector3 Velocity { get => _velocity; set => _velocity = Free(value, BodyConstraints.PositionX); }

    /// <summary>Along the world axis that the body turns about; its length is in degrees a second.</summary>
    [Transient]
    public Vector3 AngularVelocity
    {
        get => _spin * Maths.DegreesPerRadian;
        set => _spin = Free(value / Maths.DegreesPerRadian, BodyConstraints.RotationX);
    }

    /// <summary>The world position of the object at the last physics step. Setting it puts the body there.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Place(Pose with { Position = value });
    }

    /// <summary>The world rotation at the last physics step. Setting it turns the body at once.</summary>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Place(Pose with { Rotation = Quaternion.Normalize(value) });
    }

    /// <summary>The centre of mass in the world, as of the last physics step.</summary>
    public Vector3 WorldCenterOfMass => Pose.ToWorldPoint(_center);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, Vector3.Zero, mode);

    /// <summary>Pushes at a point of the world, which also sets the body turning about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Push(force, Vector3.Cross(position - WorldCenterOfMass, force), mode);

    private protected override void OnRunningChanged()
    {
        ForgetForces();
        var world = Runtime.Current.Physics3D;
        if (IsRunning)
        {
            world.Add(this);
        }
        else
        {
            world.Remove(this);
            Leave(world);
        }
    }

    /// <summary>Forces wait for the next step; impulses change the velocities at once.</summary>
    private void Push(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        if (IsKinematic || !IsRunning)
            return;

        var perMass = mode is ForceMode.Force or ForceMode.Impulse;
        if (angular != Vector3.Zero && Native is null)
            Runtime.Current.Physics3D.Prepare();

        var (share, turn) = (perMass ? 1f / Mass : 1f, angular == Vector3.Zero ? Vector3.Zero : Turning(angular));
        if (!perMass)
            turn *= Mass;

        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            (Velocity, _spin) = (Velocity + linear * share, Free(_spin + turn, BodyConstraints.RotationX));
        else
            (_acceleration, _angularAcceleration) = (_acceleration + linear * share, _angularAcceleration + turn);
    }

    private bool Forbids(BodyConstraints motion) => (Constraints & motion) == motion;

    /// <summary>Leaves out the parts of a vector along the world axes in which the body may not move.</summary>
    private Vector3 Free(Vector3 vector, BodyConstraints firstAxis)
    {
        var x = (int)firstAxis;
        return new Vector3(
            Forbids((BodyConstraints)x) ? 0f : vector.X,
            Forbids((BodyConstraints)(x << 1)) ? 0f : vector.Y,
            Forbids((BodyConstraints)(x << 2)) ? 0f : vector.Z);
    }
}
