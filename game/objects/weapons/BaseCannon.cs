namespace Whiskerline.Game;

/// <summary>
/// Plays its attack while a creature is in the area that it watches; the clip's event fires the ball.
/// </summary>
public abstract class BaseCannon : LevelObject, IMapObject, IHoleFaller
{
    public const string IDLE_NAME = "idle";
    public const string ATTACK_NAME = "animation";

    private static readonly Collider2D[] cachedSearchCols = new Collider2D[48];

    /// <summary>Units a second.</summary>
    public float shootSpeed;

    public float cooldownTime = 0.75f;

    /// <summary>The ball's spin, in degrees a second.</summary>
    public float rotateSpeed = 1000f;

    public Collider2D searchCol = null!;

    /// <summary>Not applied: a cannon watches every layer.</summary>
    public LayerMask searchMask;

    public Direction direction;
    public CannonBall cannonBallPrefab = null!;
    public SceneObject? breakFX;
    public Transform shootLocator = null!;
    public CannonAttackHandler handler = null!;

    private float shootCooldown;

    /// <summary>The local axis along which it fires.</summary>
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public bool isDisabled { get; private set; }

    public void OnFallenInHole(FloorHole hole)
    {
        var hasFallen = isDisabled;
        isDisabled = true;
        if (hasFallen || hole is not { IsAlive: true })
            return;

        // It goes out of sight as a creature does, so that it cannot be taken for a lid on the hole.
        Get<Body2D>()?.Simulated = false;
        hole.Swallow(Transform);
    }

    public void DoBreak()
    {
        isDisabled = true;
        LeaveBehind(breakFX);
        SceneObject.Destroy();
    }

    public void PlayAttackAnimation() => handler.Get<SkeletonAnimation>()?.ClipName = ATTACK_NAME;

    public void PlayIdleAnimation() => handler.Get<SkeletonAnimation>()?.ClipName = IDLE_NAME;

    public void TryShoot()
    {
        if (shootCooldown > 0f)
            return;

        shootCooldown = cooldownTime;
        var ball = cannonBallPrefab.Clone(Transform.Parent);
        ball.Transform.Position = shootLocator.Position;
        ball.SceneObject.SetActive(true);

        var axis = direction == Direction.Horizontal ? Vector3.UnitX : Vector3.UnitY;
        ball.rb.Velocity = Transform.TransformDirection(axis.Mult(Transform.LocalScale)).XY() * shootSpeed;
        ball.Spin(rotateSpeed);
        ball.OnSpawnedInRoot(levelRoot);
        foreach (var own in FindAllInChildren<Collider2D>())
            ball.rb.FindAllInChildren<Collider2D>().ForEach(collider => Physics2D.IgnoreCollision(own, collider));
    }

    protected override void OnStart() =>
        (handler.onBulletAction, handler.endAttackAction) = (TryShoot, PlayIdleAnimation);

    protected override void OnFrame()
    {
        if (isDisabled)
            return;

        shootCooldown = MathF.Max(0f, shootCooldown - Time.Delta);

        // The search only starts the attack, so while it plays there is nothing to look for.
        if (handler.Get<SkeletonAnimation>() is { } figure && figure.IsPlaying(ATTACK_NAME))
            return;

        var count = Physics2D.OverlapCollider(searchCol, Layers.Things, cachedSearchCols);
        var found = cachedSearchCols.AsSpan(0, count);
        foreach (var collider in found)
            Search(collider);
        found.Clear();
    }

    private void Search(Collider2D collider)
    {
        if (Cage.FindCatFreeOrCaged(collider) is { isDead: false }
            || collider.FindInParents<LivingEntity>() is { shouldDisableInteractiveCollisions: false })
            PlayAttackAnimation();
    }
}
