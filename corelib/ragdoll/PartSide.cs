/// <summary>The side of the body that a part is on.</summary>
public enum PartSide
{
    None,
    Left,
    Right,
}
