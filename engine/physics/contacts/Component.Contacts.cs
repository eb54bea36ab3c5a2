using System.Collections.Concurrent;
using System.Reflection;

namespace Whiskerline.Engine;

// The contact hooks. They run after the solver's step, so they may destroy, re-parent and switch anything. Each
// goes to the enabled components on the collider's object and, when that is another, on its body's object.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, ContactKinds> ContactKindsByType = [];

    /// <summary>Which kinds of contact the type has hooks for; unknown until a contact first asks.</summary>
    private ContactKinds? _contactKinds;

    [Flags]
    private enum ContactKinds
    {
        None = 0,
        Collisions = 1 << 0,
        Triggers = 1 << 1,
        Collisions3D = 1 << 2,
    }

    /// <summary>A solid collider of this object has started to touch another.</summary>
    protected virtual void OnCollisionBegin(Collision2D collision)
    {
    }

    /// <summary>Runs in every later physics step while they touch.</summary>
    protected virtual void OnCollisionStay(Collision2D collision)
    {
    }

    /// <summary>They have parted, or one of them was switched off or destroyed before this physics step.</summary>
    protected virtual void OnCollisionEnd(Collision2D collision)
    {
    }

    /// <summary>Two colliders, one or both of them triggers, have started to overlap. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider2D other)
    {
    }

    /// <summary>Runs in every later physics step while they overlap.</summary>
    protected virtual void OnTriggerStay(Collider2D other)
    {
    }

    /// <summary>They have parted, or one of them was switched off or destroyed before this physics step.</summary>
    protected virtual void OnTriggerExit(Collider2D other)
    {
    }

    internal void ReceiveCollision(ContactPhase phase, in Collision2D collision)
    {
        if (phase == ContactPhase.Begin)
            OnCollisionBegin(collision);
        else if (phase == ContactPhase.Stay)
            OnCollisionStay(collision);
        else
            OnCollisionEnd(collision);
    }

    internal void ReceiveTrigger(ContactPhase phase, Collider2D other)
    {
        if (phase == ContactPhase.Begin)
            OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    /// <summary>Whether the type overrides any of the hooks of a kind of contact, so that telling it does anything.</summary>
    internal bool HearsContacts(bool isTrigger) =>
        (ContactKindsOfThis & (isTrigger ? ContactKinds.Triggers : ContactKinds.Collisions)) != 0;

    /// <summary>Whether the type overrides any of the hooks of solid contacts in space.</summary>
    internal bool HearsCollisions3D => (ContactKindsOfThis & ContactKinds.Collisions3D) != 0;

    private ContactKinds ContactKindsOfThis => _contactKinds ??= ContactKindsByType.GetOrAdd(GetType(), ContactKindsOf);

    private static ContactKinds ContactKindsOf(Type type)
    {
        var kinds = ContactKinds.None;
        if (Overrides(type, nameof(OnCollisionBegin), nameof(OnCollisionStay), nameof(OnCollisionEnd)))
            kinds |= ContactKinds.Collisions;
        if (Overrides(type, nameof(OnTriggerEnter), nameof(OnTriggerStay), nameof(OnTriggerExit)))
            kinds |= ContactKinds.Triggers;
        if (Overrides(type, nameof(OnCollisionBegin3D), nameof(OnCollisionStay3D), nameof(OnCollisionEnd3D)))
            kinds |= ContactKinds.Collisions3D;
        return kinds;
    }

    private static bool Overrides(Type type, params string[] hooks) => hooks.Any(hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component));
}
