using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Whiskerline.Engine;

// How a body is handed to the solver before a step, driven in each sub-step, and read back after the step.
public sealed partial class Body3D
{
    /// <summary>A body without solid colliders turns like a unit cube: a sixth of its mass about each axis.</summary>
    private const float BareUnitInertia = 1f / 6f;

    private readonly List<Collider3D> _colliders = [];
    private Vector3 _velocity;

    /// <summary>In radians a second.</summary>
    private Vector3 _spin;

    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    /// <summary>Where the object is for the solver, and where it was the step before.</summary>
    private Pose3D _pose;
    private Pose3D _previousPose;
    private int _shownVersion;

    /// <summary>The centre of mass in the object's frame, which knows no scale: the solver's body sits there.</summary>
    private Vector3 _center;

    /// <summary>The settings from which the solver's mass was last worked out; none when that is due again.</summary>
    private (bool, float, BodyConstraints, CollisionDetection, bool)? _weighedWith;

    /// <summary>The solver's body, which exists only while this one runs.</summary>
    internal RigidBody? Native { get; private set; }

    /// <summary>Of the colliders that ride on this body, in the frame of its centre of mass.</summary>
    internal Vector3 Center => _center;

    internal bool IsDynamic => !IsKinematic;

    internal bool TransformHasChanged => _shownVersion != Transform.Version;

    private Pose3D Pose
    {
        get
        {
            if (Native is null)
                return Pose3D.Of(Transform);

            FollowTransform();
            return _pose;
        }
    }

    internal void Attach(Collider3D collider)
    {
        _colliders.Add(collider);
        _weighedWith = null;
    }

    internal void Detach(Collider3D collider)
    {
        _colliders.Remove(collider);
        _weighedWith = null;
    }

    internal void Enter(PhysicsWorld3D world)
    {
        if (Native is not null)
            return;

        _pose = _previousPose = Pose3D.Of(Transform);
        _shownVersion = Transform.Version;
        Native = world.Solver.CreateRigidBody();
        Native.Tag = this;
        Native.Damping = (0f, 0f);
        Native.DeactivationTime = TimeSpan.MaxValue;
        _weighedWith = null;
        PlaceNative();
    }

    internal void Leave(PhysicsWorld3D world)
    {
        if (Native is not { } native)
            return;

        for (var i = _colliders.Count - 1; i >= 0; i--)
            _colliders[i].Detach();
        world.Disconnect(this);
        world.Remove(native);
        Native = null;
    }

    /// <summary>Takes over a move that code has made. A kinematic body aims for it, and gets there in a step.</summary>
    internal void FollowTransform()
    {
        if (!TransformHasChanged)
            return;

        _shownVersion = Transform.Version;
        var seen = Pose3D.Of(Transform);
        if (seen.IsNear(_pose))
            return;

        if (IsKinematic)
        {
            _pose = seen;
            return;
        }

        _pose = _previousPose = seen;
        PlaceNative();
    }

    /// <summary>Works out the centre of mass from the solid colliders, when they or the settings have changed.</summary>
    internal void FindCenter()
    {
        if (_weighedWith is not null)
            return;

        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var collider in _colliders)
        {
            if (collider.Weight is var (shapeVolume, centroid) && !collider.IsTrigger)
                (volume, moment) = (volume + shapeVolume, moment + centroid * shapeVolume);
        }

