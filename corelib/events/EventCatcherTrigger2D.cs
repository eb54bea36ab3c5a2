namespace CorvaneExtra;

/// <summary>Passes on what overlaps this object's trigger, so that another can react.</summary>
public sealed class EventCatcherTrigger2D : Component
{
    public TriggerEvent2D onTriggerEnter2D = new();
    public TriggerEvent2D onTriggerStay2D = new();
    public TriggerEvent2D onTriggerExit2D = new();

    protected override void OnTriggerEnter(Collider2D other) => onTriggerEnter2D.Invoke(other);

    protected override void OnTriggerStay(Collider2D other) => onTriggerStay2D.Invoke(other);

    protected override void OnTriggerExit(Collider2D other) => onTriggerExit2D.Invoke(other);

    /// <summary>Listeners that are handed the other collider.</summary>
    public sealed class TriggerEvent2D : Signal<Collider2D>;
}
