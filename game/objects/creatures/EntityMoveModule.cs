namespace Whiskerline.Game;

/// <summary>Walks its creature towards the creature's move target, straight or by the path finder.</summary>
public sealed class EntityMoveModule : Component
{
    // The share of the gap to the wanted velocity that is closed in a second.
    private const float Acceleration = 5f;
    private const float Braking = 4f;

    /// <summary>Only plans; it never moves the creature.</summary>
    public NavigationAgent navAgent = null!;

    private LivingEntity? _entity;

    protected override void OnPhysicsStep()
    {
        _entity = _entity.IfAlive() ?? Get<LivingEntity>();
        if (_entity is not { isGrounded: true, canSelfMove: true, rb: { } body, moveTarget: { } goal } entity)
            return;

        var (next, remaining) = (goal, Vector2.Distance(body.Position, goal));
        if (entity is not (GuardDog { targetMode: GuardDog.TargetMode.Wander } or RocketDog { isPatrolling: true }))
        {
            navAgent.SetDestination(goal);
            if (!navAgent.HasPath)
                return;
            (next, remaining) = (navAgent.NextPoint, navAgent.RemainingDistance);
        }

        var speed = entity.GetCurrentMoveSpeed();
        entity.OnDistanceSquaredToMoveTarget(remaining * remaining);

        var ahead = next.X - body.Position.X;
        var (wanted, rate) = MathF.Abs(ahead) > speed * Time.Delta
            ? (new Vector2(Maths.Sign(ahead) * speed, 0f), Acceleration)
            : (Vector2.Zero, Braking);
        body.Velocity = Vector2.Lerp(body.Velocity, wanted, Maths.Clamp01(rate * Time.Delta));
    }
}
