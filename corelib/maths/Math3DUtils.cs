namespace CorvaneExtra;

/// <summary>Geometry in space: projections, triangles, splines and the extent of point lists.</summary>
public static class Math3DUtils
{
    /// <summary>The part of a vector that points along a direction; zero when it points away.</summary>
    public static Vector3 ProjectForward(Vector3 baseVec, Vector3 projectOn) =>
        Vector3.Dot(baseVec, projectOn) > 0 ? Project(baseVec, projectOn) : Vector3.Zero;

    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        linePoint + Project(point - linePoint, lineDir);

    /// <summary>The vector from a point to its foot on a line.</summary>
    public static Vector3 PointToLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>Whether two segments pass each other within their lengths, however far apart.</summary>
    /// <param name="intersect">Half-way between their closest points.</param>
    public static bool LineSegmentApproxIntersect(
        Vector3 pa1, Vector3 pa2, Vector3 pb1, Vector3 pb2, out Vector3 intersect)
    {
        intersect = Vector3.Zero;
        var (alongA, alongB, apart) = (pa2 - pa1, pb2 - pb1, pa1 - pb1);
        var (aa, ab, bb) = (alongA.LengthSquared(), Vector3.Dot(alongA, alongB), alongB.LengthSquared());
        var determinant = aa * bb - ab * ab;
        if (determinant == 0)
            return false;

        var (apartOnA, apartOnB) = (Vector3.Dot(alongA, apart), Vector3.Dot(alongB, apart));
        var onA = (ab * apartOnB - bb * apartOnA) / determinant;
        var onB = (aa * apartOnB - ab * apartOnA) / determinant;
        if (onA is < 0 or > 1 || onB is < 0 or > 1)
            return false;

        intersect = (pa1 + alongA * onA + pb1 + alongB * onB) / 2;
        return true;
    }

    /// <summary>Projects on the segment's endless line; true when the foot lies between its ends.</summary>
    public static bool ProjectPointOnSegment(Vector3 point, Vector3 sA, Vector3 sB, out Vector3 proj, out float factor)
    {
        proj = ProjectPointOnLine(point, sA, sB - sA);
        factor = Vector3.Dot(point - sA, sB - sA) / Vector3.DistanceSquared(sA, sB);
        return factor is >= 0 and <= 1;
    }

    /// <summary>Whether a point lies in a triangle as seen from above, that is, ignoring y.</summary>
    public static bool IsInTriangle(Vector3 p, Vector3 t1, Vector3 t2, Vector3 t3)
    {
        return IsRightOf(t1, t2) == IsRightOf(t2, t3) && IsRightOf(t2, t3) == IsRightOf(t3, t1);

        bool IsRightOf(Vector3 a, Vector3 b) => (p.X - b.X) * (a.Z - b.Z) - (a.X - b.X) * (p.Z - b.Z) < 0;
    }

    /// <summary>The weights of the corners a, b and c at a point; true when it projects into the triangle.</summary>
    public static bool Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out float u, out float v, out float w)
    {
        var (toB, toC, toP) = (b - a, c - a, p - a);
        var (bb, bc, cc) = (toB.LengthSquared(), Vector3.Dot(toB, toC), toC.LengthSquared());
        var (pb, pc) = (Vector3.Dot(toP, toB), Vector3.Dot(toP, toC));
        var denominator = bb * cc - bc * bc;
        v = (cc * pb - bc * pc) / denominator;
        w = (bb * pc - bc * pb) / denominator;
        u = 1 - v - w;
        return u >= 0 && v >= 0 && w >= 0;
    }

    public static Vector3 InverseBarycentric(Vector3 a, Vector3 b, Vector3 c, float u, float v, float w) =>
        a * u + b * v + c * w;

    /// <summary>A point of the uniform spline piece that runs from p1, at 0, to p2, at 1.</summary>
    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1
            + (p2 - p0) * t
            + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t)
            + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t));

    public static BoundsInt GetBounds(IReadOnlyList<Vector3Int> points) => points.Count == 0
        ? default
        : new() { Min = points.Aggregate(Vector3Int.Min), Max = points.Aggregate(Vector3Int.Max) };

    public static Bounds GetBounds(IReadOnlyList<Vector3> points) =>
        points.Count == 0 ? default : Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    /// <summary>The mean of the points; zero when there are none.</summary>
    public static Vector3 AverageVectors(IReadOnlyList<Vector3>? points) =>
        points is { Count: > 0 } ? points.Aggregate(Vector3.Add) / points.Count : Vector3.Zero;

    private static Vector3 Project(Vector3 v, Vector3 direction) => direction.LengthSquared() is > 0 and var squared
        ? direction * (Vector3.Dot(v, direction) / squared)
        : Vector3.Zero;
}
