namespace Whiskerline.Engine;

/// <summary>Describes a driven link between two 3D bodies. It holds its settings; nothing solves it.</summary>
public sealed class ConfigurableJoint : Component
{
    public Body3D? ConnectedBody { get; set; }

    /// <summary>With <see cref="SecondaryAxis"/>, spans the joint's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public Vector3 SecondaryAxis { get; set; } = Vector3.UnitY;

    /// <summary>Whether targets are meant in the world rather than relative to the object's parent.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In the joint's own space.</summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>Turns the joint towards <see cref="TargetRotation"/> by the shortest way.</summary>
    public JointDrive SlerpDrive { get; set; } = new(0f, 0f, float.MaxValue);

    public float MassScale { get; set; } = 1f;

    public float ConnectedMassScale { get; set; } = 1f;
}
