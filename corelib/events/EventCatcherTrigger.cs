namespace CorvaneExtra;

/// <summary>Passes on what overlaps this object's 3D trigger, so that another can react.</summary>
public sealed class EventCatcherTrigger : Component
{
    public Signal<Collider3D> onTriggerEnter = new();
    public Signal<Collider3D> onTriggerStay = new();
    public Signal<Collider3D> onTriggerExit = new();

    protected override void OnTriggerEnter3D(Collider3D other) => onTriggerEnter.Invoke(other);

    protected override void OnTriggerStay3D(Collider3D other) => onTriggerStay.Invoke(other);

    protected override void OnTriggerExit3D(Collider3D other) => onTriggerExit.Invoke(other);
}
