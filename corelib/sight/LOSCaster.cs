using System.Globalization;

namespace CorvaneExtra;

/// <summary>Casts a flat fan of rays among the 3D colliders, and can show the area that they see as a mesh.</summary>
public sealed class LOSCaster : Component
{
    private static readonly Vector2 EyeUv = new(0.5f, 0f);

    public ConeData cone = new(angle: 30f, distance: 8f);

    /// <summary>The gap between two rays at full reach, at most.</summary>
    public float arcLengthPerRay = 1f;

    public LayerMask obstructionMask;
    public LayerMask targetMask;
    public MeshType meshType;
    public bool autoRender;
    public Material? material;

    /// <summary>The last one baked; its vertices are in the world.</summary>
    public Mesh? mesh { get; private set; }

    public LOSCastData? lastCastData { get; private set; }

    /// <summary>The share of the reach that is cut off, from 0 to 1.</summary>
    [Transient]
    public float coneDistanceReduction { get; set; }

    public LOSCastData Cast(Vector3 position, Vector3 direction, Vector3 up)
    {
        var cast = new LOSCastData
        {
            position = position,
            direction = direction.Normalized(),
            up = up.Normalized(),
            coneData = cone,
        };

        // A cone without an arc is a single ray, straight ahead.
        var gaps = arcLengthPerRay > 0f ? Math.Max((int)MathF.Ceiling(cone.arcLength / arcLengthPerRay), 0) : 0;
        cast.lines = new LOSLine[gaps + 1];
        for (var i = 0; i <= gaps; i++)
            cast.lines[i] = CastLine(cast, sweepRatio: gaps == 0 ? 0.5f : (float)i / gaps);
        return cast;
    }

    public void CastAndBake(Vector3 position, Vector3 direction, Vector3 up)
    {
        lastCastData = Cast(position, direction, up);
        mesh?.DestroyNow();
        mesh = BuildMesh(lastCastData);
    }

    public Mesh BuildMesh(LOSCastData castData)
    {
        var built = meshType switch
        {
            MeshType.Fan => BuildFan(castData),
            MeshType.Quads => BuildQuads(castData),
            _ => new Mesh([], []),
        };
        built.Name = "line-of-sight-generated-" + Time.Now.ToString(CultureInfo.InvariantCulture);
        return built;
    }

    /// <summary>Shows the mesh in this frame.</summary>
    public void Render() => mesh?.DrawOnce(Matrix4x4.Identity, material, SceneObject.Layer);

    // Late, so that it shows what has been baked in this frame, and not a mesh that is destroyed before the drawing.
    protected override void OnAfterFrame()
    {
        if (autoRender)
            Render();
    }

    private LOSLine CastLine(LOSCastData cast, float sweepRatio)
    {
        var reach = Maths.Clamp01(1f - coneDistanceReduction) * cone.distance;
        var angle = (sweepRatio - 0.5f) * cone.angle;
        var line = new LOSLine
        {
            angle = angle,
            sweepRatio = sweepRatio,
            start = cast.position,
            farEnd = cast.position + Rotations.About(cast.up, angle).Rotate(cast.direction * reach),
        };

        line.isHitObstruct = Physics3D.LineCast(line.start, line.farEnd, obstructionMask, out line.hitObstruct);
        line.nearEnd = line.isHitObstruct ? line.hitObstruct.Point : line.farEnd;
        line.nearDistance = line.isHitObstruct ? line.hitObstruct.Distance : reach;
        line.isHitTarget = Physics3D.LineCast(line.start, line.nearEnd, targetMask, out line.hitTarget);
        return line;
    }

    private static Mesh BuildFan(LOSCastData cast)
    {
        Vector3[] vertices = [cast.position, .. cast.lines.Select(line => line.nearEnd)];
        return new Mesh(vertices, GapsOf(cast).SelectMany(j => new[] { 0, j, j + 1 }))
        {
            Normals = [.. vertices.Select(_ => cast.up)],
            Uvs = [EyeUv, .. cast.lines.Select(OnHalfDisc)],
            SecondUvs = [EyeUv, .. cast.lines.Select(line => EndUv(cast, line))],
        };

        static Vector2 OnHalfDisc(LOSLine line) =>
            EyeUv + Vector2.UnitY.Rotated(line.sweepRatio * 180f - 90f).Mult(0.5f, 1f);
    }

    private static Mesh BuildQuads(LOSCastData cast)
    {
        Vector3[] vertices = [.. cast.lines.SelectMany(line => new[] { cast.position, line.nearEnd })];
        Vector2[] uvs = [.. cast.lines.SelectMany(line => new[] { new(line.sweepRatio, 0f), EndUv(cast, line) })];
        var ends = GapsOf(cast).Select(j => 2 * j + 1);
        return new Mesh(vertices, ends.SelectMany(k => new[] { k - 3, k - 2, k - 1, k - 2, k, k - 1 }))
        {
            Normals = [.. vertices.Select(_ => cast.up)],
            Uvs = uvs,
            SecondUvs = uvs,
        };
    }

    /// <summary>The index of each line that has another before it.</summary>
    private static IEnumerable<int> GapsOf(LOSCastData cast) => Enumerable.Range(0, cast.lines.Length).Skip(1);

    private static Vector2 EndUv(LOSCastData cast, LOSLine line) =>
        new(line.sweepRatio, cast.coneData.distance == 0f ? 0f : line.nearDistance / cast.coneData.distance);

    /// <summary>A cone's full opening angle in degrees, and its reach.</summary>
    public record struct ConeData(float angle, float distance)
    {
        public readonly float arcLength => distance * angle * Maths.RadiansPerDegree;
    }
}
