namespace CorvaneExtra;

/// <summary>A moment of a clip, optionally limited by a mask, from which a pose can be taken.</summary>
public sealed class PoseTemplate
{
    public string name = "";
    public AnimationClip? clip;
    public BodyMask? mask;

    /// <summary>Seconds, or with <see cref="normalizedTime"/> a share of the clip's length.</summary>
    public float time;

    public bool normalizedTime;

    /// <summary>
    /// Samples the clip onto a short-lived copy, so the model itself does not move. The copy goes at once: left to
    /// the end of the frame, the bodies of a doll's copy would take part in a physics step.
    /// </summary>
    public Pose CreateFromAnimation(SceneObject model)
    {
        var copy = model.Clone(model.Transform.Parent);
        clip?.Sample(copy, normalizedTime ? time * clip.Length : time);
        var pose = CreateFromInstant(copy);
        copy.DestroyNow();
        return pose;
    }

    /// <summary>The pose in which the model stands now.</summary>
    public Pose CreateFromInstant(SceneObject model)
    {
        var parts = model.FindAllInChildren<Bodypart>()
            .Where(part => IsAllowed(model.Transform, part.Transform))
            .Select(part => new PosePart
            {
                part = part.partName,
                localPos = part.Transform.LocalPosition,
                localEul = part.Transform.LocalEulerAngles,
                localRot = part.Transform.LocalRotation,
            });
        return new Pose { name = name, parts = [.. parts] };
    }

    public bool IsAllowed(Transform root, Transform target)
    {
        var path = target.GetPathFrom(root);
        return mask is null || string.IsNullOrWhiteSpace(path) || mask.Includes(path);
    }
}
