namespace CorvaneExtra;

/// <summary>Passes on this object's collisions, so that another can react.</summary>
public sealed class EventCatcherCollision2D : Component
{
    public CollisionEvent2D onCollisionEnter2D = new();
    public CollisionEvent2D onCollisionStay2D = new();
    public CollisionEvent2D onCollisionExit2D = new();

    protected override void OnCollisionBegin(Collision2D collision) => onCollisionEnter2D.Invoke(collision);

    protected override void OnCollisionStay(Collision2D collision) => onCollisionStay2D.Invoke(collision);

    protected override void OnCollisionEnd(Collision2D collision) => onCollisionExit2D.Invoke(collision);

    /// <summary>Listeners that are handed a collision.</summary>
    public sealed class CollisionEvent2D : Signal<Collision2D>;
}
