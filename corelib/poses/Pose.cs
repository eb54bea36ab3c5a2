namespace CorvaneExtra;

/// <summary>A named snapshot of the local placement of a character's body parts.</summary>
[Serializable]
public sealed class Pose
{
    public string name = "";

    /// <summary>Made by hand, not sampled from a clip.</summary>
    public bool isManual;

    public List<PosePart> parts = [];
}
