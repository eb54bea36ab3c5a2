/*
 * Joins two bodies, or one body and a point in the world, with a fixed or hinged joint as soon as
 * the component is created. AttachAndDie has TryAttach build the joint on the body that
 * GetJointLocation picks, then destroys the attacher's whole object. On failure it logs an error
 * and the object stays. The joint therefore has to manage without the attacher, and RemoveWith
 * ties its life to the connected body.
 */
namespace Whiskerline.Game;

/// <summary>Ties two things of a map together with one joint when the level is built, and removes itself.</summary>
public sealed partial class Attacher : Component
{
    // The circles that show a designer the two points, and which of them gets the joint.
    private const float PointRadius = 0.1f;
    private const float JointRadius = 0.2f;

    public Attachment? attach1 = new();
    public Attachment? attach2 = new();
    public AttachType attachType = AttachType.Pivotable;

    public enum AttachType
    {
        None = 0,
        Fixed = 1,
        Pivotable = 2,
    }

    /// <summary>The attachment whose body gets the joint.</summary>
    public Attachment? GetJointLocation() =>
        attach1 is null || attach2?.GetJointPriorityScore() > attach1.GetJointPriorityScore() ? attach2 : attach1;

    public void AttachAndDie()
    {
        if (!SceneObject.Scene.IsLoaded)
            Log.Error("Cant attach when not in playmode");
        else if (attachType == AttachType.None || TryAttach())
            SceneObject.DestroyNow();
        else
            Log.Error("Failed to attach. Attacher still alive");
    }

    /// <summary>Moves the attacher between its points, unless it is about there. Returns whether it moved.</summary>
    public bool CenterPosition()
    {
        const float closeEnoughSquared = 0.1f;
        var (first, second) = (attach1?.WorldPosition, attach2?.WorldPosition);
        // The sum is null when either point is missing, so the one point that resolves is used
        // alone. The limit is a squared distance, so offsets up to about 0.32 units count as close
        // enough.
        if (((first + second) / 2f ?? first ?? second) is not { } center
            || Vector3.DistanceSquared(center, Transform.Position) <= closeEnoughSquared)
        {
            return false;
        }

        Transform.Position = center;
        return true;
    }

    protected override void OnCreate() => AttachAndDie();

    protected override void OnDrawGuides()
    {
        Guides.Color = Color.White;
        var (first, second) = (attach1?.WorldPosition, attach2?.WorldPosition);
        if (first is not null)
            Guides.Circle(first.Value, PointRadius);
        if (second is not null)
            Guides.Circle(second.Value, PointRadius);
        if (first is null || second is null)
            return;

        Guides.Line(first.Value, second.Value);
        Guides.Circle(GetJointLocation() == attach1 ? first.Value : second.Value, JointRadius);
    }

    private static void RemoveWith(Body2D other, Joint2D joint)
    {
        // The wait runs on a marker on the joint's object, because the attacher destroys itself
        // right after the joint is made.
        var marker = DummyBehaviour.Add(joint.SceneObject, "joint-destroy-waiter");
        marker.CRVXWait(Wait.Until(() => !other.IsAlive), () =>
        {
            joint.Destroy();
            marker.Destroy();
        });
    }

    private bool TryAttach()
    {
        Joint2D? joint = attachType switch
        {
            AttachType.Fixed => new FixedJoint2D(),
            AttachType.Pivotable => new HingeJoint2D(),
            _ => null,
        };
        // If the chosen attachment has no body this fails, without trying the other one.
        if (joint is null || GetJointLocation() is not { } location || location.GetTargetBody() is not { } body)
            return false;

        joint.AutoConnectedAnchor = false;
        joint.Anchor = location.localOffset;
        body.SceneObject.Add(joint);

        var opposite = location == attach1 ? attach2 : attach1;
        if (opposite?.GetTargetBody() is { } other && other != body)
        {
            (joint.ConnectedBody, joint.ConnectedAnchor) = (other, opposite.localOffset);
            RemoveWith(other, joint);
        }
        else
        {
            // With no second body, or the same body twice, the anchor is the point's present place
            // in the world, so the body is pinned where it is.
            joint.ConnectedAnchor = body.GetWorldPoint(location.localOffset);
        }

        return true;
    }
}
