namespace CorvaneExtra.Tests;

/// <summary>A doll of the whole table of parts on real bodies and joints.</summary>
public sealed class RagdollPhysicsTests : IDisposable
{
    /// <summary>Of a bone's length: the shortest bones, the hands and feet, are some 15 hundredths long.</summary>
    private const float AnchorDrift = 0.02f;

    /// <summary>
    /// The solver leaves a contact this deep uncorrected, so a body at rest may lie this far into what bears it.
    /// </summary>
    private const float RestingSink = 0.01f;

    /// <summary>A bone that lands fast goes a little further in at first, until the solver pushes it out.</summary>
    private const float LandingSink = 0.015f;

    /// <summary>In degrees: how close the default drive brings a light doll's bones to a pose.</summary>
    private const float PoseSlack = 1.6f;

    private const float DropHeight = 1.6f;
    private const float RestWithin = 5f;
    private const float StillSpeed = 0.05f;

    /// <summary>In degrees a second.</summary>
    private const float StillTurn = 10f;

    private readonly TestRun _run = new() { FrameSeconds = 0.02f };
    private readonly SceneObject _model = Humanoid.CreateTemplate();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// How the doll lands decides which bone comes down first, and on what: upright, tilted, on its side, upside down,
    /// and upright from three times the height.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(45f, 1f)]
    [InlineData(89f, 1f)]
    [InlineData(180f, 1f)]
    [InlineData(0f, 3f)]
    public void A_limp_doll_dropped_on_the_ground_comes_to_rest_on_it_in_one_piece(float tilt, float heights)
    {
        var hub = new SceneObject("ground").Add<GMGHub>();
        hub.Setup();
        hub.builder!.Build();
        var doll = Place(new Vector3(0, DropHeight * heights, 0), Rotations.About(new Vector3(1, 0, 1), tilt));
        doll.DistributeMass();
        doll.CorrectMassScales();
        doll.Loosen();

        var (drift, lowest) = (0f, float.MaxValue);
        for (var elapsed = 0f; elapsed < RestWithin; elapsed += _run.FrameSeconds)
        {
            _run.Frames();
            drift = MathF.Max(drift, doll.bodyparts.Max(Drift));
            lowest = MathF.Min(lowest, Lowest(doll));
        }

        Assert.InRange(drift, 0f, AnchorDrift);
        Assert.InRange(lowest, -LandingSink, float.PositiveInfinity);

        // At rest by then, and it stays so, on the ground.
        for (var frame = 0; frame < 1f / _run.FrameSeconds; frame++)
        {
            Assert.All(doll.bodyparts, part => Assert.InRange(part.rb!.Velocity.Length(), 0f, StillSpeed));
            Assert.All(doll.bodyparts, part => Assert.InRange(part.rb!.AngularVelocity.Length(), 0f, StillTurn));
            _run.Frames();
        }

        Assert.InRange(Lowest(doll), -RestingSink, RestingSink);

        static float Lowest(Doll doll) => doll.bodyparts.Min(part => part.col!.Bounds.Min.Y);
    }

    [Fact]
    public void Following_a_pose_with_the_default_drive_brings_every_bone_into_it()
    {
        // Where the model stands, as does the copy that a pose is sampled from, which must not knock the doll.
        var doll = Place(Vector3.Zero, Quaternion.Identity);

        // Five in all: the default drive holds such a trunk upright on its hip; one of twenty sags by five degrees at
        // the spine. The joints see the true masses here: corrected mass scales make each parent as light to its
        // joints as the bone below it, which calms a limp doll but lets the trunk's load pull the spine down.
        foreach (var part in doll.bodyparts)
            part.rb!.Mass = 0.25f;
        Bend(PartName.Spine, new(0, 15, 5));
        Bend(PartName.Head, new(25, 0, 0));
        Bend(PartName.LeftArm, new(0, 30, -50));
        Bend(PartName.LeftForeArm, new(0, 70, 0));
        Bend(PartName.RightArm, new(0, -30, 50));
        Bend(PartName.RightForeArm, new(0, -70, 0));
        Bend(PartName.LeftUpLeg, new(-40, 0, 10));
        Bend(PartName.LeftLeg, new(70, 0, 0));
        Bend(PartName.RightUpLeg, new(-10, 0, -10));
        Bend(PartName.RightLeg, new(30, 0, 0));
        doll.poseHolder = new PoseHolder { modelTemplate = _model, templates = [new() { name = "crouch" }] };
        doll.DistributeMass();

        // Held by the hip, so that only the drives decide the pose.
        doll.hip!.rb!.IsKinematic = true;
        doll.poseHolder.PreSetupPoses();
        _run.Frames(2);
        Assert.All(doll.bodyparts, part => Assert.InRange(part.rb!.Velocity.Length(), 0f, 1f));

        var pose = doll.FollowPose("crouch")!;
        _run.Seconds(3f);

        foreach (var posePart in pose.parts.Where(each => each.part != PartName.Hip))
        {
            var bone = doll.bodyparts.Single(part => part.partName == posePart.part).Transform;
            var off = Quaternion.Conjugate(posePart.localRot) * bone.LocalRotation;
            Assert.InRange(2f * MathF.Acos(MathF.Min(MathF.Abs(off.W), 1f)) * Maths.DegreesPerRadian, 0f, PoseSlack);
        }
    }

    private Doll Place(Vector3 at, Quaternion rotation)
    {
        var doll = _model.Get<Doll>()!.Clone();
        (doll.Transform.Position, doll.Transform.Rotation) = (at, rotation);
        Assert.Equal(Humanoid.PartCount, doll.bodyparts.Count);
        return doll;
    }

    private void Bend(PartName part, Vector3 degrees) =>
        _model.Transform.Find(PathTo(part))!.LocalEulerAngles = degrees;

    private string PathTo(PartName part) =>
        _model.Get<Doll>()!.bodyparts.Single(each => each.partName == part).Transform.GetPathFrom(_model.Transform)!;

    /// <summary>
    /// How far apart a joint's two anchors are in the bodies' poses, for the length of its bone. The transforms show a
    /// blend of two poses, in which a fast turn cuts a corner.
    /// </summary>
    private static float Drift(Bodypart part)
    {
        if (part is not { rb: { } own, joint: { ConnectedBody: { } parent } joint })
            return 0f;

        var anchor = own.Position + own.Rotation.Rotate(joint.Anchor);
        var apart = Vector3.Distance(anchor, parent.Position + parent.Rotation.Rotate(joint.ConnectedAnchor));
        return apart / Humanoid.LengthOf(part.partName);
    }
}
