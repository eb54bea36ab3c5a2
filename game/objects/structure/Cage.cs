namespace Whiskerline.Game;

/// <summary>Locks up the first creature that enters it, and lets it go only by shattering.</summary>
public sealed class Cage : LevelObject,
    IMapObject, IBombTrigger, IExplodeReceiver, IHoleFaller, IExplodeWaterBallReceiver
{
    private const float AlignSeconds = 0.1f;
    private const float PieceFadeSeconds = 1f;

    // The share of the impact's speed with which a piece bounces back, and its fastest spin in degrees a second.
    private const float LeastRebound = 0.3f;
    private const float MostRebound = 0.7f;
    private const int FastestSpin = 400;

    /// <summary>The impulse that an impact with a cage breaker must exceed.</summary>
    public float breakForce = 10f;

    public Body2D rb = null!;
    public Transform feetPosTransform = null!;

    /// <summary>The pieces, which are not simulated while the cage is whole.</summary>
    public List<Body2D> breakBodies = [];

    public SceneObject? breakFX;

    /// <summary>The sorting order at which the creature inside is drawn, between the cage's far side and its bars.</summary>
    public int insideOrder;

    private Transform? cagedEntityPreviousParent;

    /// <summary>The sorting order of the creature inside as it was before, which it takes again on leaving.</summary>
    private int cagedEntityPreviousOrder;

    private RopeCheckModule? ropeCheckModule;

    public bool isBroken { get; private set; }

    public LivingEntity? cagedEntity { get; private set; }

    public bool isRoped => ropeCheckModule is { isRoped: true };

    /// <summary>The cat that a collider belongs to, or that is in the cage that it belongs to.</summary>
    public static Cat? FindCatFreeOrCaged(Collider2D collider) =>
        collider.FindInParents<Cat>() ?? collider.FindInParents<Cage>()?.cagedEntity as Cat;

    public override void OnSpawned()
    {
        ropeCheckModule = SceneObject.Add<RopeCheckModule>();
        ropeCheckModule.CheckRoped(levelRoot, rb);
    }

    /// <summary>What a weapon does to a cage: if it holds a cat it breaks, and that cat is handed back.</summary>
    public Cat? BreakIfHoldingCat()
    {
        var cat = cagedEntity as Cat;
        if (cat is not null)
            ManualBreak();
        return cat;
    }

    public void ManualBreak() => DoBreak(collision: null);

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(Bomb bomb) => cagedEntity.IfAlive()?.OnExplodedAt(bomb);

    public void OnExplodedAt(WaterBall waterBall) => cagedEntity.IfAlive()?.OnExplodedAt(waterBall);

    public void OnFallenInHole(FloorHole hole) => cagedEntity.IfAlive()?.OnFallenInHole(hole);

    protected override void OnCollisionBegin(Collision2D collision) => CheckCollision(collision);

    protected override void OnTriggerEnter(Collider2D other) => CheckTrigger(other, isEntering: true);

    protected override void OnTriggerStay(Collider2D other) => CheckTrigger(other, isEntering: false);

    private void CheckCollision(Collision2D collision)
    {
        if (!isBroken
            && collision.NormalImpulse > breakForce
            && CheckCanBreak()
            && collision.Collider.FindInParents<ICageBreaker>() is { } breaker
            && !WillStrikeCat(breaker))
            DoBreak(collision);
    }

    private void CheckTrigger(Collider2D other, bool isEntering)
    {
        if (isBroken)
            return;

        if (isEntering && cagedEntity is Cat cat)
            ReachThroughBars(other, cat);
        else if (cagedEntity is null
            && other.Get<SimpleNonCageCollider>() is null
            && other.FindInParents<LivingEntity>() is { isCaged: false } entity)
            DoCage(entity);
    }

    private bool CheckCanBreak() => cagedEntity is not Dog;

    /// <summary>
    /// Such a weapon breaks the cage itself, and must still find the cat inside when it is told of the contact.
    /// </summary>
    private bool WillStrikeCat(ICageBreaker breaker) =>
        cagedEntity is Cat && breaker is SimpleDropAttackAfter or MovementSaw;

    private void ReachThroughBars(Collider2D other, Cat cat)
    {
        if (other.FindInParents<GuardDog>() is { } dog)
        {
            cat.OnTouchDog(dog);
        }
        else if (other.FindInParents<Rocket>() is { } rocket)
        {
            cat.OnRocketHit(rocket);
            rocket.Explode();
        }
        else
        {
            return;
        }

        if (cat.isDead)
            ManualBreak();
    }

    private void DoCage(LivingEntity entity)
    {
        cagedEntity = entity;
        (cagedEntityPreviousParent, cagedEntityPreviousOrder) = (entity.Transform.Parent, entity.bodyAnim.SortingOrder);
        entity.Transform.SetParent(Transform);
        entity.bodyAnim.SortingOrder = insideOrder;
        entity.Transform.LocalRotation = Quaternion.Identity;
        entity.OnCaged(this);
        this.CRVXRepeatCall(_ => cagedEntity?.Transform.Position = feetPosTransform.Position, AlignSeconds);
    }

    private void DoUncage()
    {
        if (cagedEntity is { IsAlive: true } entity)
        {
            entity.Transform.SetParent(cagedEntityPreviousParent);
            if (entity.bodyAnim.SortingOrder == insideOrder)
                entity.bodyAnim.SortingOrder = cagedEntityPreviousOrder;
            entity.OnUncaged(this);
        }

        cagedEntity = null;
    }

    private void DoBreak(Collision2D? collision)
    {
        if (isBroken)
            return;

        isBroken = true;
        DoUncage();
        foreach (var piece in breakBodies)
            Scatter(piece, collision?.RelativeVelocity ?? Vector2.Zero);
        LeaveBehind(breakFX);
        SceneObject.Destroy();
    }

    private void Scatter(Body2D piece, Vector2 impactVelocity)
    {
        piece.Transform.SetParent(Transform.Parent);
        piece.Simulated = true;
        piece.Velocity = rb.Velocity - impactVelocity * Chance.Range(LeastRebound, MostRebound);
        piece.AngularVelocity = Chance.Range(-FastestSpin, FastestSpin);
        piece.Get<SpriteRenderer>()?.TweenFade(0f, PieceFadeSeconds).OnComplete(piece.SceneObject.Destroy);
    }
}
