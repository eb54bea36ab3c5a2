namespace Whiskerline.Engine;

/// <summary>The keys of one object's local placement in a clip. A property without keys is left alone.</summary>
/// <param name="path">Names joined by "/" below the animated object; empty for that object itself.</param>
public sealed class TransformTrack(string path = "")
{
    private readonly string[] _names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public VectorKey[] Positions { get; init => field = InOrder(value); } = [];

    /// <summary>Degrees, blended as they stand: from 0 to 360 is a whole turn.</summary>
    public VectorKey[] EulerAngles { get; init => field = InOrder(value); } = [];

    public VectorKey[] Scales { get; init => field = InOrder(value); } = [];

    internal float Length => MathF.Max(EndOf(Positions), MathF.Max(EndOf(EulerAngles), EndOf(Scales)));

    internal void Apply(Transform root, float time, float weight)
    {
        if (FindTarget(root) is not { } target)
            return;

        if (Positions.Length > 0)
            target.LocalPosition = Vector3.Lerp(target.LocalPosition, ValueAt(Positions, time), weight);
        if (Scales.Length > 0)
            target.LocalScale = Vector3.Lerp(target.LocalScale, ValueAt(Scales, time), weight);
        if (EulerAngles.Length > 0)
        {
            var rotation = Rotations.FromEuler(ValueAt(EulerAngles, time));
            target.LocalRotation = Quaternion.Slerp(target.LocalRotation, rotation, weight);
        }
    }

    private static VectorKey[] InOrder(VectorKey[] keys) => [.. keys.OrderBy(key => key.Time)];

    private static float EndOf(VectorKey[] keys) => keys.Length == 0 ? 0 : keys[^1].Time;

    private static Vector3 ValueAt(VectorKey[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Value;
    }

    private static Transform? ChildNamed(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>Walks the path without allocating, since it runs in every frame of playback.</summary>
    private Transform? FindTarget(Transform root)
    {
        var target = root;
        for (var i = 0; i < _names.Length && target is not null; i++)
            target = ChildNamed(target, _names[i]);
        return target;
    }
}
