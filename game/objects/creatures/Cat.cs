/*
 * Steers the cat to the door and turns what happens to it into reports to levelRoot. OnFrame only
 * chooses the goal, by setting moveTarget; EntityMoveModule walks there in the physics step.
 * Contacts and hits are reported as they happen, lasting states such as drowned or fired from
 * OnStatusChanged. Two pieces of state run through it all: targett, which decides speed and
 * gravity while a platform is ridden, and hasMetDoor, which takes the cat out of play at the door.
 */
namespace Whiskerline.Game;

/// <summary>
/// Runs for the door whenever it stands free, and is the only object that tells the level how it has turned out.
/// </summary>
public class Cat : LivingEntity
{
    public const string GroundTag = "Ground";
    public const string RotatePlatformTag = "RotatePlatform";
    public const string RotatePlatform2Tag = "RotatePlatform2";

    public const float GroundGravityScale = 10f;
    private const float RidingGravityScale = 20f;

    // A cat that stays this long within this squared distance of one spot is stuck.
    private const float StuckSeconds = 2f;
    private const float StuckDistanceSquared = 0.2f;

    private const float DoorStepSeconds = 0.5f;
    private const float DoorGreetingSeconds = 1.5f;
    private const int BehindDoorOrder = -1;

    public float baseSpeed = 2f;

    /// <summary>The factor on the speed while the cat rides a rotating platform.</summary>
    public float coefficientVelocityIncreate = 1f;

    public Body2D rigid = null!;

    /// <summary>
    /// The speed without the platform factor. Ride multiplies this and not baseSpeed, so repeated
    /// contacts don't compound: 2 with a factor of 1.5 gives 3 each time, not 3 and then 4.5.
    /// </summary>
    private float _defaultSpeed;
    private Door? _targetDoor;
    private float stuckTimer;
    private Vector2? lastStuckPosition;

    // How far the cat was, in the last frame, from the middle of the platform that it rides.
    private float _distanceX;
    private float _distanceY;

    /// <summary>The rotating platform that the cat rides.</summary>
    public Transform? targett { get; private set; }

    public bool isRotatePlatform => targett is not null;

    /// <summary>
    /// Set in OnTouchDoor and not cleared anywhere, so the three overrides below hold for the rest
    /// of the cat's life.
    /// </summary>
    public bool hasMetDoor { get; private set; }

    public override bool shouldDisablePhysics => base.shouldDisablePhysics || hasMetDoor;

    public override bool shouldDisableInteractiveCollisions => base.shouldDisableInteractiveCollisions || hasMetDoor;

    public override bool canSelfMove => base.canSelfMove && !hasMetDoor;

    /// <summary>
    /// Searches the level only while no living door is cached. Null when there is none, and then
    /// OnFrame sets no goal.
    /// </summary>
    private Door? TargetDoor => _targetDoor = _targetDoor.IfAlive() ?? levelRoot.FindInChildren<Door>();

    public override void OnSpawned()
    {
        base.OnSpawned();
        UpdateCatAnim();
    }

    public override void StartPlaying() => ShowReaction("cry");

    /// <summary>Puts on the coat of the cat that the player wears, keeping the clip that plays.</summary>
    public void UpdateCatAnim()
    {
        var worn = GameController.Current!.catResources.CurrentCat;
        // Read before the data is swapped and initialized again, and written back afterwards, so a
        // change of coat doesn't depend on what the rebuild keeps.
        var (timeScale, clip) = (bodyAnim.TimeScale, bodyAnim.ClipName);
        bodyAnim.Data = worn.skeletonDataAsset;
        Log.Info("gonna update cat anim");
        bodyAnim.Initialize();
        (bodyAnim.TimeScale, bodyAnim.ClipName) = (timeScale, clip);
        bodyAnim.Skeleton!.SetSkin(new Skin("new_skin").Add(worn.skeletonDataAsset.FindSkin(worn.skinName)));
        bodyAnim.Skeleton.ResetPose();
        bodyAnim.ApplyPose();
    }

    public override float GetCurrentMoveSpeed() => baseSpeed;

    public override void OnCannonBallHit(CannonBall ball)
    {
        base.OnCannonBallHit(ball);
        levelRoot.OnCannonBallHitCat(ball, this);
    }

    public override void OnMovementSawHit(MovementSaw saw)
    {
        base.OnMovementSawHit(saw);
        levelRoot.OnMovementSawHitCat(saw, this);
    }

    public override void OnMouseBallHit(WaterBall waterBall)
    {
        base.OnMouseBallHit(waterBall);
        // The level gets water balls and weights by the same call as cannon balls, so its handler
        // can't assume a CannonBall.
        levelRoot.OnCannonBallHitCat(waterBall, this);
    }

    public override void OnWeightHit(SimpleDropAttackAfter weight)
    {
        base.OnWeightHit(weight);
        levelRoot.OnCannonBallHitCat(weight, this);
    }

    public override void OnFallenInHole(FloorHole hole)
    {
        base.OnFallenInHole(hole);
        if (hole is { IsAlive: true })
            levelRoot.OnCatHoled(this, hole);
    }

    public void OnRocketHit(Rocket rocket)
    {
        if (SufferDeath(rocket))
            levelRoot.OnRocketHitCat(rocket, this);
    }

    public void OnTouchMouse(Mouse mouse)
    {
        if (SufferDeath(mouse))
            levelRoot.OnTouchMouse();
    }

    /// <summary>Any kind of dog catches the cat, unless something holds that dog.</summary>
    public void OnTouchDog(PatrollingDog dog)
    {
        if (dog is Dog)
            Log.Info("qexan OnTouchDog");
        if (dog.shouldDisablePhysics)
            return;

        levelRoot.OnDogEatCat(dog, this);
        Die();
        SoundController.Current?.PlayDogEatCat();
    }

