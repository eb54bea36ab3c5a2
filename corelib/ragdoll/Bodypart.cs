namespace CorvaneExtra;

/// <summary>Marks a bone as one part of a humanoid body.</summary>
public sealed class Bodypart : Component
{
    public PartName partName;
}
