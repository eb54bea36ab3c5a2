namespace Whiskerline.Engine;

/// <summary>
/// Links the body on its object to another body, or to the world. Along and about each of its axes it locks, limits
/// or frees the motion, and drives pull the bodies towards a target rotation and position. It starts as a ball and
/// socket: locked in place, free to turn. It takes hold at the next physics step, and lets go when pulled harder
/// than it can bear.
/// </summary>
public sealed partial class ConfigurableJoint : Component
{
    /// <summary>The other body; none ties to the world.</summary>
    public Body3D? ConnectedBody { get; set; }

    /// <summary>In this object's local space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the connected body's local space, or in the world when there is none.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Puts the connected anchor where the anchor is when the joint first takes hold.</summary>
    public bool AutoConfigureConnectedAnchor { get; set; } = true;

    /// <summary>With <see cref="SecondaryAxis"/>, spans the joint's own space, in the object's local space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public Vector3 SecondaryAxis { get; set; } = Vector3.UnitY;

    /// <summary>Whether targets are meant in the world rather than relative to the object's parent.</summary>
    public bool InWorldSpace { get; set; }

    public JointMotion XMotion { get; set; }
    public JointMotion YMotion { get; set; }
    public JointMotion ZMotion { get; set; }
    public JointMotion AngularXMotion { get; set; } = JointMotion.Free;
    public JointMotion AngularYMotion { get; set; } = JointMotion.Free;
    public JointMotion AngularZMotion { get; set; } = JointMotion.Free;

    /// <summary>How far a limited anchor may stray from the connected one, in world units.</summary>
    public float LinearLimit { get; set; }

    /// <summary>Degrees of twist about the axis, below and above the rest.</summary>
    public float LowAngularXLimit { get; set; } = -45f;

    public float HighAngularXLimit { get; set; } = 45f;

    /// <summary>Degrees of swing about the secondary axis either way.</summary>
    public float AngularYLimit { get; set; } = 45f;

    /// <summary>Degrees of swing about the third axis either way.</summary>
    public float AngularZLimit { get; set; } = 45f;

    /// <summary>In the joint's own space, relative to the rotation at which the joint first took hold.</summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>Turns the joint towards <see cref="TargetRotation"/> by the shortest way.</summary>
    public JointDrive SlerpDrive { get; set; } = new(0f, 0f, float.MaxValue);

    /// <summary>Where the anchor is pulled, from the connected anchor along the joint's own axes.</summary>
    public Vector3 TargetPosition { get; set; }

    public JointDrive XDrive { get; set; } = new(0f, 0f, float.MaxValue);
    public JointDrive YDrive { get; set; } = new(0f, 0f, float.MaxValue);
    public JointDrive ZDrive { get; set; } = new(0f, 0f, float.MaxValue);

    /// <summary>
    /// Scales this body's mass and inertia as this joint's constraints and drives see them: above 1 it yields less to
    /// the joint, below 1 more, and at infinity not at all. Contacts and other joints still see its true mass. A scale
    /// is taken as at least <see cref="LeastMassScale"/>.
    /// </summary>
    public float MassScale { get; set; } = 1f;

    /// <summary>Scales the connected body's mass and inertia as this joint sees them, as does <see cref="MassScale"/>.</summary>
    public float ConnectedMassScale { get; set; } = 1f;

    /// <summary>The force, in mass times units a second per second, past which the joint breaks.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The moment past which the joint breaks.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two bodies still collide with one another.</summary>
    public bool EnableCollision { get; set; }

    public Body3D? Body => Get<Body3D>();

    protected override void OnEnable() => Runtime.Current.Physics3D.Joints.Add(this);

    protected override void OnDisable()
    {
        Disconnect();
        Runtime.Current.Physics3D.Joints.Remove(this);
    }
}
