namespace CorvaneExtra;

/// <summary>Passes on what overlaps this object's trigger, so that another can react.</summary>
public sealed class EventCatcherTrigger2D : Component
{
    public Signal<Collider2D> onTriggerEnter2D = new();
    public Signal<Collider2D> onTriggerStay2D = new();
    public Signal<Collider2D> onTriggerExit2D = new();

    protected override void OnTriggerEnter(Collider2D other) => onTriggerEnter2D.Invoke(other);

    protected override void OnTriggerStay(Collider2D other) => onTriggerStay2D.Invoke(other);

    protected override void OnTriggerExit(Collider2D other) => onTriggerExit2D.Invoke(other);
}
