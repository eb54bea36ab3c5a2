namespace CorvaneExtra;

/// <summary>Passes on this object's collisions, so that another can react.</summary>
public sealed class EventCatcherCollision2D : Component
{
    public Signal<Collision2D> onCollisionEnter2D = new();
    public Signal<Collision2D> onCollisionStay2D = new();
    public Signal<Collision2D> onCollisionExit2D = new();

    protected override void OnCollisionBegin(Collision2D collision) => onCollisionEnter2D.Invoke(collision);

    protected override void OnCollisionStay(Collision2D collision) => onCollisionStay2D.Invoke(collision);

    protected override void OnCollisionEnd(Collision2D collision) => onCollisionExit2D.Invoke(collision);
}
