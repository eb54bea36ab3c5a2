using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using AngularRange = Jitter2.Dynamics.Constraints.AngularLimit;
using LinearRange = Jitter2.Dynamics.Constraints.LinearLimit;

namespace Whiskerline.Engine;

// How the joint is built from the solver's constraints, and how its drives act in each sub-step.
public sealed partial class ConfigurableJoint
{
    /// <summary>A free swing still keeps the two axes from folding right back on themselves.</summary>
    private const float WidestSwing = 179f;

    private const float NarrowestSwing = 0.01f;

    /// <summary>A body no lighter to a joint than this share of its mass, which keeps its inverse mass finite.</summary>
    public const float LeastMassScale = 0.001f;

    private readonly List<(Constraint Constraint, bool IsLinear)> _constraints = [];
    private AngularServo? _servo;

    /// <summary>The rotation of this body relative to the connected one when the joint first took hold.</summary>
    [Setting]
    private Quaternion? _restRotation;

    private object? _connectedWith;
    private RigidBody? _own;
    private RigidBody? _other;
    private Vector3 _anchorOnOwn;
    private Vector3 _anchorOnOther;
    private bool _isBroken;

    /// <summary>What the drives gave in the last sub-step, for breaking.</summary>
    private float _driveForce;

    internal bool IsConnected => _own is not null;

    internal void Connect(PhysicsWorld3D world)
    {
        if (_isBroken || Body is not { Native: { } own } body || ConnectedBody == body
            || ConnectedBody is { Native: null })
        {
            Disconnect();
            return;
        }

        var other = ConnectedBody?.Native ?? world.Solver.NullBody;
        var firstHold = _restRotation is null;
        var anchor = Transform.TransformPoint(Anchor);
        if (firstHold && AutoConfigureConnectedAnchor)
            ConnectedAnchor = ConnectedBody?.Transform.InverseTransformPoint(anchor) ?? anchor;

        var settings = (own, other, Anchor, ConnectedAnchor, Axis, SecondaryAxis, InWorldSpace,
            (XMotion, YMotion, ZMotion, AngularXMotion, AngularYMotion, AngularZMotion),
            (LinearLimit, LowAngularXLimit, HighAngularXLimit, AngularYLimit, AngularZLimit), EnableCollision);
        if (IsConnected && settings.Equals(_connectedWith))
            return;

        Disconnect();
        (_own, _other, _connectedWith) = (own, other, settings);
        var otherRotation = other.Orientation.ToEngine();
        _restRotation ??= Quaternion.Normalize(Quaternion.Conjugate(otherRotation) * own.Orientation.ToEngine());
        var connectedAnchor = ConnectedBody?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor;
        _anchorOnOwn = Quaternion.Conjugate(own.Orientation.ToEngine()).Rotate(anchor - own.Position.ToEngine());
        _anchorOnOther = Quaternion.Conjugate(otherRotation).Rotate(connectedAnchor - other.Position.ToEngine());

        var axes = WorldAxes();
        HoldPlace(world, anchor, connectedAnchor, axes);
        HoldTurn(world, axes);
        if (!EnableCollision)
            world.SetUnmet(own, other, unmet: true);
    }

    internal void Disconnect()
    {
        if (_own is not { } own)
            return;

        var world = Runtime.Current.Physics3D;
        foreach (var (constraint, _) in _constraints)
            world.Remove(constraint);

        _constraints.Clear();
        RemoveServo();
        world.SetUnmet(own, _other!, unmet: false);
        (_own, _other, _connectedWith) = (null, null, null);
    }

    /// <summary>Sets the slerp drive up for the step, in which the solver holds it.</summary>
    internal void BeginStep(float subStep, int subSteps)
    {
        _driveForce = 0f;
        if (IsConnected && SlerpDrive.IsActive)
            DriveRotation(subStep, subSteps);
        else
            RemoveServo();
        ScaleMasses();
    }

    /// <summary>The position drives, as damped springs solved ahead for each sub-step.</summary>
    internal void Drive(float seconds)
    {
        if (!IsConnected || Body is not { } body)
            return;

        var other = ConnectedBody;
        if (XDrive.IsActive || YDrive.IsActive || ZDrive.IsActive)
            DrivePosition(body, other, seconds);
    }

    /// <summary>Breaks the joint if it pulled harder in the last sub-step than it can bear.</summary>
    internal void EndStep(float subStep)
    {
        if (!IsConnected || float.IsPositiveInfinity(BreakForce) && float.IsPositiveInfinity(BreakTorque))
            return;

        var (force, torque) = (_driveForce, (_servo?.Impulse.Length() ?? 0f) / subStep);
        foreach (var (constraint, isLinear) in _constraints)
        {
            var impulse = ImpulseOf(constraint) / subStep;
            if (isLinear)
                force += impulse;
            else
                torque += impulse;
        }

        if (force <= BreakForce && torque <= BreakTorque)
            return;

        _isBroken = true;
        Disconnect();
        foreach (var component in SceneObject.Components.ToList())
            Log.Guard(static (pair) => pair.component.ReceiveJointBreak(pair.joint), (component, joint: this));
        Destroy();
    }

