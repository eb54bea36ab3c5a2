namespace CorvaneExtra;

// Until QuickMesh.FollowGrid, positions are in cells: a cell covers x to x + 1 and z to z + 1.
public static partial class GMGMeshBuilder
{
    /// <summary>A rectangle of cells of one height.</summary>
    public sealed class Region
    {
        /// <summary>The first cell; its y, like the last one's, is the height.</summary>
        public Vector3Int minSlot;

        public Vector3Int maxSlot;

        /// <summary>Whether it touches the grid's border.</summary>
        public bool hasOuterEdge;

        public int height => minSlot.Y;

        public bool IsValid => true;

        public Quad ToQuad(Vector2 uv)
        {
            var (near, far) = (minSlot, (maxSlot + East + North) with { Y = height });
            return new Quad([near, near with { Z = far.Z }, near with { X = far.X }, far], Vector3.UnitY, uv);
        }
    }

    /// <summary>A wall between two regions, or on the grid's border.</summary>
    public sealed class Edge
    {
        public Region? r1;
        public Region? r2;
        public bool isOuterEdge;
        public bool alongZ;

        /// <summary>The lower corner at its start.</summary>
        public Vector3Int edgeMin;

        /// <summary>The upper corner at its end.</summary>
        public Vector3Int edgeMax;

        public Vector3 normal;

        public Quad ToQuad(Vector2 uv)
        {
            // Seen from where the normal points, the corners of both triangles must run clockwise.
            var (second, third) = (edgeMin with { Y = edgeMax.Y }, edgeMax with { Y = edgeMin.Y });
            if (isOuterEdge ? normal.X != 0 : normal.X < 0 || normal.Z > 0)
                (second, third) = (third, second);
            return new Quad([edgeMin, second, third, edgeMax], normal, uv);
        }
    }

    /// <summary>Four corners, the first and last opposite each other, with one normal and one uv.</summary>
    public sealed class Quad(Vector3[] corners, Vector3 normal, Vector2 uv)
    {
        public Vector3[] verts = corners;
        public Vector3[] norms = [normal, normal, normal, normal];
        public Vector2[] uvs = [uv, uv, uv, uv];
    }

    /// <summary>A mesh that is still being put together.</summary>
    public sealed class QuickMesh
    {
        public List<Vector3> verts = [];
        public List<Vector3> norms = [];
        public List<Vector2> uvs = [];
        public List<int> tris = [];

        public void AddQuad(Quad q)
        {
            var n = verts.Count;
            verts.AddRange(q.verts);
            norms.AddRange(q.norms);
            uvs.AddRange(q.uvs);
            tris.AddRange(n, n + 1, n + 2, n + 1, n + 3, n + 2);
        }

        /// <summary>Centres the grid on the origin, with the ground at a y of 0, and scales it.</summary>
        public void FollowGrid(GMGBuilder.Data data)
        {
            var centre = ((Vector3)data.gridSize).Flat() / 2f;
            for (var i = 0; i < verts.Count; i++)
                verts[i] = (verts[i] - centre) * data.modelScale;
        }

        public Mesh ToMesh() => new(verts, tris) { Normals = norms, Uvs = uvs };
    }
}
