/*
 * Works out the target rotation that makes a ConfigurableJoint bring its bone to a wanted
 * rotation. The extension methods only settle the space, from the joint's own setting or fixed by
 * the method, and SetTargetRotationInternal does the maths and writes the joint. Callers pass the
 * bone's start rotation because the result is measured from it.
 */
namespace CorvaneExtra;

/// <summary>Turns the rotation wanted of a bone into its joint's target, which is in the joint's own space.</summary>
public static class JointExtensions
{
    public static void SetTargetRotation(
        this ConfigurableJoint joint, Quaternion targetRotation, Quaternion startRotation)
    {
        var space = joint.InWorldSpace ? RotationSpace.World : RotationSpace.Self;
        SetTargetRotationInternal(joint, targetRotation, startRotation, space);
    }

    public static void SetTargetRotationLocal(
        this ConfigurableJoint joint, Quaternion targetLocalRotation, Quaternion startLocalRotation)
    {
        // A mismatch is only logged; the target is still computed and written as a local one.
        if (joint.InWorldSpace)
        {
            Log.Error("SetTargetRotationLocal should not be used with joints that are configured in world space. "
                + "For world space joints, use SetTargetRotation.");
        }

        SetTargetRotationInternal(joint, targetLocalRotation, startLocalRotation, RotationSpace.Self);
    }

    public static void SetTargetRotationWorld(
        this ConfigurableJoint joint, Quaternion targetWorldRotation, Quaternion startWorldRotation)
    {
        if (!joint.InWorldSpace)
        {
            Log.Error("SetTargetRotation must be used with joints that are configured in world space. "
                + "For local space joints, use SetTargetRotationLocal.");
        }

        SetTargetRotationInternal(joint, targetWorldRotation, startWorldRotation, RotationSpace.World);
    }

    public static void SetTargetRotationInternal(
        ConfigurableJoint cj, Quaternion target, Quaternion startRot, RotationSpace space)
    {
        // Two cross products give a right-angled frame even when the two axes are not square: x
        // along Axis, z across both, y from those.
        var forward = Vector3.Cross(cj.Axis, cj.SecondaryAxis).Normalized();
        var jointSpace = Rotations.Look(forward, up: Vector3.Cross(forward, cj.Axis).Normalized());
        if (space == RotationSpace.World && cj.Transform.Parent is { } parent)
            target = Quaternion.Inverse(parent.Rotation) * target;
        // The middle product is the turn from the target back to the start, and the jointSpace
        // pair restates it in the joint's axes. A target equal to startRot gives the identity.
        cj.TargetRotation = Quaternion.Inverse(jointSpace) * Quaternion.Inverse(target) * startRot * jointSpace;
    }
}