    /// <summary>The axis, the secondary axis made square to it, and the third, in the world.</summary>
    private (Vector3 X, Vector3 Y, Vector3 Z) WorldAxes()
    {
        var x = Axis.Normalized();
        var y = (SecondaryAxis - x * Vector3.Dot(SecondaryAxis, x)).Normalized();
        if (!InWorldSpace)
            (x, y) = (Transform.Rotation.Rotate(x), Transform.Rotation.Rotate(y));
        return (x, y, Vector3.Cross(x, y));
    }

    private void HoldPlace(
        PhysicsWorld3D world, Vector3 anchor, Vector3 connectedAnchor, (Vector3, Vector3, Vector3) axes)
    {
        var motions = new[] { (XMotion, axes.Item1), (YMotion, axes.Item2), (ZMotion, axes.Item3) };
        var locked = motions.Where(motion => motion.Item1 == JointMotion.Locked).ToList();
        var isLimited = motions.Any(motion => motion.Item1 == JointMotion.Limited);
        var (own, other) = (_own!, _other!);
        var (a, b) = (anchor.ToJitter(), connectedAnchor.ToJitter());
        switch (locked.Count)
        {
            case 3:
                var socket = Add<BallSocket>(world, isLinear: true);
                socket.Initialize(a);
                socket.Anchor2 = b;
                return;
            case 2:
                var (motion, axis) = motions.First(each => each.Item1 != JointMotion.Locked);
                var range = motion == JointMotion.Free ? LinearRange.Full : new LinearRange(-LinearLimit, LinearLimit);
                Add<PointOnLine>(world, isLinear: true).Initialize(axis.ToJitter(), a, b, range);
                return;
            case 1:
                var normal = locked[0].Item2.ToJitter();
                Add<PointOnPlane>(world, isLinear: true).Initialize(normal, a, b, LinearRange.Fixed);
                break;
        }

        if (isLimited)
        {
            var apart = Vector3.Distance(anchor, connectedAnchor);
            Add<DistanceLimit>(world, isLinear: true).Initialize(a, b, new LinearRange(-apart, LinearLimit - apart));
        }
    }

    private void HoldTurn(PhysicsWorld3D world, (Vector3 X, Vector3 Y, Vector3 Z) axes)
    {
        var swings = (AngularYMotion, AngularZMotion);
        if (AngularXMotion == JointMotion.Locked && swings == (JointMotion.Locked, JointMotion.Locked))
        {
            Add<FixedAngle>(world, isLinear: false).Initialize();
            return;
        }

        var axis = axes.X.ToJitter();
        var twist = AngularXMotion switch
        {
            JointMotion.Locked => AngularRange.Fixed,
            // The solver measures the connected body's turn against this one, the other way about.
            JointMotion.Limited => AngularRange.FromDegree(-HighAngularXLimit, -LowAngularXLimit),
            _ => AngularRange.Full,
        };

        // Both swings locked make a hinge about the axis, which the solver has as one constraint.
        if (swings == (JointMotion.Locked, JointMotion.Locked))
        {
            Add<HingeAngle>(world, isLinear: false).Initialize(axis, twist);
            return;
        }

        if (AngularXMotion != JointMotion.Free)
            Add<TwistAngle>(world, isLinear: false).Initialize(axis, axis, twist);
        if (swings == (JointMotion.Free, JointMotion.Free))
            return;

        // Swinging about the third axis tips the axis towards the secondary one, and the other way about.
        Add<EllipticalConeLimit>(world, isLinear: false).Initialize(
            axis, axes.Y.ToJitter(), Swing(AngularZMotion, AngularZLimit), Swing(AngularYMotion, AngularYLimit));

        // The solver's cone must open a little, so a locked swing is one that hardly opens.
        static AngularRange Swing(JointMotion motion, float limit) => motion switch
        {
            JointMotion.Locked => AngularRange.FromDegree(0f, NarrowestSwing),
            JointMotion.Limited => AngularRange.FromDegree(0f, Math.Clamp(limit, NarrowestSwing, WidestSwing)),
            _ => AngularRange.FromDegree(0f, WidestSwing),
        };
    }

    /// <summary>Lets this joint's constraints, and no others, see the two bodies through its mass scales.</summary>
    private void ScaleMasses()
    {
        var (own, connected) = (InverseScale(MassScale), InverseScale(ConnectedMassScale));
        foreach (var (constraint, _) in _constraints)
            MassScales.Apply(constraint, own, connected);

        // The servo turns this body relative to the connected one, so it holds the connected body first.
        if (_servo is not null)
            MassScales.Apply(_servo, connected, own);
    }

