namespace Whiskerline.Game;

/// <summary>Sets a creature alight and throws it out of the flames, until water puts it out.</summary>
public sealed class Bonfire : LevelObject, IMapObject, ICageBreaker
{
    private const float RestSeconds = 1f;

    /// <summary>The speed of a throw, in units a second.</summary>
    public float springForce = 12f;

    public SceneObject fire = null!;
    public SceneObject smokeFire = null!;
    public bool isFire = true;

    private readonly RecentEntities _justSpringedEntities = new();

    /// <summary>The direction of the last throw.</summary>
    public Vector2 springDirection { get; private set; }

    public void PutOut() => SetBurning(false);

    protected override void OnStart() => SetBurning(isFire);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.FindInParents<IWater>() is not null)
            PutOut();
        if (!isFire
            || other.FindInParents<LivingEntity>() is not { rb: not null, isFiring: false, isFired: false } entity
            || _justSpringedEntities.Contains(entity))
            return;

        springDirection = (other.Transform.LocalPosition - Transform.LocalPosition).XY().Normalized();
        entity.Transform.KillTweens();
        entity.OnFired(this);
        _justSpringedEntities.Add(entity, RestSeconds, this);
        entity.rb.Velocity = springDirection * springForce;
        SoundController.Current?.PlaySpring();
    }

    private void SetBurning(bool isBurning)
    {
        isFire = isBurning;
        fire.SetActive(isBurning);
        smokeFire.SetActive(!isBurning);
    }
}
