namespace Whiskerline.Game;

/// <summary>A gap in the floor, dry or full of water, that swallows what falls in.</summary>
public sealed class FloorHole : LevelObject, IMapObject
{
    public HoleType holeType;

    public enum HoleType
    {
        Air,
        Water,
    }

    protected override void OnTriggerEnter(Collider2D other) => other.FindInParents<IHoleFaller>()?.OnFallenInHole(this);
}
