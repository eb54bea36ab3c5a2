/*
 * Entering the trigger launches a creature along the pad's own direction, provided that no rope
 * holds the pad and the creature was not launched by it within the last second. OnSpawned sets up
 * the rope check that isRoped reads.
 */
namespace Whiskerline.Game;

/// <summary>A pad that launches a creature, unless the pad hangs from a rope.</summary>
public sealed class Spring : LevelObject, IMapObject
{
    /// <summary>
    /// Scales the guide arrow only: a force of 7 draws 1.75 units.
    /// </summary>
    public const float ForceVisualMultiplier = 0.25f;
    private const float RestSeconds = 1f;

    /// <summary>The speed of a launch, in units a second.</summary>
    public float springForce = 7f;

    public Vector2 springLocalDirection = Vector2.UnitY;
    public SkeletonAnimation animation = null!;

    private readonly RecentEntities justSpringedEntities = new();
    private RopeCheckModule? ropeCheckModule;

    /// <summary>The direction of a launch in the world.</summary>
    public Vector2 springDirection
    {
        // Follows the pad's rotation: local up on a pad turned 90 degrees anticlockwise launches
        // to (-1, 0). Normalizing leaves the speed to springForce alone.
        get => Transform.TransformDirection(springLocalDirection.WithZ(0f)).XY().Normalized();
        set => springLocalDirection = Transform.InverseTransformDirection(value.WithZ(0f)).XY().Normalized();
    }

    /// <summary>
    /// False until OnSpawned has added the module.
    /// </summary>
    public bool isRoped => ropeCheckModule is { isRoped: true };

    public override void OnSpawned()
    {
        ropeCheckModule = SceneObject.Add<RopeCheckModule>();
        if (Get<Body2D>() is { } body)
            ropeCheckModule.CheckRoped(levelRoot, body);
    }

    public void DoSpring(LivingEntity entity)
    {
        entity.OnSpringed(this);
        justSpringedEntities.Add(entity, RestSeconds, this);
        // Replaces the velocity instead of adding to it, so a fast fall does not weaken the
        // launch. It comes after OnSpringed, so this value stands.
        entity.rb.Velocity = springDirection * springForce;
        animation.Rewind(isPlaying: true);
        SoundController.Current?.PlaySpring();
    }

    protected override void OnStart() => animation.Rewind(isPlaying: false);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!isRoped
            && other.FindInParents<LivingEntity>() is { rb: not null } entity
            && !justSpringedEntities.Contains(entity))
            DoSpring(entity);
    }

    protected override void OnDrawGuides() =>
        LevelGuides.Arrow(Transform.Position, (springDirection * springForce * ForceVisualMultiplier).WithZ(0f));
}
