namespace Whiskerline.Engine;

/// <summary>The triangles of a mesh as a hollow shell: what lies wholly inside does not overlap it.</summary>
public sealed class MeshCollider3D : Collider3D
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds =>
        (Mesh is { IsAlive: true } ? Mesh.Bounds : default).Transformed(Transform.LocalToWorld);

    internal override int PieceCount => Mesh is { IsAlive: true } ? Mesh.Triangles.Count / 3 : 0;

    internal override ConvexPiece Piece(int index) => new([Corner(index, 0), Corner(index, 1), Corner(index, 2)]);

    internal override (float Distance, Vector3 Normal)? Cast(Ray ray)
    {
        // A mirror reverses the order of the corners, which says where the front is.
        var (second, third) = Transform.LocalToWorld.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        (float Distance, Vector3 Normal)? first = null;
        for (var i = 0; i < PieceCount; i++)
            first = RayCasts.Nearer(first, RayCasts.Triangle(ray, Corner(i, 0), Corner(i, second), Corner(i, third)));
        return first;
    }

    private Vector3 Corner(int triangle, int corner) =>
        Transform.TransformPoint(Mesh!.Vertices[Mesh.Triangles[triangle * 3 + corner]]);
}
