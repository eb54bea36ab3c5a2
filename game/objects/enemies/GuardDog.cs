namespace Whiskerline.Game;

/// <summary>
/// The dog and the bulldog. Each frame it goes for the cat if it sees one, else for bait in its search area, else
/// it patrols. The first bone that it meets keeps it busy for good.
/// </summary>
public abstract class GuardDog : PatrollingDog, IEatBone
{
    public BoxCollider2D searchArea = null!;
    public LayerMask searchMask;
    public float chaseSpeed = 4f;

    private readonly List<Collider2D> _cachedSearchCols = [];
    private Cat? _targetCat;

    public enum TargetMode
    {
        None,

        /// <summary>Patrolling, or on the way to a bone or a ball.</summary>
        Wander,
        Cat,
    }

    public TargetMode targetMode { get; private set; }

    /// <summary>The cat, bone or ball that the dog is going for.</summary>
    public Component? targetMono { get; private set; }

    private Cat? TargetCat => _targetCat ??= levelRoot.FindInChildren<Cat>();

    public override float GetCurrentMoveSpeed() => targetMode == TargetMode.Cat ? chaseSpeed : normalSpeed;

    public virtual void OnMeetBone(Bone bone)
    {
        RequireAnimChange();
        if (!isEating)
            Suffer(bone, () => (rb.Velocity, isEating) = (Vector2.Zero, true));
    }

    public override void OnSpringed(Spring spring)
    {
        Forget();
        base.OnSpringed(spring);
    }

    protected override bool CanVisualTurn() => !(isTurning && targetMode == TargetMode.Wander && targetMono is null);

    protected override string GetAnimationClipName() => this switch
    {
        { isFiring: true } => "fire 1",
        { isFired: true } => "fire 2",
        { isDrowned: true } => "Trong be ca",
        _ when IsKnockedOut || isCaged => "choang",
        { isSkateboarding: true } => "idle",
        _ when isFalling || isSpringed => "Roi tu do",
        { isEating: true } => "eat",
        { targetMode: TargetMode.Cat } => "attack",
        Dog { isPlayingBall: true } => "Ball",
        { targetMono: IDogAttract } or { targetMode: TargetMode.Wander, isTurning: false } => "walk",
        _ => "idle",
    };

    protected override void OnFrame()
    {
        if (IsDistracted || isDroppedOn || isShocked)
            return;

        var modeBefore = targetMode;
        if (TargetCat is { } cat && Sees(cat))
            Chase(cat);
        else if (!TryChangeBait())
            KeepTarget();

        if (targetMono is null && !TryTakeBait(bonesOnly: this is not IPlayBall))
        {
            targetMode = CanPatrolNow ? TargetMode.Wander : TargetMode.None;
            Patrol();
        }

        if (targetMode != modeBefore)
            OnStatusChanged();
        BrakeWhenIdle();
    }

    /// <summary>A chance to leave the bait that the dog has for a better one.</summary>
    protected virtual bool TryChangeBait() => false;

    protected bool TryTakeBait(bool bonesOnly)
    {
        Physics2D.OverlapCollider(searchArea, searchMask, _cachedSearchCols);
        foreach (var found in _cachedSearchCols)
        {
            if (found.FindInParents<IDogAttract>() is not Component bait
                || (bonesOnly && bait is not Bone)
                || IsViewBlocked(searchArea, found.Bounds.Center.X))
                continue;

            ShowReaction(bait is Bone ? "saw-bone" : "ball");
            GoFor(bait, TargetMode.Wander);
            RequireAnimChange();
            return true;
        }

        return false;
    }

    private static Bounds BoundsOf(Component target) =>
        ObjectUtils.GetCollider2DBounds(target.SceneObject, includeInactive: true);

    /// <summary>Only the height decides, not the distance: a dog sees along its whole floor.</summary>
    private bool Sees(Cat cat)
    {
        if (!cat.IsAlive || cat.isDead || cat.isCaged || !(cat.isGrounded || cat.isStunned))
            return false;

        var (area, body) = (searchArea.Bounds, BoundsOf(cat));
        body.Center = body.Center with { X = area.Center.X };
        return area.Intersects(body) && !IsViewBlocked(searchArea, cat.Transform.Position.X);
    }

    private void Chase(Cat cat)
    {
        if (targetMono != cat)
            ShowReaction("saw-cat");
        if (targetMono is IDogAttract)
            rb.Velocity = Vector2.Zero;
        GoFor(cat, TargetMode.Cat);
    }

    private void KeepTarget()
    {
        if (targetMono is Cat or { IsAlive: false })
        {
            Forget();
        }
        else if (targetMono is { } bait && IsStillToBeHad(bait))
        {
            GoFor(bait, targetMode);
        }
        else if (targetMono is not null)
        {
            ShowReaction("what");
            targetMono = null;
        }
    }

    /// <summary>A bone that another dog has taken is no longer simulated.</summary>
    private bool IsStillToBeHad(Component bait) =>
        bait.Get<Body2D>()!.Simulated && searchArea.Bounds.Intersects(BoundsOf(bait));

    private void GoFor(Component target, TargetMode mode) =>
        (targetMono, targetMode, moveTarget) = (target, mode, target.Get<Body2D>()!.Position);

    private void Forget() => (targetMono, targetMode, moveTarget) = (null, TargetMode.None, null);
}
