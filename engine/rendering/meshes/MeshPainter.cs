namespace Whiskerline.Engine;

/// <summary>
/// Fills meshes' triangles into a render target, pixel by pixel. It remembers how near the opaque surface at each
/// pixel is, so that meshes hide one another rightly in whatever order they come.
/// </summary>
internal sealed class MeshPainter
{
    // Corners snap to this grid, on which the edge tests are exact: neighbours neither overlap nor leave a gap.
    private const float StepsPerPixel = 256f;
    private const float Opaque = 0.998f;

    private static readonly Material Plain = new() { Shader = Shader.Lit };

    private readonly List<MeshCorner> _corners = [];
    private float[] _depths = [];

    /// <summary>Forgets what has been painted so far, for another view.</summary>
    public void Begin(Camera camera, int pixelCount)
    {
        if (_depths.Length != pixelCount)
            _depths = new float[pixelCount];
        Array.Fill(_depths, camera.FarClip);
    }

    public void Paint(RenderTarget target, Camera camera, Mesh mesh, in Matrix4x4 localToWorld, Material? material)
    {
        Project(mesh, localToWorld, camera);

        // A mirror reverses the order of the corners, and would turn the mesh inside out.
        var (second, third) = localToWorld.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var indices = mesh.Triangles;
        Span<MeshCorner> visible = stackalloc MeshCorner[4];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var count = CutAt(
                camera.NearClip,
                [_corners[indices[i]], _corners[indices[i + second]], _corners[indices[i + third]]],
                visible);
            for (var last = 2; last < count; last++)
                Fill(target, visible[0], visible[last - 1], visible[last], material ?? Plain);
        }
    }

    private void Project(Mesh mesh, in Matrix4x4 localToWorld, Camera camera)
    {
        var toView = localToWorld * camera.WorldToViewMatrix;
        var toScreen = toView * camera.ViewToScreenMatrix;
        var normalToView = Matrix4x4.Invert(toView, out var inverse) ? Matrix4x4.Transpose(inverse) : toView;

        _corners.Clear();
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var (uv, secondUv) = (At(mesh.Uvs, i), At(mesh.SecondUvs, i));
            _corners.Add(new MeshCorner(
                Vector4.Transform(mesh.Vertices[i], toScreen),
                new Vector4(uv, secondUv.X, secondUv.Y),
                Vector3.TransformNormal(At(mesh.Normals, i), normalToView)));
        }

        static T At<T>(IReadOnlyList<T> values, int index) where T : struct =>
            values.Count > 0 ? values[index] : default;
    }

    /// <summary>Keeps what lies beyond a distance from the camera, and returns how many corners that has.</summary>
    private static int CutAt(float near, ReadOnlySpan<MeshCorner> triangle, Span<MeshCorner> kept)
    {
        var count = 0;
        for (var i = 0; i < triangle.Length; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % triangle.Length]);
            var isKept = from.Place.Z >= near;
            if (isKept)
                kept[count++] = from;
            if (isKept == to.Place.Z >= near)
                continue;

            // Always from the kept end, so that both triangles of an edge arrive at the very same point.
            var (inside, outside) = isKept ? (from, to) : (to, from);
            var t = (inside.Place.Z - near) / (inside.Place.Z - outside.Place.Z);
            kept[count++] = inside * (1f - t) + outside * t;
        }

        return count;
    }

    private void Fill(RenderTarget target, in MeshCorner a, in MeshCorner b, in MeshCorner c, Material material)
    {
        var (pa, pb, pc) = (OnScreen(a), OnScreen(b), OnScreen(c));
        if (!(RightOf(pa, pb, pc) > 0))
            return;

        var min = Vector2.Clamp(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Zero, target.Size);
        var max = Vector2.Clamp(Vector2.Max(Vector2.Max(pa, pb), pc), Vector2.Zero, target.Size);
        var nearness = Vector3.One / new Vector3(a.Place.W, b.Place.W, c.Place.W);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var center = new Vector2(x + 0.5f, y + 0.5f);
                if (!Covers(pb, pc, center, out var wa) || !Covers(pc, pa, center, out var wb)
                    || !Covers(pa, pb, center, out var wc))
                    continue;

                // Under perspective the nearer end of a triangle takes up more of the screen than its share.
                var weights = new Vector3(wa, wb, wc) * nearness;
                weights /= Vector3.Sum(weights);
                Plot(target, x, y, a * weights.X + b * weights.Y + c * weights.Z, material);
            }
        }
    }

    private void Plot(RenderTarget target, int x, int y, in MeshCorner point, Material material)
    {
        ref var depth = ref _depths[y * target.Width + x];
        if (point.Place.Z > depth)
            return;

        var (uv, secondUv) = (point.Uvs.AsVector2(), new Vector2(point.Uvs.Z, point.Uvs.W));
        var texel = material.Texture?.Sample(uv) ?? Color.White;
        var color = material.Shade(new Fragment(texel, uv, secondUv, point.Normal.Normalized()));
        target.Blend(x, y, color);
        if (color.A >= Opaque)
            depth = point.Place.Z;
    }

    private static Vector2 OnScreen(in MeshCorner corner) =>
        Vector2.Round(corner.Place.AsVector2() / corner.Place.W * StepsPerPixel) / StepsPerPixel;

    /// <summary>Twice the area between an edge and a point; negative on the edge's left.</summary>
    private static double RightOf(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)point.X - from.X) * ((double)to.Y - from.Y) - ((double)point.Y - from.Y) * ((double)to.X - from.X);

    /// <summary>A point on the edge itself belongs to only one of the two triangles that share it.</summary>
    private static bool Covers(Vector2 from, Vector2 to, Vector2 point, out float weight)
    {
        weight = (float)RightOf(from, to, point);
        return weight > 0f || weight == 0f && (to.Y == from.Y ? to.X > from.X : to.Y > from.Y);
    }
}