    public void OnTouchDoor(Door door)
    {
        // OnTriggerStay brings the cat here again and again while it overlaps the door. hasMetDoor
        // lets the sequence run once, and a cat that arrives stunned can still go in when the stun
        // passes.
        if (IsBurning || isStunned || isDead || isShocked || isRolledOn || isDrowned || isSkateboarding || hasMetDoor)
            return;

        hasMetDoor = true;
        OnStatusChanged();
        bodyAnim.SortingOrder = BehindDoorOrder;
        levelRoot.OnCatGoingIntoDoor(this, door);
        Transform.TweenMove(door.inDoorTransform.Position, DoorStepSeconds);
        this.CRVXWait(DoorGreetingSeconds, () => levelRoot.OnCatWentIntoDoor(this, door));
        ShowReaction("happy");
        door.SlideTheDoor();
        FaceTheBoss();
    }

    /// <summary>
    /// The first match wins, so the order is a priority: a caged cat that is stunned gets "Die2",
    /// not "idle", and meeting the door outranks the rest.
    /// </summary>
    protected override string GetAnimationClipName() => this switch
    {
        { hasMetDoor: true } => "happy",
        { isDrowned: true } => "trong be ca",
        { isRolledOn: true } => "Thung phi de",
        _ when isDead || isStunned => isCaged ? "Die2" : "Die",
        _ when isCaged || isEating || isSkateboarding || isShocked || isDroppedOn => "idle",
        { isFiring: true } => "fire 1",
        { isFired: true } => "fire 2",
        { isRotatePlatform: true } => "roi tu do",
        { isPiping: true } => "happy",
        _ => isFalling ? "roi tu do" : "run",
    };

    protected override void OnStatusChanged()
    {
        base.OnStatusChanged();
        // Reports whatever states hold now, not just the one that changed, so the level can hear
        // of the same state more than once.
        if (isStunned)
            levelRoot.OnCatStunned(this);
        if (isDrowned)
            levelRoot.OnCatDrowned(this);
        if (isRolledOn)
            levelRoot.OnCatRolledOn(this);
        if (isDroppedOn)
            levelRoot.OnCatDroppedOn(this);
        if (isFired)
        {
            levelRoot.OnCatFired(this);
            touchingSolids.Clear();
        }

        // Only the clock restarts; the spot stays, so a cat that hasn't moved gets the full two
        // seconds again.
        stuckTimer = 0f;
    }

    protected override void OnStart() => _defaultSpeed = baseSpeed;

    protected override void OnFrame()
    {
        // Checked before the busy test, so that a stunned or caged cat also gets its normal
        // gravity and speed back.
        if (targett is not null && HasLeft(targett))
            Ride(null);

        var isBusy = isCaged || isStunned || isSpringed || isSkateboarding || isEating || isDead || isShocked;
        if (isBusy || !isGrounded || TargetDoor is not { } door)
            return;

        moveTarget = door.targetPosition.XY();
        WatchForBeingStuck();
    }

    protected override void OnCollisionBegin(Collision2D collision)
    {
        base.OnCollisionBegin(collision);
        FollowPlatformTag(collision.Collider);
        if (collision.Collider.FindInParents<PatrollingDog>() is { } dog)
            OnTouchDog(dog);
        else if (collision.Collider.FindInParents<Mouse>() is { } mouse)
            OnTouchMouse(mouse);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        FollowPlatformTag(other);
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.FindInParents<Door>() is { } door)
            OnTouchDoor(door);
    }

    private void FaceTheBoss()
    {
        var model = bodyAnim.Transform.Parent!;
        model.EulerAngles = model.EulerAngles with { Y = 0f };
    }

    private void WatchForBeingStuck()
    {
        // Measures from the spot where the clock last restarted, not from the last frame, so
        // pacing to and fro still counts as stuck: 0.3 units away is 0.09 squared and the clock
        // runs on, 0.5 is 0.25 and restarts it.
        if (lastStuckPosition is not { } spot || Vector2.DistanceSquared(rb.Position, spot) > StuckDistanceSquared)
            (stuckTimer, lastStuckPosition) = (0f, rb.Position);
        else if ((stuckTimer += Time.Delta) >= StuckSeconds)
            levelRoot.OnCatStuck(this);
    }

    private void FollowPlatformTag(Collider2D other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == RotatePlatform2Tag)
            touchingSolids.Clear();
        // Solids with other tags leave the ride as it is; only ground, another platform or
        // distance ends it.
        if (tag is RotatePlatformTag or RotatePlatform2Tag or GroundTag)
            Ride(tag == GroundTag ? null : other.Transform);
    }

    private void Ride(Transform? platform)
    {
        targett = platform;
        baseSpeed = _defaultSpeed * (isRotatePlatform ? coefficientVelocityIncreate : 1f);
        rigid.GravityScale = isRotatePlatform ? RidingGravityScale : GroundGravityScale;
    }

    private bool HasLeft(Transform platform)
    {
        // Takes off the platform's and its parent's local positions, which gives the offset from
        // the platform's middle only if that parent and the cat are placed in the same space.
        var offset = Vector3.Abs(Transform.LocalPosition - platform.LocalPosition - platform.Parent!.LocalPosition);
        (_distanceX, _distanceY) = (offset.X, offset.Y);
        // Half the picture's width is the limit on both axes: at a width of 4, an offset of (1.5,
        // 1.9) still rides and (0, 2) has left.
        return MathF.Max(_distanceX, _distanceY) >= platform.FindInChildren<SpriteRenderer>()!.Size.X / 2f;
    }
}
