/*
 * Checks a ragdoll of two parts: matching bones to part names, spreading mass, driving joints
 * towards a pose, and switching between solid and limp. The constructor builds a template, clones
 * the doll under test from it, and only then bends the template, which afterwards serves as the
 * model for sampled poses. The tests act on the clone through Doll, its body parts or the joint
 * itself, and compare masses, drives, rotations and velocities with values worked out by hand.
 */
namespace CorvaneExtra.Tests;

/// <summary>A hip of mass 6 without a joint, and a head of mass 4 joined to it.</summary>
public sealed class DollTests : IDisposable
{
    private static readonly Quaternion Nod = Rotations.About(Vector3.UnitX, 30f);

    private readonly TestRun _run = new(new() { Platform = DevicePlatform.Editor });
    private readonly Doll _doll;
    private readonly Bodypart _hip;
    private readonly Bodypart _head;

    public DollTests()
    {
        var model = SceneObject.CreateTemplate("doll");
        var hips = model.CreateChild("Hips");
        var head = hips.CreateChild("rig_Head", at: Vector2.UnitY);
        head.Add(new Body3D { Mass = 4f });
        head.Add(new ConfigurableJoint { ConnectedBody = hips.Add(new Body3D { Mass = 6f }) });
        // The bodies, the joint and the part names are not assigned by hand; the tests rely on
        // their being found from the components and object names already present.
        hips.Add<Bodypart>();
        head.Add<Bodypart>();
        // Cloned before the model is bent, so the doll starts straight and has a way to go to
        // reach the pose.
        _doll = model.Add<Doll>().Clone();
        (_hip, _head) = (_doll.hip!, _doll.bodyparts[1]);

        // The model itself is left nodding, for the pose to be taken from.
        (head.Transform.LocalPosition, head.Transform.LocalRotation) = (new Vector3(0, 1, 1), Nod);
        PosePart nodding = new() { part = PartName.Head, localRot = Nod };
        _doll.poseHolder = new PoseHolder
        {
            modelTemplate = model,
            templates = [new() { name = "nod" }],
            manuals = [new() { pose = new() { name = "by hand", isManual = true, parts = [nodding] } }],
        };
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The names need not match exactly: a prefix is ignored, "UpperLeg" leads to UpLeg, and a
    /// number beyond the known ones falls back to the plain Spine. A bone with no likeness gets
    /// None throughout.
    /// </summary>
    [Theory]
    [InlineData("rig_LeftForeArm", PartName.LeftForeArm, PartType.Arms, PartSide.Left)]
    [InlineData("RightUpperLeg", PartName.RightUpLeg, PartType.Legs, PartSide.Right)]
    [InlineData("Spine3", PartName.Spine, PartType.Body, PartSide.None)]
    [InlineData("rig_Bone", PartName.None, PartType.None, PartSide.None)]
    public void A_bone_is_known_by_the_nearest_name(string bone, PartName name, PartType type, PartSide side)
    {
        _head.Name = bone;
        _head.TryMatchPart();

        Assert.Equal((name, type, side), (_head.partName, name.Type(), name.Side()));
    }

    [Fact]
    public void Mass_is_spread_as_in_a_body_and_its_total_stays()
    {
        _doll.DistributeMass();
        _doll.CorrectMassScales();

        // The total of 6 + 4 = 10 is shared out 4 to 1. The scale is the head's mass over that of
        // the body it hangs on: 2 / 8 = 0.25.
        Assert.Equal((8f, 2f, 0.25f), (_hip.rb!.Mass, _head.rb!.Mass, _head.joint!.ConnectedMassScale));
        // The first flag decides whether the part's own 8 is counted on top of the 2 below it.
        Assert.Equal((10f, 2f), (_hip.CalculateMass(true, true), _hip.CalculateMass(false, true)));
        Assert.Equal(1f / 5.18f, PartNameUtils.GetNormalizedMasses()[PartName.Hip], 0.0001f);

        // Two parts with the same name weigh the same, and so do two with no name, for which the
        // table has no share to give; the total of 10 is still split evenly.
        foreach (var shared in new[] { PartName.Spine, PartName.None })
        {
            _hip.partName = _head.partName = shared;
            _doll.DistributeMass();
            Assert.Equal((5f, 5f), (_hip.rb.Mass, _head.rb.Mass));
        }
    }

    [Fact]
    public void Following_a_pose_drives_the_joints_once()
    {
        var (pose, joint) = (_doll.FollowPose("nod"), _head.joint!);
        // The joint takes the rotation reversed, so a nod of 30 degrees becomes 360 - 30 = 330.
        Near.Equal(new Vector3(330, 0, 0), joint.TargetRotation.ToEuler());

        _doll.Loosen();
        Assert.Null(_doll.FollowPose("unknown"));
        // A failed lookup in between does not matter: asking for "nod" again gives the pose
        // already sampled.
        Assert.Same(pose, _doll.FollowPose("nod"));
        Assert.Equal(new JointDrive(0.25f, 0.25f, 9999f), joint.SlerpDrive);

        _doll.FollowPose("by hand", new(1, 2, 3));
        // A pose made by hand holds joint targets already, so its rotation is passed on as it is,
        // not reversed like a sampled one.
        Assert.Equal((Nod, new JointDrive(1, 2, 3)), (joint.TargetRotation, joint.SlerpDrive));
    }

    [Fact]
    public void A_target_in_the_world_is_taken_through_the_parent_into_the_joints_own_space()
    {
        var joint = _head.joint!;
        (joint.InWorldSpace, joint.Axis, joint.SecondaryAxis) = (true, Vector3.UnitZ, Vector3.UnitY);
        _hip.Transform.EulerAngles = new Vector3(0, 0, 10);

        joint.SetTargetRotation(Rotations.AboutZ(50f), Quaternion.Identity);
        // The hip's 10 degrees are taken off the 50, leaving 40 about Z. Z is the joint's main
        // axis, so the turn appears about X, and reversed it reads 360 - 40 = 320.
        Near.Equal(new Vector3(320, 0, 0), joint.TargetRotation.ToEuler());

        // The local variant does not suit a joint set to world space and has to report an error.
        joint.SetTargetRotationLocal(Nod, Nod);
        _run.ExpectError("SetTargetRotationLocal should not be used");
    }

    [Fact]
    public void A_solid_doll_tweens_into_a_pose_and_a_limp_one_is_pushed()
    {
        _doll.Solidify(true);
        _doll.TweenToPose("nod", 0.2f);
        _run.Seconds(0.3f);
        // The tween carries the place of the bone as well as its rotation: the head started at (0,
        // 1, 0) and the bent model has it at (0, 1, 1).
        Near.Equal(new Vector3(0, 1, 1), _head.Transform.Position);
        Near.Equal(new Vector3(30, 0, 0), _head.Transform.LocalEulerAngles);

        _doll.Solidify(false);
        _doll.AddForce(new Vector3(12, 0, 0), ForceMode.Impulse);
        // Each body gets the full impulse of 12 rather than a share: 12 / 6 = 2 for the hip and 12
        // / 4 = 3 for the head.
        Assert.Equal((2f, 3f), (_hip.rb!.Velocity.X, _head.rb!.Velocity.X));
    }

    [Fact]
    public void Copying_a_body_keeps_a_single_frozen_axis_and_leaves_the_motion()
    {
        // Only one rotation axis is frozen, so a copy that knew just "rotation frozen or not"
        // would lose it or freeze too much.
        var (source, copy) = (_hip.rb!, _head.rb!);
        (source.Constraints, copy.Velocity) = (BodyConstraints.RotationX, Vector3.One);

        ObjectUtils.CopyRigidbody(source, copy);

        Assert.Equal((6f, BodyConstraints.RotationX, Vector3.One), (copy.Mass, copy.Constraints, copy.Velocity));
    }
}
