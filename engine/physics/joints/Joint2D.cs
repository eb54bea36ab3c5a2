using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Whiskerline.Engine;

/// <summary>
/// Ties the body on its object to another body or to the world. It takes hold at the next physics step, and lies
/// idle while either body is not simulated or is gone.
/// </summary>
public abstract class Joint2D : Component
{
    /// <summary>The other body; none ties to the world.</summary>
    public Body2D? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>In this object's local space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the connected body's local space, or in the world when there is none.</summary>
    public Vector2 ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Puts the connected anchor where the anchor is when the joint first takes hold.</summary>
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>Whether the two bodies still collide with one another.</summary>
    public bool CollideConnected { get; set => Change(ref field, value); }

    /// <summary>Whether the connected body leads without feeling the pull, as if it were immovable.</summary>
    public bool IsOneWay { get; set => Change(ref field, value); }

    /// <summary>
    /// Radians between the bodies when the joint first took hold. It is a setting so that a copy made in
    /// mid-swing holds as the original does.
    /// </summary>
    [Setting]
    private float? _restAngle;

    private Joint? _native;

    /// <summary>What a one-way joint really holds on to: a kinematic double of the connected body.</summary>
    private Body? _standIn;

    private protected Joint2D()
    {
    }

    public Body2D? Body => Get<Body2D>();

    internal bool HasStandIn => _standIn is not null;

    protected sealed override void OnEnable() => Runtime.Current.Physics.Joints.Add(this);

    protected sealed override void OnDisable()
    {
        Disconnect();
        Runtime.Current.Physics.Joints.Remove(this);
    }

    /// <summary>Makes the solver's joint if there is none and both bodies are in the world.</summary>
    internal void Connect(PhysicsWorld world)
    {
        if (ConnectedBody is { IsInWorld: false })
            Disconnect();
        if (_native is not null || Body is not { Native: { } own } body || ConnectedBody == body)
            return;
        if ((ConnectedBody is null ? world.Ground : ConnectedBody.Native) is not { } other)
            return;

        if (IsOneWay && ConnectedBody is not null)
            other = _standIn = world.Solver.CreateBody(other.Position, other.Rotation, BodyType.Kinematic);

        var angle = own.Rotation - other.Rotation;
        if (_restAngle is null && AutoConnectedAnchor)
            ConnectedAnchor = ToConnectedSpace(body.GetWorldPoint(Anchor));
        _restAngle ??= angle;

        // The solver counts whole turns, which a copy of a body has lost.
        var referenceAngle = angle + Pose2D.Turn(angle, _restAngle.Value);
        var otherAnchor = ConnectedBody?.ToBodyFrame(ConnectedAnchor) ?? ConnectedAnchor;
        _native = Create(new Ends(other, own, otherAnchor, body.ToBodyFrame(Anchor), referenceAngle));
        _native.CollideConnected = CollideConnected;
        _native.Tag = this;
        world.Solver.Add(_native);
    }

    /// <summary>Puts the stand-in where the connected body is; due before every sub-step of a step that has one.</summary>
    internal void FollowConnectedBody()
    {
        if (_standIn is null || ConnectedBody?.Native is not { } leader)
            return;

        var position = leader.Position;
        _standIn.SetTransformIgnoreContacts(ref position, leader.Rotation);
        _standIn.LinearVelocity = leader.GetLinearVelocityFromWorldPoint(position);
        _standIn.AngularVelocity = leader.AngularVelocity;
    }

    internal void Disconnect()
    {
        _native?.BodyB.World.Remove(_native);
        _standIn?.World.Remove(_standIn);
        (_native, _standIn) = (null, null);
    }

    private protected abstract Joint Create(Ends ends);

    /// <summary>Stores a setting and has the solver's joint made anew with it.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Disconnect();
    }

    private Vector2 ToConnectedSpace(Vector2 point) =>
        ConnectedBody?.Transform.InverseTransformPoint(point.WithZ(0)).XY() ?? point;

    /// <summary>The solver's two bodies with the anchors in their frames, and the angle between them at rest.</summary>
    private protected readonly record struct Ends(
        Body Other, Body Own, Vector2 OtherAnchor, Vector2 OwnAnchor, float ReferenceAngle);
}
