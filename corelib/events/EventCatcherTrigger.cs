namespace CorvaneExtra;

/// <summary>Passes on what overlaps this object's 3D trigger, so that another can react.</summary>
public sealed class EventCatcherTrigger : Component
{
    public TriggerEvent onTriggerEnter = new();
    public TriggerEvent onTriggerStay = new();
    public TriggerEvent onTriggerExit = new();

    protected override void OnTriggerEnter3D(Collider3D other) => onTriggerEnter.Invoke(other);

    protected override void OnTriggerStay3D(Collider3D other) => onTriggerStay.Invoke(other);

    protected override void OnTriggerExit3D(Collider3D other) => onTriggerExit.Invoke(other);

    /// <summary>Listeners that are handed the other collider.</summary>
    public sealed class TriggerEvent : Signal<Collider3D>;
}
