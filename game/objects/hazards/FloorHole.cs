namespace Whiskerline.Game;

/// <summary>A gap in the floor, dry or full of water, that swallows what falls in.</summary>
public sealed class FloorHole : LevelObject, IMapObject
{
    // How far below the hole's picture what falls in goes, and how fast, in units a second.
    private const float Depth = 3f;
    private const float SinkSpeed = 8f;
    private const float PlungeSpeed = 15f;

    public HoleType holeType;
    public ParticleSystem? splash;

    public enum HoleType
    {
        Air,
        Water,
    }

    /// <summary>Takes a thing down out of sight, behind the ground that is drawn in front of the hole.</summary>
    public void Swallow(Transform thing)
    {
        var bounds = ObjectUtils.GetRendererBounds(SceneObject, includeInactive: true);
        var speed = holeType == HoleType.Water ? SinkSpeed : PlungeSpeed;
        thing.TweenMove(bounds.Center with { Y = bounds.Min.Y - Depth }, speed)
            .SpeedBased()
            .Eased(Ease.InQuad);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Body is { Type: not BodyType2D.Kinematic })
            splash?.Play();
        other.FindInParents<IHoleFaller>()?.OnFallenInHole(this);
    }
}
