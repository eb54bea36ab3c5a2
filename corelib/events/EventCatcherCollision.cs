namespace CorvaneExtra;

/// <summary>Passes on this object's 3D collisions, so that another can react.</summary>
public sealed class EventCatcherCollision : Component
{
    public CollisionEvent onCollisionEnter = new();
    public CollisionEvent onCollisionStay = new();
    public CollisionEvent onCollisionExit = new();

    protected override void OnCollisionBegin3D(Collision3D collision) => onCollisionEnter.Invoke(collision);

    protected override void OnCollisionStay3D(Collision3D collision) => onCollisionStay.Invoke(collision);

    protected override void OnCollisionEnd3D(Collision3D collision) => onCollisionExit.Invoke(collision);

    /// <summary>Listeners that are handed a collision.</summary>
    public sealed class CollisionEvent : Signal<Collision3D>;
}
