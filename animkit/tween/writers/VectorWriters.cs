namespace Glimmerdeep.ZurEzode;

/// <summary>The writers of one vector of a transform: whole, from a list of floats, or one axis at a time.</summary>
internal sealed class VectorWriters(Func<Transform, Vector3> get, Action<Transform, Vector3> set)
{
    public static readonly VectorWriters LocalPosition = new(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    public static readonly VectorWriters LocalScale = new(t => t.LocalScale, (t, v) => t.LocalScale = v);
    public static readonly VectorWriters Position = new(t => t.Position, (t, v) => t.Position = v);
    public static readonly VectorWriters Rotation = new(t => t.EulerAngles, (t, v) => t.EulerAngles = v);
    public static readonly VectorWriters LocalRotation = new(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);

    public PropertyWriter<Transform, Vector3> Whole { get; } = new(set);
    public PropertyWriter<Transform, IList<float>> List { get; } = new((t, v) => set(t, VectorOf(v)));
    public PropertyWriter<Transform, float> X { get; } = new((t, x) => set(t, get(t) with { X = x }));
    public PropertyWriter<Transform, float> Y { get; } = new((t, y) => set(t, get(t) with { Y = y }));
    public PropertyWriter<Transform, float> Z { get; } = new((t, z) => set(t, get(t) with { Z = z }));

    /// <summary>Like <see cref="List"/>, for a stream that goes on as one of arrays or lists.</summary>
    public PropertyWriter<Transform, TList> ListOf<TList>() where TList : IList<float> =>
        new((t, v) => Whole.Write(t, VectorOf(v)));

    private static Vector3 VectorOf(IList<float> values) => new(values[0], values[1], values[2]);
}
