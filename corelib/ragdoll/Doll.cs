using CustomJointDrive = CorvaneExtra.Bodypart.CustomJointDrive;

namespace CorvaneExtra;

/// <summary>A humanoid ragdoll: acts on all the body parts below it at once, and brings them into poses.</summary>
public sealed class Doll : Component
{
    private const float UnlimitedForce = 9999f;

    public Bodypart? hip;
    public List<Bodypart> bodyparts = [];
    public PoseHolder? poseHolder;
    public CustomJointDrive defaultDrive = new(spring: 100f, damp: 5f, maxForce: UnlimitedForce);
    public CustomJointDrive loosenDrive = new(spring: 0.25f, damp: 0.25f, maxForce: UnlimitedForce);

    /// <summary>The pose that the joints are driven towards.</summary>
    [Transient] public Pose? followingPose;

    private IEnumerable<Body3D> Bodies => bodyparts.Select(part => part.rb).OfType<Body3D>();

    public void FindBodyparts()
    {
        bodyparts = FindAllInChildren<Bodypart>();
        hip = FindPart(PartName.Hip);
    }

    /// <summary>Spreads the doll's mass over its parts as in a human body. Parts of one name split its share.</summary>
    public void DistributeMass()
    {
        var total = Bodies.Sum(body => body.Mass);
        var bodies = bodyparts.Where(part => part.rb is not null).ToLookup(part => part.partName, part => part.rb!);
        foreach (var (name, share) in PartNameUtils.GetNormalizedMasses(bodies.Select(group => group.Key)))
        {
            foreach (var body in bodies[name])
                body.Mass = total * share / bodies[name].Count();
        }
    }

    /// <summary>Makes each joint treat its two bodies as equally heavy.</summary>
    public void CorrectMassScales()
    {
        foreach (var part in bodyparts)
        {
            part.joint?.MassScale = 1f;
            part.joint?.ConnectedMassScale = part.rb?.Mass / part.joint.ConnectedBody?.Mass ?? 1f;
        }
    }

    public void Loosen() => bodyparts.ForEach(part => part.SetSlerpDrive(loosenDrive));

    public void Solidify(bool b) => bodyparts.ForEach(part => part.Solidify(b));

    /// <summary>Pushes every part, at a point of the world if one is given.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force, Vector3? position = null)
    {
        foreach (var body in Bodies)
        {
            if (position is { } point)
                body.AddForceAtPosition(force, point, mode);
            else
                body.AddForce(force, mode);
        }
    }

    public void SetVelocity(Vector3 velo)
    {
        foreach (var body in Bodies)
            body.Velocity = velo;
    }

    public void ClearVelocity()
    {
        foreach (var body in Bodies)
            (body.AngularVelocity, body.Velocity) = (Vector3.Zero, Vector3.Zero);
    }

    public void ClearFollowingPose() => followingPose = null;

    public Pose? GetPose(string name, bool allowManual) => poseHolder?.GetPose(name, allowManual);

    public Pose? SetToPose(string poseName) => Apply(GetPose(poseName, allowManual: false), SetToPose);

    public void SetToPose(Bodypart part, PosePart posePart) =>
        (part.Transform.LocalPosition, part.Transform.LocalEulerAngles) = (posePart.localPos, posePart.localEul);

    /// <summary>Drives the joints towards a pose. Asking for the one being followed changes nothing.</summary>
    public Pose? FollowPose(string poseName, CustomJointDrive? overrideDrive = null)
    {
        var pose = GetPose(poseName, allowManual: true);
        if (pose is not null && pose != followingPose)
            followingPose = Apply(pose, (part, posePart) => FollowPose(part, posePart, pose, overrideDrive));
        return pose;
    }

    public void FollowPose(Bodypart part, PosePart posePart, Pose pose, CustomJointDrive? overrideDrive = null)
    {
        part.SetSlerpDrive(overrideDrive ?? defaultDrive);

        // A hand-made pose is already in the joints' own terms.
        if (pose.isManual)
            part.joint?.TargetRotation = posePart.localRot;
        else
            part.joint?.SetTargetRotation(posePart.localRot, part.startRotation);
    }

    public Pose? TweenToPose(string poseName, float duration) =>
        Apply(GetPose(poseName, allowManual: false), (part, posePart) => TweenToPose(part, posePart, duration));

    public void TweenToPose(Bodypart part, PosePart posePart, float duration)
    {
        part.Transform.TweenLocalMove(posePart.localPos, duration);
        part.Transform.TweenLocalRotate(posePart.localEul, duration);
    }

    protected override void OnReset() => FindBodyparts();

    private Bodypart? FindPart(PartName name) => bodyparts.Find(part => part.partName == name);

    private Pose? Apply(Pose? pose, Action<Bodypart, PosePart> place)
    {
        foreach (var posePart in pose?.parts ?? [])
        {
            if (FindPart(posePart.part) is { } part)
                place(part, posePart);
        }

        return pose;
    }
}
