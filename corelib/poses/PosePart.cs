namespace CorvaneExtra;

/// <summary>Where one body part lies relative to its parent.</summary>
[Serializable]
public sealed class PosePart
{
    public PartName part;
    public Vector3 localPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localEul;

    public Quaternion localRot = Quaternion.Identity;
}
