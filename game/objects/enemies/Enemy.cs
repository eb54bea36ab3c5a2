namespace Whiskerline.Game;

/// <summary>What the dogs and the mouse share: they pause at a wall, and a hole is the end of them.</summary>
public abstract class Enemy : LivingEntity
{
    private const float TurnSeconds = 1.34f;
    private const float SecondsInHole = 2f;

    /// <summary>A surface that leans further than this from level, in degrees, is a wall.</summary>
    private const float SteepestFloor = 30f;

    public bool isTurning { get; private set; }

    /// <summary>Whether something has taken the enemy's mind off its work, for now or for good.</summary>
    protected bool IsDistracted =>
        isCaged || isStunned || isRolledOn || isSpringed || isSkateboarding || isEating || isDead;

    public override void OnFallenInHole(FloorHole hole)
    {
        base.OnFallenInHole(hole);
        if (hole is { IsAlive: true })
            this.CRVXWait(SecondsInHole, SceneObject.Destroy);
    }

    protected override void OnDead() => SceneObject.Destroy();

    protected override void OnCollisionWithSolidSurface(ISolidSurface surface, Collision2D collision)
    {
        for (var i = 0; i < collision.ContactCount && !isTurning; i++)
        {
            var contact = collision.GetContact(i);
            if (Maths.Angle(contact.Normal, Vector2.UnitY) is > SteepestFloor and < 180f - SteepestFloor
                && contact.Point.Y > ObjectUtils.GetCollider2DBounds(SceneObject, includeInactive: true).Min.Y)
                Turn();
        }
    }

    protected virtual void Turn()
    {
        SetTurning(true);
        this.CRVXWait(TurnSeconds, () => SetTurning(false));
    }

    /// <summary>
    /// Plays an attack clip from its start and calls back when it has played through. If another clip takes its
    /// place first, the call never comes.
    /// </summary>
    protected void PlayAttack(string clip, Action finished)
    {
        rb.Velocity = rb.Velocity with { X = 0f };
        bodyAnim.State.Stop();
        bodyAnim.ClipName = clip;
        bodyAnim.State.Completed += OnCompleted;

        void OnCompleted(ClipPlayback _)
        {
            if (bodyAnim.ClipName != clip)
                return;

            bodyAnim.State.Completed -= OnCompleted;
            finished();
        }
    }

    private void SetTurning(bool turning)
    {
        isTurning = turning;
        RequireAnimChange();
    }
}