        _center = volume > 0f ? moment / volume : Vector3.Zero;
    }

    internal void Weigh()
    {
        var native = Native!;
        var settings = (IsKinematic, Mass, Constraints, CollisionDetection, UseGravity);
        if (_weighedWith == settings)
            return;

        _weighedWith = settings;
        native.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AffectedByGravity = UseGravity;
        native.EnableCcd = CollisionDetection == CollisionDetection.Continuous;
        native.AllowedMotion = AllowedMotion();

        var (inertia, measured) = (JSymmetricMatrix.Zero, 0f);
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger || collider.Weight is null)
                continue;

            foreach (var shape in collider.Shapes)
            {
                shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeMass);
                inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
                measured += shapeMass;
            }
        }

        inertia = measured > 0f
            ? JSymmetricMatrix.Multiply(inertia, Mass / measured)
            : JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, Mass * BareUnitInertia);
        native.SetMassInertia(inertia, Mass);
        PlaceNative();
    }

    internal void BeginStep(float stepTime)
    {
        var native = Native!;
        _previousPose = _pose;
        if (!IsKinematic)
        {
            (native.Velocity, native.AngularVelocity) = (_velocity.ToJitter(), _spin.ToJitter());
            return;
        }

        // A kinematic body is carried to where its transform now is, so that it pushes what lies in the way.
        var (position, rotation) = (native.Position.ToEngine(), native.Orientation.ToEngine());
        var target = _pose.ToWorldPoint(_center);
        _velocity = (target - position) / stepTime;
        _spin = Pose3D.Turn(rotation, _pose.Rotation) / stepTime;
        (native.Velocity, native.AngularVelocity) = (_velocity.ToJitter(), _spin.ToJitter());
    }

    /// <summary>Forces and drag act in every sub-step, as gravity does.</summary>
    internal void SubStep(float seconds)
    {
        if (IsKinematic)
            return;

        var native = Native!;
        var velocity = (native.Velocity.ToEngine() + _acceleration * seconds) / (1f + LinearDrag * seconds);
        var spin = (native.AngularVelocity.ToEngine() + _angularAcceleration * seconds)
            / (1f + AngularDrag * seconds);
        native.Velocity = Free(velocity, BodyConstraints.PositionX).ToJitter();
        native.AngularVelocity = Free(spin, BodyConstraints.RotationX).ToJitter();
    }

    internal void EndStep()
    {
        var native = Native!;
        ForgetForces();
        if (IsKinematic)
        {
            // Rounding must not leave the body a little off where its transform says.
            PlaceNative();
            (_velocity, _spin) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        var rotation = Quaternion.Normalize(native.Orientation.ToEngine());
        _pose = new Pose3D(native.Position.ToEngine() - rotation.Rotate(_center), rotation);
        (_velocity, _spin) = (native.Velocity.ToEngine(), native.AngularVelocity.ToEngine());
    }

    /// <summary>Puts the transform between the previous step's pose (0) and the last one's (1).</summary>
    internal void Show(float blend)
    {
        if (IsKinematic || Native is null)
        {
            FollowTransform();
            return;
        }

        var shown = Pose3D.Lerp(_previousPose, _pose, blend);
        if (!Pose3D.Of(Transform).IsNear(shown) || TransformHasChanged)
            (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
        _shownVersion = Transform.Version;
    }

    /// <summary>The world's inverse inertia applied to a moment, as the solver has it now.</summary>
    internal Vector3 Turning(Vector3 moment)
    {
        if (Native is not { MotionType: MotionType.Dynamic } native)
            return Vector3.Zero;

        var rotation = native.Orientation.ToEngine();
        var local = Quaternion.Conjugate(rotation).Rotate(moment).ToJitter();
        var inverse = native.InverseInertia;
        var turned = new Vector3(
            inverse.M11 * local.X + inverse.M12 * local.Y + inverse.M13 * local.Z,
            inverse.M12 * local.X + inverse.M22 * local.Y + inverse.M23 * local.Z,
            inverse.M13 * local.X + inverse.M23 * local.Y + inverse.M33 * local.Z);
        return Free(rotation.Rotate(turned), BodyConstraints.RotationX);
    }

    /// <summary>Changes the solver's velocities in the middle of a step, as a joint's drive does.</summary>
    internal void Nudge(Vector3 velocity, Vector3 spin)
    {
        if (Native is not { MotionType: MotionType.Dynamic } native)
            return;

        native.Velocity = (native.Velocity.ToEngine() + Free(velocity, BodyConstraints.PositionX)).ToJitter();
        native.AngularVelocity = (native.AngularVelocity.ToEngine() + Free(spin, BodyConstraints.RotationX)).ToJitter();
    }

    private void ForgetForces() => (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);

    private void Place(Pose3D target)
    {
        if (Native is null)
        {
            (Transform.Position, Transform.Rotation) = (target.Position, target.Rotation);
            return;
        }

        _pose = _previousPose = target;
        PlaceNative();
        (Transform.Position, Transform.Rotation) = (target.Position, target.Rotation);
        _shownVersion = Transform.Version;
    }

    private void PlaceNative()
    {
        if (Native is not { } native)
            return;

        var position = _pose.ToWorldPoint(_center).ToJitter();
        var rotation = _pose.Rotation.ToJitter();
        if (native.Position != position)
            native.Position = position;
        if (native.Orientation != rotation)
            native.Orientation = rotation;
    }

    private MotionAxes AllowedMotion()
    {
        var allowed = MotionAxes.All;
        (BodyConstraints, MotionAxes)[] axes =
        [
            (BodyConstraints.PositionX, MotionAxes.LinearX), (BodyConstraints.PositionY, MotionAxes.LinearY),
            (BodyConstraints.PositionZ, MotionAxes.LinearZ), (BodyConstraints.RotationX, MotionAxes.AngularX),
            (BodyConstraints.RotationY, MotionAxes.AngularY), (BodyConstraints.RotationZ, MotionAxes.AngularZ),
        ];
        foreach (var (constraint, axis) in axes)
        {
            if (Forbids(constraint))
                allowed &= ~axis;
        }

        return allowed;
    }
}
