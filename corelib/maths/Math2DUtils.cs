/*
 * Answers questions about points, lines, segments and polygons, mostly by reducing each to a
 * simpler one. The distance methods find the closest point first and return the squared distance,
 * so a limit compared with them must be squared too. Intersection runs in layers:
 * SegmentsIntersect calls LineSegmentIntersect, which calls LinesIntersect, and the two outer
 * layers each drop a point that falls outside their own segment. No state is kept between calls.
 */
namespace CorvaneExtra;

/// <summary>
/// Geometry in the plane. A line is a point and a direction, a segment its two ends, a polygon its vertices in order.
/// </summary>
public static class Math2DUtils
{
    public static float PointToRectSquared(Vector2 point, Rect rect) =>
        Vector2.DistanceSquared(point, rect.Clamp(point));

    public static float PointToLineSquared(Vector2 point, Vector2 lp, Vector2 ld) =>
        Vector2.DistanceSquared(point, ClosestPointOnLine(point, lp, ld));

    public static float PointToSegmentSquared(Vector2 point, Vector2 sa, Vector2 sb) =>
        Vector2.DistanceSquared(point, ClosestPointOnSegment(point, sa, sb));

    public static Vector2 ClosestPointOnLine(Vector2 p, Vector2 lp, Vector2 ld) =>
        ld == Vector2.Zero ? lp : lp + ld * FractionAlong(p - lp, ld);

