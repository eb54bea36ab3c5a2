namespace Whiskerline.Engine;

/// <summary>A box of grid cells. Setting one corner leaves the other where it is.</summary>
public record struct BoundsInt(Vector3Int Position, Vector3Int Size)
{
    public Vector3Int Min
    {
        readonly get => Position;
        set => (Position, Size) = (value, Max - value);
    }

    public Vector3Int Max
    {
        readonly get => Position + Size;
        set => Size = value - Position;
    }
}
