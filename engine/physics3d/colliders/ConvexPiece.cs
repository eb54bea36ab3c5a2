using System.Runtime.CompilerServices;

namespace Whiskerline.Engine;

/// <summary>Everything within a radius of the hull of a few points: a ball, a capsule, a triangle or a box.</summary>
internal readonly struct ConvexPiece
{
    private const float TouchingGap = 1e-4f;
    private const int MostRounds = 32;

    private readonly Points _points;
    private readonly int _count;
    private readonly float _radius;

    public ConvexPiece(ReadOnlySpan<Vector3> points, float radius = 0f)
    {
        points.CopyTo(_points);
        (_count, _radius) = (points.Length, radius);
    }

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (_points[0], _points[0]);
            foreach (var point in _points[.._count])
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            return Bounds.FromMinMax(min - new Vector3(_radius), max + new Vector3(_radius));
        }
    }

    /// <summary>
    /// The hulls are as far apart as the set of their points' differences is from the origin. A simplex of such
    /// differences closes in on the origin until it is near enough, or until a plane is found that keeps it away.
    /// </summary>
    public bool Touches(in ConvexPiece other)
    {
        var reach = _radius + other._radius + TouchingGap;
        Span<Vector3> simplex = stackalloc Vector3[4];
        var count = 1;
        var nearest = simplex[0] = _points[0] - other._points[0];
        for (var round = 0; round < MostRounds; round++)
        {
            var distance = nearest.Length();
            if (distance <= reach)
                return true;

            var newest = Farthest(-nearest) - other.Farthest(nearest);
            if (Vector3.Dot(newest, nearest) > reach * distance)
                return false;

            nearest = Advance(simplex, ref count, newest);
        }

        return false;
    }

    private Vector3 Farthest(Vector3 direction)
    {
        var farthest = _points[0];
        foreach (var point in _points[1.._count])
        {
            if (Vector3.Dot(point - farthest, direction) > 0f)
                farthest = point;
        }

        return farthest;
    }

    /// <summary>Adds a point, keeps only the face nearest the origin, and returns that face's nearest point.</summary>
    private static Vector3 Advance(Span<Vector3> simplex, ref int count, Vector3 newest)
    {
        Span<Vector3> edges = stackalloc Vector3[3];
        var (nearest, kept) = (newest, 0);
        for (var chosen = 1; chosen < 1 << count; chosen++)
        {
            var edgeCount = 0;
            for (var i = 0; i < count; i++)
            {
                if ((chosen & 1 << i) != 0)
                    edges[edgeCount++] = simplex[i] - newest;
            }

            if (Foot(newest, edges[..edgeCount]) is { } foot && foot.LengthSquared() < nearest.LengthSquared())
                (nearest, kept) = (foot, chosen);
        }

        var before = count;
        count = 0;
        for (var i = 0; i < before; i++)
        {
            if ((kept & 1 << i) != 0)
                simplex[count++] = simplex[i];
        }

        simplex[count++] = newest;
        return nearest;
    }

    /// <summary>The foot of the origin on the face that edges span from a corner; null if it falls outside.</summary>
    private static Vector3? Foot(Vector3 corner, ReadOnlySpan<Vector3> edges)
    {
        var a = edges[0];
        if (edges.Length == 1)
            return -Vector3.Dot(corner, a) / a.LengthSquared() is >= 0f and <= 1f and var t ? corner + a * t : null;

        // A triangle is solved like a tetrahedron whose third edge is its normal, along which the foot is free.
        var isSolid = edges.Length == 3;
        var (b, normal) = (edges[1], Vector3.Cross(a, edges[1]));
        var c = isSolid ? edges[2] : normal;
        var shares = -new Vector3(
            Vector3.Dot(corner, Vector3.Cross(b, c)),
            Vector3.Dot(corner, Vector3.Cross(c, a)),
            isSolid ? Vector3.Dot(corner, normal) : 0f) / Vector3.Dot(c, normal);
        if (!(Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && Vector3.Sum(shares) <= 1f))
            return null;

        return isSolid ? Vector3.Zero : normal * (Vector3.Dot(corner, normal) / normal.LengthSquared());
    }

    [InlineArray(8)]
    private struct Points
    {
        private Vector3 _first;
    }
}
