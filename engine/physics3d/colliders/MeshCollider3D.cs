using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>
/// The triangles of a mesh, each met from either side by bodies but by lines only from the front, where its corners
/// run clockwise. It weighs nothing, so it suits the ground and walls rather than a body.
/// </summary>
public sealed class MeshCollider3D : Collider3D
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    public override Bounds Bounds =>
        (Mesh is { IsAlive: true } ? Mesh.Bounds : default).Transformed(Transform.LocalToWorld);

    private protected override bool HasSource => Mesh is { IsAlive: true };

    private protected override ShapeForm? Describe(in ShapePlace place) =>
        Mesh is { IsAlive: true, Triangles.Count: >= 3 } mesh ? new Form(mesh, place.ToFrame) : null;

    private sealed record Form(Mesh Mesh, Matrix4x4 ToFrame) : ShapeForm
    {
        public override (float, Vector3)? Weight => null;

        public override IEnumerable<RigidBodyShape> Build(Vector3 offset)
        {
            var vertices = Mesh.Vertices.Select(vertex => (Vector3.Transform(vertex, ToFrame) + offset).ToJitter());

            // A mirror reverses the order of the corners, which says where the front is.
            var indices = Mesh.Triangles.ToArray();
            if (ToFrame.GetDeterminant() < 0f)
            {
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
            }

            var corners = indices.AsSpan(0, indices.Length / 3 * 3);
            var triangles = new TriangleMesh([.. vertices], corners, ignoreDegenerated: true);
            return TriangleShape.CreateAllShapes(triangles);
        }
    }
}
