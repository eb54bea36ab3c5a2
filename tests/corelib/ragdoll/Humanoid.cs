namespace CorvaneExtra.Tests;

/// <summary>
/// A template of a figure some 1.7 tall with a bone for every part of the table: each a body of mass 1 with a capsule
/// as long as it, joined to its parent bone at its own origin, and none of them touches another but its neighbours.
/// It stands with its arms out.
/// </summary>
internal static class Humanoid
{
    /// <summary>Each bone: its parent, its place on the parent, and where its child or its end lies.</summary>
    private static readonly (PartName Part, PartName Parent, Vector3 At, Vector3 Along, float Radius)[] Bones =
    [
        (PartName.Hip, PartName.None, Vector3.Zero, new(0, 0.1f, 0), 0.12f),
        (PartName.Spine, PartName.Hip, new(0, 0.1f, 0), new(0, 0.15f, 0), 0.11f),
        (PartName.Spine1, PartName.Spine, new(0, 0.15f, 0), new(0, 0.15f, 0), 0.11f),
        (PartName.Spine2, PartName.Spine1, new(0, 0.15f, 0), new(0, 0.15f, 0), 0.12f),
        (PartName.Neck, PartName.Spine2, new(0, 0.15f, 0), new(0, 0.1f, 0), 0.05f),
        (PartName.Head, PartName.Neck, new(0, 0.1f, 0), new(0, 0.22f, 0), 0.1f),
        (PartName.LeftShoulder, PartName.Spine2, new(-0.05f, 0.12f, 0), new(-0.13f, 0, 0), 0.05f),
        (PartName.LeftArm, PartName.LeftShoulder, new(-0.13f, 0, 0), new(-0.28f, 0, 0), 0.05f),
        (PartName.LeftForeArm, PartName.LeftArm, new(-0.28f, 0, 0), new(-0.25f, 0, 0), 0.04f),
        (PartName.LeftHand, PartName.LeftForeArm, new(-0.25f, 0, 0), new(-0.15f, 0, 0), 0.04f),
        (PartName.RightShoulder, PartName.Spine2, new(0.05f, 0.12f, 0), new(0.13f, 0, 0), 0.05f),
        (PartName.RightArm, PartName.RightShoulder, new(0.13f, 0, 0), new(0.28f, 0, 0), 0.05f),
        (PartName.RightForeArm, PartName.RightArm, new(0.28f, 0, 0), new(0.25f, 0, 0), 0.04f),
        (PartName.RightHand, PartName.RightForeArm, new(0.25f, 0, 0), new(0.15f, 0, 0), 0.04f),
        (PartName.LeftUpLeg, PartName.Hip, new(-0.1f, -0.05f, 0), new(0, -0.42f, 0), 0.07f),
        (PartName.LeftLeg, PartName.LeftUpLeg, new(0, -0.42f, 0), new(0, -0.42f, 0), 0.06f),
        (PartName.LeftFoot, PartName.LeftLeg, new(0, -0.42f, 0), new(0, -0.05f, 0.15f), 0.05f),
        (PartName.RightUpLeg, PartName.Hip, new(0.1f, -0.05f, 0), new(0, -0.42f, 0), 0.07f),
        (PartName.RightLeg, PartName.RightUpLeg, new(0, -0.42f, 0), new(0, -0.42f, 0), 0.06f),
        (PartName.RightFoot, PartName.RightLeg, new(0, -0.42f, 0), new(0, -0.05f, 0.15f), 0.05f),
    ];

    public static int PartCount => Bones.Length;

    public static SceneObject CreateTemplate()
    {
        var model = SceneObject.CreateTemplate("figure");
        var bones = new Dictionary<PartName, SceneObject>();
        foreach (var (part, parent, at, along, radius) in Bones)
        {
            var bone = (bones.GetValueOrDefault(parent) ?? model).CreateChild(part.ToString());
            bone.Transform.LocalPosition = at;
            bones[part] = bone;

            // The capsule lies along the bone on a child of its own, turned so that its axis follows the bone.
            var place = new Transform
            {
                LocalPosition = along / 2f,
                LocalRotation = Rotations.FromTo(Vector3.UnitY, along.Normalized()),
            };
            var shape = bone.CreateChild("shape", place)
                .Add(new CapsuleCollider3D { Radius = radius, Height = along.Length() });
            // A limp doll's joints, with its mass scales corrected, can drive a hand into what it lands on at speed.
            var body = bone.Add(new Body3D { CollisionDetection = CollisionDetection.Continuous });
            var joint = parent == PartName.None
                ? null
                : bone.Add(new ConfigurableJoint { ConnectedBody = bones[parent].Get<Body3D>() });
            bone.Add(new Bodypart { rb = body, joint = joint, col = shape, partName = part });
        }

        model.Add<Doll>().FindBodyparts();
        return model;
    }

    /// <summary>The length of a part's bone, from its origin to the end of its capsule's axis.</summary>
    public static float LengthOf(PartName part) => Bones.First(bone => bone.Part == part).Along.Length();
}
