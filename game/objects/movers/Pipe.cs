namespace Whiskerline.Game;

/// <summary>Swallows a creature that moves towards its mouth, and lets it out of the level's other pipe.</summary>
public sealed class Pipe : LevelObject, IMapObject, ICageBreaker
{
    /// <summary>Seconds for which a pipe refuses a creature that has just used it.</summary>
    private const float RestSeconds = 3f;

    /// <summary>The middle of the mouth.</summary>
    public Transform centerTransform = null!;

    /// <summary>What a creature counts as standing on when it comes out; none if it comes out into the air.</summary>
    public Collider2D? exitCollider;

    /// <summary>Seconds of the way in, and again of the way out.</summary>
    public float transferTime = 1f;

    /// <summary>The length of the way out, along the pipe's up axis.</summary>
    public float outDistance = 2.5f;

    private readonly RecentEntities recentlyUsed = new();

    private Vector3 WayOut => Transform.TransformVector(Vector3.UnitY * outDistance);

    public bool CanUse(LivingEntity entity) => !recentlyUsed.Contains(entity);

    public void ComeIn(LivingEntity entity, Pipe output)
    {
        recentlyUsed.Add(entity, RestSeconds, this);
        entity.OnPipingIn(this);
        entity.bodyAnim.TimeScale = 0f;
        entity.Transform.TweenMove(WayToMouth(entity), transferTime)
            .Relative()
            .OnComplete(() => output.ComeOut(entity));
        SoundController.Current?.PlayPipeIn();
    }

    public void ComeOut(LivingEntity entity)
    {
        recentlyUsed.Add(entity, RestSeconds, this);
        entity.OnPipingOut(this, WayOut.XY());
        entity.Transform.Position += WayToMouth(entity);

        // The speed with which it went in belongs to the other pipe, which may face any way.
        entity.rb.Velocity = Vector2.Zero;
        entity.Transform.TweenMove(WayOut, transferTime).Relative().OnComplete(() => entity.OnPipedOut(this));
        SoundController.Current?.PlayPipeOut();
    }

    protected override void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.FindInParents<LivingEntity>() is { isPiping: false } entity
            && CanUse(entity)
            && Vector2.Dot(WayToMouth(entity).XY(), entity.rb.Velocity) > 0f
            && FindOutput() is { } output)
            ComeIn(entity, output);
    }

    protected override void OnDrawGuides() => LevelGuides.Arrow(centerTransform.Position, WayOut);

    private Pipe? FindOutput() => levelRoot.FindAllInChildren<Pipe>().Find(pipe => pipe != this);

    private Vector3 WayToMouth(LivingEntity entity) =>
        centerTransform.Position - ObjectUtils.GetCollider2DBounds(entity.SceneObject, includeInactive: false).Center;
}
