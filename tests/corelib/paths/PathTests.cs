/*
 * Checks how a group of paths is joined into one walk and how places on it are found by distance
 * or by index. The group is shared by the tests, while the processed walk is built from it again
 * for each one. Its three paths include an empty one and a gap of 2 units, which the expected
 * numbers below depend on.
 */
namespace CorvaneExtra.Tests;

public class PathTests
{
    private static readonly PathGroup Group = new()
    {
        paths =
        [
            new() { points = [new(0, 0, 0), new(1, 0, 0)] },
            new(),
            new() { points = [new(1, 2, 0), new(1, 3, 0)] },
        ],
    };

    private readonly ProcessedPathGroup _walk = new(Group);

    [Fact]
    public void The_jump_between_paths_is_part_of_the_walk()
    {
        // The jump adds 2 to the total. The path distance begins anew with each path but counts
        // the jump into it, hence 2 and 3 at the end.
        Assert.Equal([0, 1, 3, 4], _walk.points.Select(point => point.totalDist));
        Assert.Equal([0, 1, 2, 3], _walk.points.Select(point => point.pathDist));
        // Each point faces the next one, and the last keeps the direction it was reached in.
        Assert.Equal([0, 1, 1, 1], _walk.points.Select(point => point.dir.Y));
        Assert.Equal(3, _walk.InterpolateFromPath(2, 0)!.totalDist);
        Assert.Null(_walk.InterpolateFromPath(1, 0));
        Assert.Equal(new Vector3(1, 1, 0), Group.GetPosition(1.5f));
        Assert.Equal((2, 1), (Group.LastDetail!.pathIndex, Group.LastDetail.pointIndex));
        Assert.Null(Group.GetDetail(-5));
    }

    /// <summary>
    /// Points are numbered from 1 in the result. Distance 2 lies midway between the second point at
    /// 1 and the third at 3, and an exact hit names the same point twice.
    /// </summary>
    [Theory]
    [InlineData(2, false, "2-3 0.5")]
    [InlineData(1, false, "2-2 0")]
    [InlineData(5, true, "4-4 0")]
    [InlineData(5, false, null)]
    [InlineData(-1, false, null)]
    public void A_distance_falls_between_two_points(float distance, bool clamped, string? expected) =>
        Assert.Equal(expected, Describe(_walk.Interpolate(distance, clamped)));

    /// <summary>
    /// The index counts from 0, so 1.25 is a quarter of the way from the second point to the third.
    /// Clamping lifts -1 to the first point, but 3.5 gives null all the same.
    /// </summary>
    [Theory]
    [InlineData(1.25f, false, "2-3 0.25")]
    [InlineData(3, false, "4-4 1")]
    [InlineData(-1, true, "1-1 0")]
    [InlineData(-1, false, null)]
    [InlineData(3.5f, true, null)]
    public void An_index_falls_between_two_points(float index, bool clamped, string? expected) =>
        Assert.Equal(expected, Describe(_walk.InterpolatePosition(index, clamped)));

    [Fact]
    public void Only_a_stretch_with_neighbours_on_both_sides_is_curved()
    {
        // A Catmull-Rom curve through all four points gives x = (9 + 9 - 1) / 16 and y = (18 - 3)
        // / 16, where the straight middle would be (1, 1).
        Near.Equal(new Vector3(1.0625f, 0.9375f, 0), _walk.Interpolate(2)!.smoothPosition);
        // The first stretch has no point before it, so it stays straight.
        Near.Equal(new Vector3(0.5f, 0, 0), _walk.Interpolate(0.5f)!.smoothPosition);
    }

    private static string? Describe(ProcessedPathGroup.Interpolation? place) =>
        place is null ? null : FormattableString.Invariant($"{place.index1}-{place.index2} {place.ratio}");
}
