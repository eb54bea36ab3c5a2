namespace Whiskerline.Engine;

/// <summary>A surface of triangles. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    /// <param name="triangles">Three indices into the vertices for each triangle.</param>
    public Mesh(IEnumerable<Vector3> vertices, IEnumerable<int> triangles)
    {
        (Vertices, Triangles) = ([.. vertices], [.. triangles]);
        if (Triangles.Count % 3 != 0 || Triangles.Any(index => index < 0 || index >= Vertices.Count))
            throw new ArgumentException("Each triangle needs three of the mesh's vertices.", nameof(triangles));

        if (Vertices.Count > 0)
            Bounds = Bounds.FromMinMax(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));
    }

    public IReadOnlyList<Vector3> Vertices { get; }

    public IReadOnlyList<int> Triangles { get; }

    /// <summary>One for each vertex, or none; and so with both sets of texture coordinates.</summary>
    public IReadOnlyList<Vector3> Normals { get; init => field = OnePerVertex(value); } = [];

    public IReadOnlyList<Vector2> Uvs { get; init => field = OnePerVertex(value); } = [];

    public IReadOnlyList<Vector2> SecondUvs { get; init => field = OnePerVertex(value); } = [];

    public Bounds Bounds { get; }

    /// <summary>Shows the mesh in this frame only, without a scene object, to the cameras that see a layer.</summary>
    public void DrawOnce(in Matrix4x4 localToWorld, Material? material, int layer) =>
        Runtime.Current.Stage.LooseMeshes.Add((this, localToWorld, material, layer));

    /// <summary>From now on it is neither drawn nor collided with, whoever still refers to it.</summary>
    public void DestroyNow() => IsAlive = false;

    private T[] OnePerVertex<T>(IReadOnlyList<T> values) => values.Count == 0 || values.Count == Vertices.Count
        ? [.. values]
        : throw new ArgumentException($"{values.Count} values do not match {Vertices.Count} vertices.");
}
