namespace Whiskerline.Game;

/// <summary>A spinning blade that shuttles without rest. One that is tied to a rope waits until it is cut.</summary>
public class MovementSaw : Shuttle, IMapObject, ICageBreaker
{
    /// <summary>The blade.</summary>
    public Transform saw = null!;

    /// <summary>Turns the blade anticlockwise.</summary>
    public bool reverseRotateSaw;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 300f;

    public ParticleSystem sawEffect = null!;

    /// <summary>Holds the saw still until it is cut.</summary>
    public Rope? ropeLinked;

    private float _defaultMovespeed;

    protected virtual void CheckDrop(Collider2D collider)
    {
        sawEffect.SceneObject.SetActive(true);
        if (!sawEffect.IsPlaying)
            sawEffect.Play();
        collider.FindInParents<Cage>()?.BreakIfHoldingCat()?.OnMovementSawHit(this);
        collider.FindInParents<ISawReceiver>()?.OnSawAttack(this);
    }

    protected sealed override void OnTouch(Collider2D other) => CheckDrop(other);

    protected override void OnStart()
    {
        sawEffect.Stop();
        _defaultMovespeed = moveSpeed;
        if (ropeLinked is not null)
            moveSpeed = 0f;
    }

    protected override void OnFrame()
    {
        saw.Turn(rotateSpeed * Time.Delta * (reverseRotateSaw ? 1f : -1f));
        if (ropeLinked is { isSubCut: true })
            (ropeLinked, moveSpeed) = (null, _defaultMovespeed);
    }
}