    /// <summary>
    /// Clamps the fraction along the segment to its ends. From (0, 0) to (4, 0), the point (1, 3)
    /// has the fraction 4 / 16 = 0.25 and gives (1, 0), while (6, 3) has 1.5 and gives the end (4,
    /// 0).
    /// </summary>
    public static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb) => Coincide(sa, sb)
        ? sa
        : FractionAlong(p - sa, sb - sa) switch
        {
            >= 1 => sb,
            > 0 and var t => sa + (sb - sa) * t,
            _ => sa,
        };

    public static float SegmentToSegmentSquared(Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b)
    {
        // A segment without length has no direction for the parallel test to judge, so it is
        // measured as a point.
        if (Coincide(s1a, s1b))
            return PointToSegmentSquared(s1a, s2a, s2b);
        if (Coincide(s2a, s2b))
            return PointToSegmentSquared(s2a, s1a, s1b);

        SegmentsIntersect(s1a, s1b, s2a, s2b, out var crossing, out var onOneLine);
        if (crossing is not null || onOneLine && ShareAPoint())
            return 0;

        // Segments that do not meet are closest at an end of at least one of them, so the four
        // ends suffice.
        return MathF.Min(
            MathF.Min(PointToSegmentSquared(s1a, s2a, s2b), PointToSegmentSquared(s1b, s2a, s2b)),
            MathF.Min(PointToSegmentSquared(s2a, s1a, s1b), PointToSegmentSquared(s2b, s1a, s1b)));

        // Three ends are enough: if only s2b lay within the first segment, the second would have
        // to cover s1a or s1b. With 0 to 4 and -2 to 1 on one line, it covers 0.
        bool ShareAPoint() => IsPointInSegmentRect(s1a, s2a, s2b)
            || IsPointInSegmentRect(s1b, s2a, s2b)
            || IsPointInSegmentRect(s2a, s1a, s1b);
    }

    /// <param name="overlap">The segments lie on one line, whether or not they touch.</param>
    public static void SegmentsIntersect(
        Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b, out Vector2? intersect, out bool overlap)
    {
        // Segments on one line yield no point, only the overlap flag, even when they lie apart;
        // the caller must test for contact itself.
        LineSegmentIntersect(s1a, s1b - s1a, s2a, s2b, out intersect, out overlap);
        if (intersect is { } point && !IsPointInSegmentRect(point, s1a, s1b))
            intersect = null;
    }

    public static void LineSegmentIntersect(
        Vector2 p, Vector2 d, Vector2 sa, Vector2 sb, out Vector2? intersect, out bool overlap)
    {
        LinesIntersect(p, d, sa, sb - sa, out intersect, out overlap);
        // The point is already on the segment's line, so the rectangle test is enough to place it
        // between the ends.
        if (intersect is { } point && !IsPointInSegmentRect(point, sa, sb))
            intersect = null;
    }

    /// <param name="overlap">The two lines are the same line.</param>
    public static void LinesIntersect(
        Vector2 p1, Vector2 d1, Vector2 p2, Vector2 d2, out Vector2? intersect, out bool overlap)
    {
        if (AreVectorsParallel(d1, d2))
        {
            intersect = null;
            // Equal points need their own test, because a zero difference does not count as
            // parallel to a direction that has an X.
            overlap = Coincide(p1, p2) || AreVectorsParallel(d1, p2 - p1);
            return;
        }

        overlap = false;
        // The other direction has a nonzero X here and in the next branch, since two vertical ones
        // were returned as parallel.
        if (d1.X == 0)
        {
            intersect = new(p1.X, p2.Y + d2.Y * (p1.X - p2.X) / d2.X);
        }
        else if (d2.X == 0)
        {
            intersect = new(p2.X, p1.Y + d1.Y * (p2.X - p1.X) / d1.X);
        }
        else
        {
            // The slopes differ by now, so the division holds. For y = x and y = 2 - x, the slopes
            // are 1 and -1 and the heights 0 and 2, so x = -2 / -2 = 1.
            var (slope1, slope2) = (d1.Y / d1.X, d2.Y / d2.X);
            var (height1, height2) = (p1.Y - p1.X * slope1, p2.Y - p2.X * slope2);
            var x = (height1 - height2) / (slope2 - slope1);

            // Rounding must not lift the point off a horizontal line: its segments' rectangles have no height.
            intersect = new(x, slope2 == 0 ? height2 : height1 + slope1 * x);
        }
    }

    /// <summary>Whether a point lies in the rectangle that a segment spans, edges included.</summary>
    public static bool IsPointInSegmentRect(Vector2 p, Vector2 sa, Vector2 sb) =>
        Vector2.GreaterThanOrEqualAll(p, Vector2.Min(sa, sb)) && Vector2.LessThanOrEqualAll(p, Vector2.Max(sa, sb));

    /// <summary>Compares the slopes exactly.</summary>
    public static bool AreVectorsParallel(Vector2 d1, Vector2 d2) =>
        d1.X == 0 && d2.X == 0 || d1.X * d2.X != 0 && d1.Y / d1.X == d2.Y / d2.X;

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly(Vector2 p, IReadOnlyList<Vector2>? poly, bool preBoundsCheck = false)
    {
        if (poly is null or [])
            return false;
        // Counting crossings would find nothing inside so few points, so they are treated as a
        // point or a segment.
        if (poly.Count <= 2)
            return IsPointOnSegment(p, poly[0], poly[^1]);
        if (preBoundsCheck && !GetVectorsRect(poly).Contains(p))
            return false;

        var inside = false;
        for (var i = 0; i < poly.Count; i++)
        {
            var (from, to) = (poly.GetRepeat(i - 1), poly[i]);
            // Counts the edges crossed by a ray towards greater x. The strict comparison on both
            // ends skips horizontal edges, which would divide by zero, and counts a vertex at the
            // ray's height once where the outline passes through it.
            if (p.Y < from.Y != p.Y < to.Y && p.X < to.X + (p.Y - to.Y) * (from.X - to.X) / (from.Y - to.Y))
                inside = !inside;
        }
        return inside;
    }

    public static bool IsPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        if (Coincide(sa, sb))
            return Coincide(p, sa);
        if (!IsPointInSegmentRect(p, sa, sb))
            return false;
        // The rectangle of such a segment is the segment itself, and the division below would be
        // by zero.
        if (sa.X == sb.X || sa.Y == sb.Y)
            return true;

        // On the segment, both axes have covered the same fraction. From (0, 0) to (4, 2), the
        // point (2, 1) gives 0.5 twice, but (2, 0.5) gives 0.5 and 0.25.
        var along = (p - sa) / (sb - sa);
        return Maths.Approximately(along.X, along.Y);
    }

    /// <summary>The smallest rectangle round the points; the zero rectangle when there are none.</summary>
    public static Rect GetVectorsRect(IReadOnlyList<Vector2>? points) =>
        points is null or [] ? default : Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>The mean of the points; zero when there are none.</summary>
    public static Vector2 AverageVectors(IReadOnlyList<Vector2>? points) =>
        points is { Count: > 0 } ? points.Aggregate(Vector2.Add) / points.Count : Vector2.Zero;

    /// <summary>A polygon without area counts as clockwise; fewer than three vertices do not.</summary>
    public static bool IsPolyClockwise(IReadOnlyList<Vector2> poly)
    {
        var doubleArea = 0f;
        for (var i = 0; i < poly.Count; i++)
        {
            var (from, to) = (poly.GetRepeat(i - 1), poly[i]);
            // Sums signed trapezoids down to y = 0. The square (0, 0), (0, 1), (1, 1), (1, 0)
            // gives 2, twice its area; the reverse order gives -2.
            doubleArea += (to.X - from.X) * (from.Y + to.Y);
        }
        return poly.Count >= 3 && doubleArea >= 0;
    }

    /// <summary>For each vertex, the unit direction that halves its outer angle.</summary>
    public static List<Vector2> GetPolyOutwards(IReadOnlyList<Vector2> poly)
    {
        var side = IsPolyClockwise(poly) ? 1 : -1;
        return [.. poly.Select((vertex, i) =>
        {
            // Both edges are made unit length so that the longer does not pull the direction
            // towards itself.
            var along = (poly.GetRepeat(i + 1) - vertex).Normalized() + (vertex - poly.GetRepeat(i - 1)).Normalized();
            // A quarter turn to the left, which is outwards when the vertices run clockwise; side
            // reverses it otherwise.
            return new Vector2(-along.Y, along.X).Normalized() * side;
        })];
    }

    private static bool Coincide(Vector2 a, Vector2 b) => Maths.Approximately(a.WithZ(0), b.WithZ(0));

    /// <summary>
    /// Gives 0 at the start of the direction and 1 at its tip. The direction must not be zero,
    /// which both callers rule out first.
    /// </summary>
    private static float FractionAlong(Vector2 v, Vector2 direction) =>
        Vector2.Dot(v, direction) / direction.LengthSquared();
}
