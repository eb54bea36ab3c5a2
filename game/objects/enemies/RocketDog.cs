/*
 * While on duty, the dog scans its search collider in every physics step and every frame, and
 * TryShoot may begin an attack. That only remembers the cat and starts the clip; the rocket leaves
 * when RocketDogAnimWaiter relays the clip's trigger event to OnRocketShotFromAnim. The dog stands
 * still until the clip's callback clears isShootingRocket, while the cooldown runs on its own
 * timer, so both must be over before the next attack.
 */
namespace Whiskerline.Game;

/// <summary>
/// Patrols fast and never chases; when it has a clear view of a cat, free or caged, it stops and fires.
/// </summary>
public sealed class RocketDog : PatrollingDog
{
    private const float WarmUpSeconds = 0.2f;
    private const float CoolDownSeconds = 1f;

    /// <summary>
    /// Shared by the rocket dogs, as each scan is done with it before returning. One scan examines
    /// at most 48 colliders.
    /// </summary>
    private static readonly Collider2D[] cachedSearchCols = new Collider2D[48];

    /// <summary>An inactive rocket under the dog: the template of every shot, and the muzzle.</summary>
    public Rocket rocketPrefab = null!;

    public Collider2D searchCol = null!;

    private bool canStartShooting;
    private bool isRocketCoolingDown;
    private Cat? yieldingTargetCat;

    public RocketDog() => normalSpeed = 10f;

    public bool isShootingRocket { get; private set; }

    public bool isPatrolling => !isShootingRocket && CanPatrolNow;

    public override bool canSelfMove => !isShootingRocket && base.canSelfMove;

    private bool IsOnDuty => !IsDistracted && !isDroppedOn;

    public override void OnSpawned()
    {
        base.OnSpawned();
        this.CRVXWait(WarmUpSeconds, () => canStartShooting = true);
    }

    public override float GetCurrentMoveSpeed() => isShootingRocket ? 0f : normalSpeed;

    public void OnRocketShotFromAnim()
    {
        // The cat may have gone since the attack began. The target is also null after a shot, so a
        // repeated trigger event fires nothing.
        if (yieldingTargetCat is not { IsAlive: true } cat)
            return;

        // Cloned beside the dog, not under it, so the rocket is not carried along by the dog's
        // movement.
        var rocket = rocketPrefab.Clone(Transform.Parent);
        rocket.Transform.Position = rocketPrefab.Transform.Position;

        // It flies level wherever the cat is, so it points level too.
        rocket.Transform.Right = Vector3.UnitX * Maths.Sign(cat.Transform.Position.X - rocket.Transform.Position.X);
        rocket.SceneObject.SetActive(true);
        rocket.targetCat = cat;
        rocket.OnSpawnedInRoot(levelRoot);
        rocket.StartFlying();
        yieldingTargetCat = null;
    }

    protected override string GetAnimationClipName() => this switch
    {
        { isFiring: true } => "fire 1",
        { isFired: true } => "fire 2",
        _ when IsKnockedOut || isDrowned || isCaged => "Choang",
        _ => canPatrol && !isTurning && !isFalling ? "Walk" : "idle",
    };

    protected override void OnPhysicsStep()
    {
        if (!isShootingRocket)
            base.OnPhysicsStep();
        if (IsOnDuty)
            SearchAndShoot();
    }

    protected override void OnFrame()
    {
        if (!IsOnDuty)
            return;

        SearchAndShoot();
        if (isShootingRocket)
            return;

        Patrol();
        BrakeWhenIdle();
    }

    private void SearchAndShoot()
    {
        var count = Physics2D.OverlapCollider(searchCol, Layers.Things, cachedSearchCols);
        var found = cachedSearchCols.AsSpan(0, count);
        foreach (var collider in found)
        {
            if (Cage.FindCatFreeOrCaged(collider) is { isDead: false } cat)
                TryShoot(cat);
        }

        // The static array would otherwise keep the found colliders reachable after they are
        // destroyed.
        found.Clear();
    }

    private void TryShoot(Cat cat)
    {
        var catX = cat.Transform.Position.X;
        if (!canStartShooting || isShootingRocket || isRocketCoolingDown || isShocked || IsViewBlocked(searchCol, catX))
            return;

        // Set at once, so a second cat found in the same scan is refused.
        isShootingRocket = isRocketCoolingDown = true;
        // Counted from the start of the attack: a 0.6 s clip leaves 0.4 s to wait, a 1.5 s clip
        // leaves none.
        this.CRVXWait(CoolDownSeconds, () => isRocketCoolingDown = false);
        yieldingTargetCat = cat;
        facingVector = new(catX - Transform.Position.X, 0f);
        PlayAttack("Attack", () =>
        {
            isShootingRocket = false;
            RequireAnimChange();
        });
    }
}
