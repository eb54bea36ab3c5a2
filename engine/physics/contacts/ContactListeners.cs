namespace Whiskerline.Engine;

/// <summary>
/// The components on one side of a contact that have a hook for its kind: those on the collider's object and, when
/// that is another, on its body's object. Most components have none, so the list is kept from step to step until
/// one of the two objects gains or loses a component.
/// </summary>
internal sealed class ContactListeners
{
    private readonly List<Component> _components = [];

    /// <summary>The objects looked through, with their counts of component changes at the time.</summary>
    private (SceneObject? Own, int OwnChanges, SceneObject? Carrier, int CarrierChanges) _seen;

    public List<Component> Of(SceneObject own, SceneObject? carrier, bool isTrigger)
    {
        var (seenOwn, ownChanges, seenCarrier, carrierChanges) = _seen;
        if (ReferenceEquals(own, seenOwn) && own.ComponentChanges == ownChanges
            && ReferenceEquals(carrier, seenCarrier) && (carrier?.ComponentChanges ?? 0) == carrierChanges)
        {
            return _components;
        }

        _seen = (own, own.ComponentChanges, carrier, carrier?.ComponentChanges ?? 0);
        _components.Clear();
        Add(own, isTrigger);
        if (carrier is not null)
            Add(carrier, isTrigger);
        return _components;
    }

    /// <summary>Lets go of the objects, so that a pooled pair keeps no destroyed one in memory.</summary>
    public void Forget()
    {
        _components.Clear();
        _seen = default;
    }

    private void Add(SceneObject target, bool isTrigger)
    {
        foreach (var component in target.ComponentSpan)
        {
            if (component.HearsContacts(isTrigger))
                _components.Add(component);
        }
    }
}
