namespace CorvaneExtra;

/// <summary>A character's poses by name: hand-made ones, and ones sampled from clips at their first use.</summary>
public sealed class PoseHolder : Asset
{
    public SceneObject modelTemplate = null!;
    public List<PoseTemplate> templates = [];
    public List<ManualPose> manuals = [];

    private readonly Dictionary<PoseTemplate, Pose> cachedPose = [];

    /// <summary>A hand-made pose, if allowed, wins over a template of the same name.</summary>
    public Pose? GetPose(string name, bool allowManual)
    {
        if (allowManual && manuals.Find(manual => manual.pose?.name == name) is { } handMade)
            return handMade.pose;

        return templates.Find(template => template.name == name) is { } found ? GetPose(found) : null;
    }

    public Pose GetPose(PoseTemplate template) => cachedPose.TryGetValue(template, out var pose)
        ? pose
        : cachedPose[template] = template.CreateFromAnimation(modelTemplate);

    /// <summary>Samples every template ahead of its use.</summary>
    public void PreSetupPoses() => templates.ForEach(template => GetPose(template));
}
