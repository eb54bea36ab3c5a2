namespace Whiskerline.Engine;

// The contact hooks of 3D colliders. They come at the same moments, and go to the same components, as the 2D ones.
public abstract partial class Component
{
    protected virtual void OnCollisionBegin3D(Collision3D collision) { }

    protected virtual void OnCollisionStay3D(Collision3D collision) { }

    protected virtual void OnCollisionEnd3D(Collision3D collision) { }

    protected virtual void OnTriggerEnter3D(Collider3D other) { }

    protected virtual void OnTriggerStay3D(Collider3D other) { }

    protected virtual void OnTriggerExit3D(Collider3D other) { }

    /// <summary>A joint on this object was pulled harder than it could bear, and is about to be destroyed.</summary>
    protected virtual void OnJointBreak3D(ConfigurableJoint joint) { }

    internal void ReceiveJointBreak(ConfigurableJoint joint) => OnJointBreak3D(joint);

    internal void ReceiveOverlap(ContactPhase phase, bool isTrigger, in Collision3D collision)
    {
        switch (phase, isTrigger)
        {
            case (ContactPhase.Begin, false):
                OnCollisionBegin3D(collision);
                break;
            case (ContactPhase.Stay, false):
                OnCollisionStay3D(collision);
                break;
            case (ContactPhase.End, false):
                OnCollisionEnd3D(collision);
                break;
            case (ContactPhase.Begin, true):
                OnTriggerEnter3D(collision.Collider);
                break;
            case (ContactPhase.Stay, true):
                OnTriggerStay3D(collision.Collider);
                break;
            case (ContactPhase.End, true):
                OnTriggerExit3D(collision.Collider);
                break;
        }
    }
}
