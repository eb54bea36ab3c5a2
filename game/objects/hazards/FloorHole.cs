namespace Whiskerline.Game;

/// <summary>A gap in the floor, dry or full of water, that swallows what falls in.</summary>
public sealed class FloorHole : LevelObject, IMapObject
{
    public HoleType holeType;
    public ParticleSystem? splash;

    public enum HoleType
    {
        Air,
        Water,
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Body is { Type: not BodyType2D.Kinematic })
            splash?.Play();
        other.FindInParents<IHoleFaller>()?.OnFallenInHole(this);
    }
}
