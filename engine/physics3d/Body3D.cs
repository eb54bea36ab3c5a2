namespace Whiskerline.Engine;

/// <summary>
/// Moves its object in space by gravity, forces and velocities, turning about the object's own position. Neither
/// contacts nor joints hold it back.
/// </summary>
public sealed class Body3D : Component
{
    private const float LeastMass = 1e-7f;

    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1f;
    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body moves only with its transform, and ignores pushes.</summary>
    public bool IsKinematic { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Only kept: overlaps are always looked for at the end of a step.</summary>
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

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Along the world axis that the body turns about; its length is in degrees a second.</summary>
    [Transient]
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, Vector3.Zero, mode);

    /// <summary>Pushes at a point of the world, which also sets the body turning.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Push(force, Vector3.Cross(position - Transform.Position, force) / InertiaPerMass(), mode);

    /// <summary>Brings the velocities up to date and returns where they take the body.</summary>
    internal (Vector3 Position, Quaternion Rotation) Integrate(Vector3 gravity, float seconds)
    {
        var acceleration = UseGravity ? _acceleration + gravity : _acceleration;
        Velocity = (Velocity + acceleration * seconds) / (1f + LinearDrag * seconds)
            * Freedom(BodyConstraints.PositionX, BodyConstraints.PositionY, BodyConstraints.PositionZ);
        AngularVelocity = (AngularVelocity + _angularAcceleration * seconds) / (1f + AngularDrag * seconds)
            * Freedom(BodyConstraints.RotationX, BodyConstraints.RotationY, BodyConstraints.RotationZ);

        var turn = Rotations.About(AngularVelocity, AngularVelocity.Length() * seconds);
        return (Transform.Position + Velocity * seconds, Quaternion.Normalize(turn * Transform.Rotation));
    }

    internal void ForgetForces() => (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);

    private protected override void OnRunningChanged()
    {
        ForgetForces();
        if (IsRunning)
            Runtime.Current.Physics3D.Bodies.Add(this);
        else
            Runtime.Current.Physics3D.Bodies.Remove(this);
    }

    private void Push(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        if (IsKinematic || !IsRunning)
            return;

        var share = mode is ForceMode.Force or ForceMode.Impulse ? 1f / Mass : 1f;
        (linear, angular) = (linear * share, angular * share * Maths.DegreesPerRadian);
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            (Velocity, AngularVelocity) = (Velocity + linear, AngularVelocity + angular);
        else
            (_acceleration, _angularAcceleration) = (_acceleration + linear, _angularAcceleration + angular);
    }

    /// <summary>About each world axis, of a solid box round the body's colliders, or else of a unit cube.</summary>
    private Vector3 InertiaPerMass()
    {
        var size = FindAllInChildren<Collider3D>()
            .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Body == this)
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty(new Bounds(Vector3.Zero, Vector3.One))
            .Aggregate((union, box) => union.Union(box)).Size;
        return Vector3.Max((new Vector3(size.LengthSquared()) - size * size) / 12f, new Vector3(Maths.Tolerance));
    }

    private bool Forbids(BodyConstraints motion) => (Constraints & motion) == motion;

    private Vector3 Freedom(BodyConstraints x, BodyConstraints y, BodyConstraints z) =>
        new(Forbids(x) ? 0f : 1f, Forbids(y) ? 0f : 1f, Forbids(z) ? 0f : 1f);
}
