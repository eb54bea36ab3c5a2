/// <summary>The region of the body that a part belongs to.</summary>
public enum PartType
{
    None,
    Body,
    Head,
    Legs,
    Arms,
}
