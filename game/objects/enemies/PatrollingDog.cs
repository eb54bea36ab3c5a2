namespace Whiskerline.Game;

/// <summary>The base of all three dogs: paces between two points either side of where it last landed.</summary>
public abstract class PatrollingDog : Enemy
{
    private const float ArrivalDistanceSquared = 0.4f;

    /// <summary>The share of its velocity that a dog with nowhere to go keeps in a nominal frame.</summary>
    private const float IdleDamping = 0.8f;

    private const float GuideSize = 0.15f;

    /// <summary>The layers whose solid colliders block the dog's view.</summary>
    public LayerMask blockLayers;

    public float normalSpeed = 2f;
    public bool canPatrol = true;
    public Vector2 localPatrolEnd1 = new(-4f, 0f);
    public Vector2 localPatrolEnd2 = new(4f, 0f);

    /// <summary>Whether it sets off for the second end.</summary>
    public bool patrolToRight;

    private Vector2? generatedPatrolEnd1;
    private Vector2? generatedPatrolEnd2;
    private bool isPatrolToEnd1;

    protected bool CanPatrolNow => canPatrol && isGrounded;

    public override void OnSpawned()
    {
        base.OnSpawned();
        isPatrolToEnd1 = !patrolToRight;
    }

    protected override void OnGroundedChange(bool grounded, bool changed)
    {
        base.OnGroundedChange(grounded, changed);
        if (grounded && changed)
            (generatedPatrolEnd1, generatedPatrolEnd2) = (ToWorld(localPatrolEnd1), ToWorld(localPatrolEnd2));
    }

    protected override void Turn()
    {
        isPatrolToEnd1 = !isPatrolToEnd1;
        base.Turn();
    }

    protected override void OnDrawGuides()
    {
        var end1 = (generatedPatrolEnd1 ?? ToWorld(localPatrolEnd1)).WithZ(0f);
        var end2 = (generatedPatrolEnd2 ?? ToWorld(localPatrolEnd2)).WithZ(0f);
        Guides.Color = canPatrol ? ColorUtils.orange : Color.Black;
        Guides.Box(end1, new(GuideSize));
        Guides.Box(end2, new(GuideSize));
        Guides.Line(end1, end2);
    }

    protected void Patrol()
    {
        moveTarget = !CanPatrolNow || isTurning ? null : isPatrolToEnd1 ? generatedPatrolEnd1 : generatedPatrolEnd2;
        if (moveTarget is { } end && Vector2.DistanceSquared(rb.Position, end) <= ArrivalDistanceSquared)
            Turn();
    }

    protected void BrakeWhenIdle()
    {
        if (moveTarget is null && isGrounded)
            rb.Velocity *= MathF.Pow(IdleDamping, NominalFrame.Elapsed);
    }

    /// <summary>Looks along the upper half of a search area, so that the dog sees over low things.</summary>
    protected bool IsViewBlocked(Collider2D searchArea, float targetX)
    {
        var area = searchArea.Bounds;
        var (eye, far) = (new Vector2(Transform.Position.X, area.Center.Y), new Vector2(targetX, area.Max.Y));
        return Physics2D.OverlapArea(eye, far, new(blockLayers, IncludeTriggers: false)) is not null;
    }

    private Vector2 ToWorld(Vector2 local) => Transform.TransformPoint(local.WithZ(0f)).XY();
}
