/*
 * Checks that a pose holder finds poses by name, either made by hand or sampled from a clip at a
 * given time. The constructor sets up a template model of hip, spine and head and one template
 * pose, "bow", whose clip turns the hip. The tests ask for that pose and look at the result, at
 * the untouched model and at what remains in the scene.
 */
namespace CorvaneExtra.Tests;

public class PoseHolderTests : TestRun
{
    private readonly PoseHolder _holder = new();

    public PoseHolderTests()
    {
        _holder.modelTemplate = SceneObject.CreateTemplate("model");
        var hip = _holder.modelTemplate.CreateChild("hip").Add(new Bodypart { partName = PartName.Hip });
        var spine = hip.SceneObject.CreateChild("spine").Add(new Bodypart { partName = PartName.Spine });
        spine.SceneObject.CreateChild("head").Add(new Bodypart { partName = PartName.Head });
        // The clip turns the hip by 80 degrees in 2 seconds. A time of 0.5 means half a second and
        // 20 degrees, or, when normalized, half the clip and 40 degrees. The mask leaves out the
        // spine but not the head below it.
        _holder.templates.Add(new()
        {
            name = "bow",
            clip = new(new TransformTrack("hip") { EulerAngles = [new(0, Vector3.Zero), new(2, new(0, 0, 80))] }),
            mask = new(("hip/spine", false), ("hip", true)),
            time = 0.5f,
        });
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void A_pose_is_sampled_from_a_copy_without_the_masked_parts(bool normalized, float degrees)
    {
        _holder.templates[0].normalizedTime = normalized;
        var pose = _holder.GetPose("bow", allowManual: false)!;

        Assert.Equal([PartName.Hip, PartName.Head], pose.parts.Select(part => part.part));
        Near.Equal(new Vector3(0, 0, degrees), pose.parts[0].localEul);
        Assert.Equal(Quaternion.Identity, _holder.modelTemplate.Transform.Find("hip")!.LocalRotation);
        // Gives the sampled copy a frame to disappear; no body part may then be left in the
        // scenes.
        Frames();
        Assert.Empty(Scenes.FindAll<Bodypart>());
    }

    [Fact]
    public void A_hand_made_pose_wins_only_when_allowed_and_a_sampled_one_is_kept()
    {
        var handMade = new Pose { name = "bow", isManual = true };
        // The first entry is left at its defaults, and the search has to get past it to the
        // second.
        _holder.manuals = [new(), new() { pose = handMade }];

        Assert.Same(handMade, _holder.GetPose("bow", allowManual: true));
        // Both ways of asking must give the same instance, so the clip is not sampled anew for
        // each call.
        Assert.Same(_holder.GetPose(_holder.templates[0]), _holder.GetPose("bow", allowManual: false));
        Assert.Null(_holder.GetPose("wave", allowManual: true));
    }
}