    /// <summary>What a mass scale does to the inverse mass and inertia: a body seen as heavier yields less.</summary>
    private static float InverseScale(float massScale) =>
        float.IsNaN(massScale) ? 1f : 1f / MathF.Max(massScale, LeastMassScale);

    private void RemoveServo()
    {
        if (_servo is not null)
            Runtime.Current.Physics3D.Remove(_servo);
        _servo = null;
    }

    private T Add<T>(PhysicsWorld3D world, bool isLinear) where T : Constraint, new()
    {
        var constraint = world.Solver.CreateConstraint<T>(_own!, _other!);
        constraint.Tag = this;
        _constraints.Add((constraint, isLinear));
        return constraint;
    }

    private static float ImpulseOf(Constraint constraint) => constraint switch
    {
        BallSocket socket => socket.Impulse.Length(),
        PointOnLine line => line.Impulse.Length(),
        PointOnPlane plane => MathF.Abs(plane.Impulse),
        DistanceLimit distance => MathF.Abs(distance.Impulse),
        FixedAngle angle => angle.Impulse.Length(),
        TwistAngle twist => MathF.Abs(twist.Impulse),
        HingeAngle hinge => hinge.Impulse.Length(),
        EllipticalConeLimit cone => MathF.Abs(cone.Impulse),
        _ => 0f,
    };

    /// <summary>
    /// The solver's servo takes the slerp drive as a soft constraint, solved with the joint that holds the bones
    /// together, so that a bone feels the weight of all that hangs from it.
    /// </summary>
    private void DriveRotation(float seconds, int subSteps)
    {
        var drive = SlerpDrive;
        if (_servo is null)
        {
            _servo = Runtime.Current.Physics3D.Solver.CreateConstraint<AngularServo>(_other!, _own!);
            _servo.Initialize();
        }

        var forward = Vector3.Cross(Axis, SecondaryAxis).Normalized();
        var space = Rotations.Look(forward, up: Vector3.Cross(forward, Axis).Normalized());
        var wanted = _restRotation!.Value * space * Quaternion.Inverse(TargetRotation) * Quaternion.Inverse(space);
        _servo.TargetRelativeOrientation = Quaternion.Normalize(wanted).ToJitter();

        // The damped spring as a soft constraint over a sub-step h: softness 1 / (c + h k) and bias h k / (c + h k).
        // The servo corrects half the angle (the part of its quaternion) over the whole step rather than the
        // sub-step, as a bone held out against its weight shows, so its bias is that many times more.
        var stiffness = drive.Damper + seconds * drive.Spring;
        var correction = 2f * subSteps;
        (_servo.Softness, _servo.Bias) = (1f / stiffness, correction * seconds * drive.Spring / stiffness);
        _servo.MaximumTorque = drive.MaxForce;
    }

    private void DrivePosition(Body3D body, Body3D? other, float seconds)
    {
        var (own, far) = (_own!, _other!);
        var anchor = own.Position.ToEngine() + own.Orientation.ToEngine().Rotate(_anchorOnOwn);
        var connected = far.Position.ToEngine() + far.Orientation.ToEngine().Rotate(_anchorOnOther);
        var speed = own.Velocity.ToEngine() - (other is null ? Vector3.Zero : far.Velocity.ToEngine());
        var ownYield = body.IsDynamic ? InverseScale(MassScale) / body.Mass : 0f;
        var otherYield = other is { IsDynamic: true } ? InverseScale(ConnectedMassScale) / other.Mass : 0f;
        var yield = ownYield + otherYield;
        var (x, y, z) = WorldAxes();
        var target = connected + x * TargetPosition.X + y * TargetPosition.Y + z * TargetPosition.Z;

        var push = Vector3.Zero;
        foreach (var (drive, axis) in new[] { (XDrive, x), (YDrive, y), (ZDrive, z) })
        {
            if (!drive.IsActive)
                continue;

            var stiffness = seconds * (drive.Damper + seconds * drive.Spring);
            var along = seconds * (drive.Spring * Vector3.Dot(target - anchor, axis)
                - (drive.Damper + seconds * drive.Spring) * Vector3.Dot(speed, axis)) / (1f + stiffness * yield);
            push += axis * Math.Clamp(along, -drive.MaxForce * seconds, drive.MaxForce * seconds);
        }

        if (ownYield > 0f)
            body.Nudge(push * ownYield, Vector3.Zero);
        if (otherYield > 0f)
            other!.Nudge(-push * otherYield, Vector3.Zero);
        _driveForce = MathF.Max(_driveForce, push.Length() / seconds);
    }
}
