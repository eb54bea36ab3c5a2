namespace Whiskerline.Game;

/// <summary>
/// The base of every creature. Hazards set its status flags (LivingEntity.Receivers.cs), and everything that shows or
/// collides is derived from them in <see cref="OnStatusChanged"/>.
/// </summary>
public abstract partial class LivingEntity : LevelObject, IMapObject
{
    /// <summary>The tag of the collider that takes the others' place while the creature is out of play.</summary>
    public const string SeparatedColliderTag = "SeparatedCollider";

    /// <summary>The sideways speed from which a creature turns to face its way.</summary>
    private const float TurningSpeed = 0.4f;

    // Past this speed of falling, a step leaves this share of the sideways speed: creatures drop straight off ledges.
    private const float DampedFallSpeed = 0.3f;
    private const float FallDamping = 0.8f;

    /// <summary>A creature that hangs still on a rope has speeds below this, of either sign.</summary>
    private const float SolverNoise = 0.01f;

    private const float RunTimeScale = 2.2f;

    /// <summary>The visual root; its right axis is the way the creature faces.</summary>
    public Transform modelRoot = null!;

    public EntityReactionModule reactionModule = null!;
    public SkeletonAnimation bodyAnim = null!;
    public SceneObject stunAnimation = null!;
    public SceneObject smokeAnimation = null!;

    /// <summary>The world point that the move module steers for.</summary>
    [Transient] public Vector2? moveTarget;

    private Body2D? _rb;

    public bool isSpawned { get; protected set; }
    public bool isCaged { get; protected set; }
    public bool isFalling { get; protected set; }
    public bool isRolledOn { get; protected set; }
    public bool isDroppedOn { get; protected set; }
    public bool isStunned { get; protected set; }
    public bool isShocked { get; protected set; }
    public bool isSpringed { get; protected set; }
    public bool isSpringAirborne { get; protected set; }
    public bool isSkateboarding { get; protected set; }
    public bool isPiping { get; protected set; }
    public bool isEating { get; protected set; }
    public bool isDrowned { get; protected set; }
    public bool isDead { get; protected set; }

    /// <summary>The first moments in the flames; <see cref="isFired"/> follows and stays.</summary>
    public bool isFiring { get; protected set; }

    public bool isFired { get; protected set; }
    public bool hasEverGrounded { get; protected set; }

    public Body2D rb => _rb = _rb.IfAlive() ?? Get<Body2D>()!;

    public bool isGrounded => touchingSolids.Count > 0;

    public Vector2 facingVector
    {
        get => modelRoot.Right.XY();
        set => modelRoot.Right = value.WithZ(0f);
    }

    public virtual bool shouldDisablePhysics => IsHeld;

    public virtual bool shouldDisableInteractiveCollisions => IsOutOfPlay;

    public virtual bool canSelfMove => !IsOutOfPlay;

    protected HashSet<Collider2D> touchingSolids { get; } = [];

    public bool IsKnockedOut => isStunned || isRolledOn || isDroppedOn || isDead || isShocked;

    protected bool IsBurning => isFired || isFiring;

    /// <summary>Something else decides where the creature is.</summary>
    private bool IsHeld => isCaged || isSkateboarding || isEating || isPiping || isDrowned;

    private bool IsOutOfPlay => IsHeld || IsKnockedOut || isFired;

    public override void OnSpawned()
    {
        OnStatusChanged();
        isSpawned = true;

        // A creature that is placed mirrored faces the other way, with a plain scale.
        if (Transform.LocalScale.X < 0f)
        {
            Transform.LocalScale *= new Vector3(-1f, 1f, 1f);
            facingVector = -facingVector;
        }
    }

    public void Die()
    {
        if (isDead)
            return;

        isDead = true;
        OnDead();
        OnStatusChanged();
    }

    public void RequireAnimChange()
    {
        if (bodyAnim.Data is null)
            return;

        var clip = GetAnimationClipName();
        bodyAnim.Loop = clip is not ("choang" or "Choang" or "die" or "Die" or "Die2");
        bodyAnim.ClipName = clip;
        bodyAnim.TimeScale = isSpringed ? 0f : bodyAnim.ClipName == "run" ? RunTimeScale : 1f;
    }

    public virtual float GetCurrentMoveSpeed() => 2f;

    public virtual void OnDistanceSquaredToMoveTarget(float distanceSquared) { }

    protected virtual string GetAnimationClipName() => "idle";

    protected virtual bool CanVisualTurn() => true;

    protected virtual void ShowReaction(string tag) => reactionModule.Show(tag);

    protected virtual void OnDead() { }

    protected virtual void OnCollisionWithSolidSurface(ISolidSurface surface, Collision2D collision) { }

    protected virtual void OnGroundedChange(bool grounded, bool changed)
    {
        if (!grounded)
            return;

        isSpringAirborne = false;
        if (changed)
            SoundController.Current?.PlayLandOnGround();
    }

    protected virtual void OnStatusChanged()
    {
        if (rb is { } body)
        {
            body.Simulated = !shouldDisablePhysics;
            if (body.Simulated)
                SwitchColliders();
        }

        stunAnimation.SetActive(IsKnockedOut);
        smokeAnimation.SetActive(IsBurning);
        if (IsKnockedOut || IsBurning)
        {
            ShowReaction("stun");
            SoundController.Current?.PlayStun(this);
        }

        RequireAnimChange();
    }

    protected override void OnCollisionBegin(Collision2D collision)
    {
        var wasGrounded = isGrounded;
        if (collision.Collider.FindInParents<ISolidSurface>() is { } surface)
        {
            touchingSolids.Add(collision.Collider);
            hasEverGrounded = true;
            OnCollisionWithSolidSurface(surface, collision);
        }

        OnGroundedChange(isGrounded, isGrounded != wasGrounded);
    }

    protected override void OnCollisionEnd(Collision2D collision) => touchingSolids.Remove(collision.Collider);

    protected override void OnPhysicsStep()
    {
        var velocity = rb.Velocity;
        if (isSpawned && !shouldDisableInteractiveCollisions)
        {
            if (MathF.Abs(velocity.X) >= TurningSpeed && CanVisualTurn() && !IsBurning)
                facingVector = new(Maths.Sign(velocity.X), 0f);
            if (hasEverGrounded && !isSpringAirborne && velocity.Y < -DampedFallSpeed)
                rb.Velocity = velocity with { X = velocity.X * FallDamping };
        }

        var wasFalling = isFalling;
        isFalling = !isGrounded && velocity.Y < -SolverNoise;
        if (isFalling != wasFalling)
            RequireAnimChange();
    }

    private void SwitchColliders()
    {
        foreach (var collider in FindAllInChildren<Collider2D>(includeInactive: true))
            collider.Enabled = (collider.SceneObject.Tag == SeparatedColliderTag) == shouldDisableInteractiveCollisions;
    }
}
