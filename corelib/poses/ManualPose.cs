namespace CorvaneExtra;

/// <summary>An asset that holds one hand-made pose.</summary>
public sealed class ManualPose : Asset
{
    public Pose? pose;
}
