/*
 * Checks plane geometry on points, segments, lines and polygons, with the helpers called by their
 * bare names through the static using. Segments are given by their ends, lines by a point and a
 * direction. The cases lean on degenerate input: segments of no length, parallel lines, a null
 * polygon. The polygon test uses the same square in both windings, so that results can be compared
 * corner by corner.
 */
using static CorvaneExtra.Math2DUtils;

namespace CorvaneExtra.Tests;

public class PlaneGeometryTests
{
    private static readonly Vector2[] ClockwiseSquare = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>
    /// Both ends belong to the segment, and a segment of no length contains its one point. Lying on
    /// the same line is not enough: 3 is beyond the end at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2, true)]
    [InlineData(1, 0, 2, 0, true)]
    [InlineData(0, -1, 0, -2, true)]
    [InlineData(0, 0, 2, 2, true)]
    [InlineData(3, 0, 2, 0, false)]
    [InlineData(1, 0.1f, 2, 0, false)]
    [InlineData(1, 1.5f, 2, 2, false)]
    [InlineData(0, 0, 0, 0, true)]
    public void A_point_lies_on_a_segment_of_any_direction(float x, float y, float endX, float endY, bool isOn) =>
        Assert.Equal(isOn, IsPointOnSegment(new(x, y), Vector2.Zero, new(endX, endY)));

    /// <summary>
    /// The first segment runs from 0 to 1 on the x axis. The gap from 1 to 3 is 2, squared 4;
    /// touching, nested and crossing segments give 0; in the last case the second segment is a
    /// single point 3 away.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4, 0, 4)]
    [InlineData(0.5f, 0, 4, 0, 0)]
    [InlineData(0.2f, 0, 0.4f, 0, 0)]
    [InlineData(0, 2, 1, 2, 4)]
    [InlineData(0.5f, -1, 0.5f, 1, 0)]
    [InlineData(2, -1, 2, 1, 1)]
    [InlineData(0.5f, 3, 0.5f, 3, 9)]
    public void Segments_are_as_far_apart_as_their_nearest_points(
        float ax, float ay, float bx, float by, float squared) =>
        Assert.Equal(squared, SegmentToSegmentSquared(Vector2.Zero, Vector2.UnitX, new(ax, ay), new(bx, by)));

    [Fact]
    public void Lines_cross_coincide_or_run_side_by_side()
    {
        Assert.Equal((new Vector2(2, 3), false), Cross(new(2, 0), Vector2.UnitY, new(0, 1), Vector2.One));
        Assert.Equal((new Vector2(1, 1), false), Cross(new(0, 2), new(1, -1), Vector2.Zero, Vector2.One));
        // Coinciding lines have no single crossing, so the point is null and the overlap flag
        // tells them from parallel ones.
        Assert.Equal((null, true), Cross(Vector2.Zero, Vector2.One, new(2, 2), Vector2.One));
        Assert.Equal((null, false), Cross(Vector2.Zero, Vector2.One, new(0, 1), Vector2.One));

        static (Vector2?, bool) Cross(Vector2 p1, Vector2 d1, Vector2 p2, Vector2 d2)
        {
            LinesIntersect(p1, d1, p2, d2, out var point, out var overlap);
            return (point, overlap);
        }
    }

    [Fact]
    public void Rounding_does_not_hide_a_crossing_of_a_horizontal_segment()
    {
        // The slanted segment rises from -0.3 to 1.7 with x between 0.1 and 0.8, so it crosses
        // each of these levels. The horizontal one has no height, so a crossing whose y is off by
        // a rounding error would fail an exact range check.
        for (var y = 0.01f; y < 1; y += 0.01f)
        {
            SegmentsIntersect(new(0.1f, -0.3f), new(0.8f, 1.7f), new(-1, y), new(1, y), out var point, out _);
            Assert.NotNull(point);
        }
    }

    [Fact]
    public void Polygons_have_an_inside_a_winding_and_outward_directions()
    {
        Vector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];
        Assert.True(IsPointInPoly(new(0.5f, 2), notched, preBoundsCheck: true));
        // The point (2, 2) is inside the bounding box but above the notch, whose tip is at (2, 1).
        Assert.False(IsPointInPoly(new(2, 2), notched));
        Assert.False(IsPointInPoly(Vector2.Zero, null));

        Vector2[] reversed = [.. Enumerable.Reverse(ClockwiseSquare)];
        Assert.Equal((true, false), (IsPolyClockwise(ClockwiseSquare), IsPolyClockwise(reversed)));
        Near.Equal(new Vector2(-0.7071f), GetPolyOutwards(ClockwiseSquare)[0]);
        // The last corner of the reversed square is again (0, 0), so the outward direction must be
        // the same in either winding.
        Near.Equal(new Vector2(-0.7071f), GetPolyOutwards(reversed)[^1]);
        // The point is 3 to the right of and 4 below the unit square: 9 + 16 = 25.
        Assert.Equal(25, PointToRectSquared(new(4, -4), GetVectorsRect(ClockwiseSquare)));
    }
}
