/*
 * Checks the 3D geometry helpers with unit vectors, so each expected result can be worked out by
 * hand. The cases go from projections onto lines, through meeting segments and flat triangles, to
 * values drawn from point lists. Results that may carry rounding go through Near.Equal, the others
 * must match exactly.
 */
using static CorvaneExtra.Math3DUtils;

namespace CorvaneExtra.Tests;

public class SpaceGeometryTests
{
    private static readonly Vector3 Origin = Vector3.Zero, X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;

    [Fact]
    public void Projections_find_the_foot_of_a_point()
    {
        // The direction need not have unit length, and a point behind it gives the origin.
        Assert.Equal((X, Origin), (ProjectForward(X + Y, 2 * X), ProjectForward(Y - X, X)));
        Assert.Equal(-2 * Y, PointToLine(2 * Y + X, Origin, X));
        // The foot is not clamped: 3 along a segment of length 2 gives the factor 1.5 and false.
        Assert.False(ProjectPointOnSegment(3 * X + Y, Origin, 2 * X, out var foot, out var factor));
        Assert.Equal((3 * X, 1.5f), (foot, factor));
    }

    [Fact]
    public void Segments_meet_half_way_when_they_pass_within_their_lengths()
    {
        // The lines come closest at the origin and at Z, so the middle is Z / 2.
        Assert.True(LineSegmentApproxIntersect(-X, 3 * X, Z - Y - X, Z + 2 * Y + 2 * X, out var middle));
        Near.Equal(Z / 2, middle);
        Assert.False(LineSegmentApproxIntersect(-X, X, Y, 2 * Y, out _));
        Assert.False(LineSegmentApproxIntersect(Origin, X, Y, Y + X, out _));
    }

    [Fact]
    public void Triangles_hold_and_weigh_points()
    {
        // The height of 5 must not matter, nor the winding of the triangle.
        var point = new Vector3(0.2f, 5, 0.3f);
        Assert.True(IsInTriangle(point, Origin, X, Z) && IsInTriangle(point, Origin, Z, X));
        Assert.False(IsInTriangle(X + Z, Origin, X, Z));

        Assert.True(Barycentric(point, Origin, X, Z, out var u, out var v, out var w));
        Near.Equal(point.Flat(), InverseBarycentric(Origin, X, Z, u, v, w));
        Assert.False(Barycentric(point, Origin, X, 2 * X, out _, out _, out _));
    }

    [Fact]
    public void Point_lists_have_a_spline_bounds_and_a_mean()
    {
        Assert.Equal(new Vector3(1.5f, 1.125f, 0), GetCatmullRomPosition(0.5f, Origin, X + Y, 2 * X + Y, 3 * X));
        Assert.Equal(new BoundsInt(new(1, 0, 2), new(2, 5, 0)), GetBounds([new Vector3Int(1, 5, 2), new(3, 0, 2)]));
        Assert.Equal(new Bounds(X + Y, 2 * (X + Y)), GetBounds([2 * X, 2 * Y]));
        Assert.Equal((X + Y, Origin), (AverageVectors([2 * X, 2 * Y]), AverageVectors([])));
    }
}
