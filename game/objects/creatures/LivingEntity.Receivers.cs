/*
 * Turns contacts with hazards and movers into status flags. Most receivers hand Suffer their cause
 * and a small change; it refuses an absent or dead cause, runs the change, then calls
 * OnStatusChanged so that physics, colliders, effects and clip follow the new flags. Receivers
 * that add a sound, a timer or a swallow test its result first, so a refused cause leaves no
 * trace.
 */
namespace Whiskerline.Game;

// What hazards and movers do to a creature.
public abstract partial class LivingEntity :
    IBombTrigger, IExplodeReceiver, IExplodeWaterBallReceiver, IHoleFaller, IBarrelRollable, IDropReceiver,
    IElectricReceiver, ISawReceiver
{
    /// <summary>The speed that a blast or a crash adds, in units a second.</summary>
    private const float KnockSpeed = 8f;

    /// <summary>How much a blast's push is tipped upwards.</summary>
    private const float BlastLift = 0.4f;

    private const float SpringedSeconds = 1f;
    private const float FireStageSeconds = 0.3f;

    public bool IsBombTriggering() => true;

    public virtual void OnCaged(Cage cage) => Suffer(cage, () => isCaged = true);

    /// <summary>
    /// Bypasses Suffer, which would refuse a null cage and leave the creature caged.
    /// </summary>
    public virtual void OnUncaged(Cage? cage)
    {
        isCaged = false;
        Transform.LocalRotation = Quaternion.Identity;
        rb.Rotation = 0f;
        OnStatusChanged();
    }

    public virtual void OnExplodedAt(Bomb bomb) => Suffer(bomb, () => TakeBlast(bomb));

    public virtual void OnExplodedAt(WaterBall waterBall) => Suffer(waterBall, () => TakeBlast(waterBall));

    public virtual void OnPunched(SpringFist fist) => Suffer(fist, () => isStunned = true);

    public void OnSawAttack(MovementSaw saw) => Suffer(saw, () => isStunned = true);

    public void OnElectrified(Electric electric) => Suffer(electric, () => isShocked = true);

    public virtual void OnBarrelRolled(DrumBarrel barrel) => Suffer(barrel, () => isRolledOn = true);

    public virtual void OnDroppedOn(SimpleDrop drop) =>
        Suffer(drop, () =>
        {
            TakeBlowWhereItStands();
            isDroppedOn = true;
        });

    public virtual void OnCannonBallHit(CannonBall ball) => SufferDeath(ball);

    public virtual void OnMovementSawHit(MovementSaw saw) => SufferDeath(saw);

    public virtual void OnMouseBallHit(WaterBall waterBall) => SufferDeath(waterBall);

    public virtual void OnWeightHit(SimpleDropAttackAfter weight) => SufferDeath(weight);

    public virtual void OnSpringed(Spring spring)
    {
        // Two flags with different ends: isSpringed freezes the clip and clears after a second,
        // while isSpringAirborne lasts until a landing and holds off the fall damping.
        if (Suffer(spring, () => isSpringed = isSpringAirborne = true))
            this.CRVXWait(SpringedSeconds, () => Suffer(this, () => isSpringed = false));
    }

    public virtual void OnDrowned(Aquarium aquarium)
    {
        if (Suffer(aquarium, () => (isDrowned, rb.Velocity, rb.AngularVelocity) = (true, Vector2.Zero, 0f)))
            SoundController.Current?.PlayDrown();
    }

    public virtual void OnFired(Bonfire bonfire)
    {
        if (!Suffer(bonfire, () => isFiring = true))
            return;

        SoundController.Current?.PlayFired();
        // Burning runs in two stages of 0.3 seconds. isFired is set at 0.3, but the colliders
        // switch only at 0.6, when OnStatusChanged runs again.
        AfterFireStage(() =>
        {
            bodyAnim.ClipName = "fire 2";
            (isFired, isFiring) = (true, false);
            AfterFireStage(OnStatusChanged);
        });
    }

    public virtual void OnSkating(Skateboard board) => Suffer(board, () => isSkateboarding = true);

    public virtual void OnSkateCrash(Skateboard board, ContactPoint2D? contact, ISolidSurface? surface) =>
        Suffer(board, () =>
        {
            // The sum is not normalised, so a wall normal of (-1, 0) gives (-8, 8) and a floor
            // normal of (0, 1) gives (0, 16). Without a contact there is no push, only the stun.
            if (contact is { } hit)
                rb.AddImpulse((hit.Normal + Vector2.UnitY) * KnockSpeed * rb.Mass, hit.Point);
            (isSkateboarding, isStunned) = (false, true);
        });

    public virtual void OnFallenInHole(FloorHole hole)
    {
        var isWater = hole is { holeType: FloorHole.HoleType.Water };
        // Sets isDead directly rather than through Die, so OnDead does not run and the body
        // remains for the hole to swallow. An earlier drowning is kept.
        if (!Suffer(hole, () => (isDead, isDrowned) = (true, isDrowned || isWater)))
            return;

        hole.Swallow(Transform);
        if (isWater)
            SoundController.Current?.PlayDrown();
    }

    public virtual void OnPipingIn(Pipe pipe) =>
        Suffer(pipe, () =>
        {
            // Physics is off inside the pipe, so old contacts must go or isGrounded would stay
            // true.
            touchingSolids.Clear();
            isPiping = true;
        });

    public virtual void OnPipingOut(Pipe pipe, Vector2 direction)
    {
        // A vertical exit keeps the old facing; (-0.7, 0.7) turns the creature to (-1, 0).
        if (pipe is { IsAlive: true } && isPiping && MathF.Abs(direction.X) > Maths.Tolerance)
            facingVector = new(Maths.Sign(direction.X), 0f);
    }

    public virtual void OnPipedOut(Pipe pipe)
    {
        if (!isPiping)
            return;

        Suffer(pipe, () =>
        {
            touchingSolids.Clear();
            // Counts the exit as ground at once, without waiting for a collision to begin.
            if (pipe.exitCollider is { } mouth)
                touchingSolids.Add(mouth);
            (isPiping, hasEverGrounded) = (false, true);
        });
    }

    /// <summary>Applies a change of status and says so, unless its cause is absent or destroyed.</summary>
    protected bool Suffer(Component? cause, Action change)
    {
        if (cause is not { IsAlive: true })
            return false;

        // The change must come first, since OnStatusChanged reads the flags. It runs even if the
        // flag was already set, so a repeated hit shows the stun again.
        change();
        OnStatusChanged();
        return true;
    }

    /// <summary>Unlike <see cref="Die"/>, this leaves the body lying where it is.</summary>
    protected bool SufferDeath(Component? cause) => Suffer(cause, () => isDead = true);

    private void TakeBlast(Component source)
    {
        var away = (CenterOf(this) - CenterOf(source)).Normalized();
        // With the source level on the left, (1, 0.4) normalises to about (0.93, 0.37), a push of
        // (7.4, 3.0). Multiplying by mass gives light and heavy bodies the same speed.
        rb.AddImpulse((away + Vector2.UnitY * BlastLift).Normalized() * KnockSpeed * rb.Mass);
        isStunned = true;

        static Vector2 CenterOf(Component component) =>
            ObjectUtils.GetCollider2DBounds(component.SceneObject, includeInactive: false).Center.XY();
    }

    /// <summary>
    /// A heavy drop that lands off centre on a creature's rounded back squeezes it out sideways, since the floor holds
    /// it up: fast enough to cross the room. A blow may slow a creature, but it never sends it faster along the floor.
    /// </summary>
    private void TakeBlowWhereItStands()
    {
        // Going from 1 to -6 restores 1, while going from 3 to 1 keeps 1. Vertical speed is
        // untouched.
        var (before, after) = (rb.VelocityBeforeStep.X, rb.Velocity.X);
        if (MathF.Abs(after) > MathF.Abs(before))
            rb.Velocity = rb.Velocity with { X = before };
    }

    private void AfterFireStage(Action next) => Streams.Timer(FireStageSeconds).Subscribe(_ => next()).AddTo(this);
}
