namespace Whiskerline.Engine;

// The contact hooks. They run after the solver's step, so they may destroy, re-parent and switch anything. Each
// goes to the enabled components on the collider's object and, when that is another, on its body's object.
public abstract partial class Component
{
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
}
