namespace CorvaneExtra;

/// <summary>Marks a bone as one part of a humanoid body, and holds the physics that it has in a ragdoll.</summary>
public sealed class Bodypart : Component
{
    public Body3D? rb;
    public ConfigurableJoint? joint;
    public Collider3D? col;
    public PartName partName;

    /// <summary>The bone's local position when it first ran.</summary>
    public Vector3 startPosition { get; private set; }

    /// <summary>The bone's local rotation when it first ran.</summary>
    public Quaternion startRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Takes the part whose name is most like the bone's, after any prefix that ends in "_".</summary>
    public void TryMatchPart()
    {
        var partStr = Name[(Name.IndexOf('_') + 1)..];
        partName = Enum.GetValues<PartName>().MinBy(part => StringUtils.LevenshteinDistance(part.ToString(), partStr));
    }

    public void SetSlerpDrive(CustomJointDrive drive) => joint?.SlerpDrive = drive.ToJointDrive();

    /// <param name="includeChild">Count all that hangs from this part, each scaled by its own joint.</param>
    public float CalculateMass(bool includeSelf, bool includeChild)
    {
        if (rb is null)
            return 0f;

        var total = includeSelf ? rb.Mass : 0f;
        foreach (var part in includeChild ? FindAllInChildren<Bodypart>() : [])
        {
            if (part != this && part is { rb: { } body, joint: { } link } && link.ConnectedBody == rb)
                total += body.Mass * link.MassScale + part.CalculateMass(includeSelf: false, includeChild: true);
        }

        return total;
    }

    public void Solidify(bool b) => rb?.IsKinematic = b;

    protected override void OnCreate() =>
        (startPosition, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnReset()
    {
        this.AutoGet(ref rb);
        this.AutoGet(ref joint);
        this.AutoGet(ref col, ObjectExtensions.GetDir.Child);
        TryMatchPart();
    }

    /// <summary>How hard a joint pulls towards its target.</summary>
    public record struct CustomJointDrive(float spring, float damp, float maxForce)
    {
        public readonly JointDrive ToJointDrive() => new(spring, damp, maxForce);
    }
}
