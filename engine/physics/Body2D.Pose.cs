namespace Whiskerline.Engine;

// How a body and its transform follow one another.
public sealed partial class Body2D
{
    private Pose2D _pose;
    private Pose2D _previousPose;

    /// <summary>What the transform said when we last wrote or read it. Any difference is a move made by code.</summary>
    private Pose2D _shownPose;
    private int _shownVersion;

    /// <summary>A pose that writing left the transform as it was, and the transform's version at the time.</summary>
    private Pose2D _heldPose;
    private int _heldVersion = -1;

    /// <summary>The last heading read off the transform's matrix, and the bits of the two entries that gave it.</summary>
    private (int Sine, int Cosine, float Angle) _heading;

    /// <summary>Where the body is for the solver.</summary>
    internal Pose2D Pose
    {
        get
        {
            if (!IsInWorld)
                return Pose2D.Of(Transform);

            FollowTransform();
            return _pose;
        }
    }

    internal bool TransformHasChanged => _shownVersion != Transform.Version;

    /// <summary>Takes over a move that code has made.</summary>
    internal void FollowTransform()
    {
        if (!TransformHasChanged)
            return;

        // Place and heading are judged apart, so that a ball which code spins every frame keeps its course.
        var seen = Read(Transform.LocalToWorld);
        _shownVersion = Transform.Version;
        if (!_shownPose.IsAt(seen.Position))
        {
            _pose = _pose with { Position = seen.Position };
            _previousPose = _previousPose with { Position = seen.Position };
            _shownPose = _shownPose with { Position = seen.Position };
        }

        if (!_shownPose.IsTurnedTo(seen.Angle))
        {
            _pose = _pose with { Angle = _pose.Angle + Pose2D.Turn(_pose.Angle, seen.Angle) };
            _previousPose = _previousPose with { Angle = _pose.Angle };
            _shownPose = _shownPose with { Angle = seen.Angle };
        }
    }

    /// <summary>Puts the transform between the previous step's pose (0) and the last one's (1).</summary>
    internal void Show(float blend)
    {
        if (Type == BodyType2D.Static)
            FollowTransform();
        else
            WriteTransform(Pose2D.Lerp(_previousPose, _pose, blend));
    }

    /// <summary>A point of the object's local space in the solver's frame, which knows no scale or mirror.</summary>
    internal Vector2 ToBodyFrame(Vector2 localPoint)
    {
        var world = Transform.LocalToWorld;
        return Read(world).ToLocalDirection(Vector2.TransformNormal(localPoint, world));
    }

    private void Place(Pose2D target)
    {
        _pose = _previousPose = target;
        WriteTransform(target);
    }

    private void WriteTransform(Pose2D target)
    {
        // Reading the pose back costs a matrix and an arctangent. A body at rest is written the same pose over and
        // over, and a transform that did not change for it before, and has not changed since, would not now.
        var transform = Transform;
        var version = transform.Version;
        if (version != _heldVersion || target.Position != _heldPose.Position || target.Angle != _heldPose.Angle)
        {
            // The place and the heading are changed together, so that the branch below is marked out of date once.
            var world = transform.LocalToWorld;
            var current = Read(world);
            var (position, rotation) = ((Vector3?)null, (Quaternion?)null);
            if (current.Position != target.Position)
            {
                var seen = new Vector3(target.Position, world.M43);
                position = transform.Parent?.InverseTransformPoint(seen) ?? seen;
            }

            var turn = Pose2D.Turn(current.Angle, target.Angle);
            if (MathF.Abs(turn) > 1e-6f)
            {
                var (sin, cos) = MathF.SinCos((IsMirrored(transform.Parent) ? -turn : turn) / 2);
                rotation = Quaternion.Normalize(new Quaternion(0, 0, sin, cos) * transform.LocalRotation);
            }

            transform.Place(position, rotation);

            if (transform.Version == version)
                (_heldPose, _heldVersion) = (target, version);
        }

        (_shownPose, _shownVersion) = (target, transform.Version);
    }

    /// <summary>
    /// The pose of a world matrix, as <see cref="Pose2D.Of(in Matrix4x4)"/> gives it. A write that only moves the
    /// transform leaves the heading's entries as they were, and the arctangent is dear.
    /// </summary>
    private Pose2D Read(in Matrix4x4 world)
    {
        var (sine, cosine) = (0f - world.M21, world.M22);
        var bits = (BitConverter.SingleToInt32Bits(sine), BitConverter.SingleToInt32Bits(cosine));
        if (bits != (_heading.Sine, _heading.Cosine))
            _heading = (bits.Item1, bits.Item2, MathF.Atan2(sine, cosine));
        return new(new(world.M41, world.M42), _heading.Angle);
    }

    private static bool IsMirrored(Transform? transform)
    {
        if (transform is null)
            return false;

        var matrix = transform.LocalToWorld;
        return matrix.M11 * matrix.M22 < matrix.M12 * matrix.M21;
    }
}
