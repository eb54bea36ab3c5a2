/*
 * Checks helpers for rectangles, vectors, matrices, boxes, numbers and scattered positions. The
 * cases are worked out by hand, many at an edge: a division by zero, a value halfway between two
 * steps, a point outside the box. Cube, centred on the origin with sides of 2, serves the box
 * tests.
 */
namespace CorvaneExtra.Tests;

public class MathExtensionsTests
{
    private static readonly Bounds Cube = new(Vector3.Zero, new Vector3(2));

    [Fact]
    public void Rectangles_grow_scale_and_split()
    {
        var square = new Rect(0, 0, 2, 2);
        Assert.Equal([new(0, 0), new(0, 1), new(2, 1), new(2, 0)], new Rect(0, 0, 2, 1).GetCorners());
        Assert.Equal(new Rect(-1, -1, 4, 4), square.Grown(1));
        Assert.Equal(new Rect(-1, -1, 4, 4), square.Scale(2));
        // The limits run x from 0.5 to 3 and y from -1 to 1. Cut to the range 0 to 1, they leave
        // the right half.
        Assert.Equal(new Rect(1, 0, 1, 2), square.InnerLerp(0.5f, -1, 3, 1));
        // Zero rows count as one.
        Assert.Equal([new(0, 0, 1, 2), new(1, 0, 1, 2)], square.Split(2, 0));
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], square.Split(2, 2).Select(cell => cell.Min));
        Assert.False(square.Contains(square));
    }

    [Fact]
    public void Vectors_round_halves_to_even_and_matrices_give_up_their_parts()
    {
        // Halves go to the even neighbour: 2.5 to 2, 3.5 to 4.
        Assert.Equal(new Vector3Int(2, -2, 4), new Vector3(2.5f, -2.5f, 3.5f).Rounded());
        Assert.Equal((true, false), (new Vector3(1e-6f, 0, 0).IsZero(), new Vector3(1e-4f, 0, 0).IsZero()));

        // System.Numerics applies the leftmost matrix first, so the scale acts before the rotation
        // and can be read back unmixed.
        var matrix = Matrix4x4.CreateScale(2, 3, 4) * Matrix4x4.CreateRotationZ(1)
            * Matrix4x4.CreateTranslation(5, 6, 7);
        Near.Equal(new Vector3(2, 3, 4), matrix.Scale());
        Near.Equal(new Vector3(5, 6, 7), matrix.Position());
    }

    [Fact]
    public void A_ray_leaves_a_box_through_the_nearest_face_ahead()
    {
        Assert.True(Cube.IntersectRayFromInside(new(new(-0.5f, 0, 0), new(4, 0, 3)), out var distance));
        // The direction has the unit form (0.8, 0, 0.6). The x face is 1.5 / 0.8 = 1.875 away, the
        // z face 1 / 0.6 = 1.667, so the ray leaves through z.
        Assert.Equal(1 / 0.6f, distance, 0.001f);
        Assert.False(Cube.IntersectRayFromInside(new(new(-5, 0, 0), Vector3.UnitX), out distance));
        Assert.Equal(0, distance);
        // A value of -1 at the centre means that the normals point outwards.
        Assert.All(Cube.GetPlanes(), face => Assert.Equal(-1, Plane.DotCoordinate(face, Vector3.Zero)));
    }

    [Fact]
    public void Boxes_place_points_and_grow_in_place()
    {
        // For x, (3 + 1) / 2 = 2 lies beyond the box; clamping brings it to 1.
        Assert.Equal(new Vector3(2, 0.5f, 0), Cube.InnerInverseLerp(new(3, 0, -1)));
        Assert.Equal(new Vector3(1, 0.5f, 0), Cube.InnerInverseLerp(new(3, 0, -1), clamped: true));
        Assert.Equal([new(-1, -1, -1), new(-1, -1, 1), new(-1, 1, -1)], Cube.GetCorners().Take(3));

        var cells = new BoundsInt(new(0, 0, 0), new(1, 1, 1));
        cells.Encapsulate(new(-2, 3, 0));
        cells.Expand(1);
        Assert.Equal((new Vector3Int(-3, -1, -1), new Vector3Int(2, 4, 2)), (cells.Min, cells.Max));
    }

    [Fact]
    public void Numbers_wrap_snap_and_fit()
    {
        Assert.Equal((4, 0), (MathUtils.Repeat(-6, 5), MathUtils.Repeat(3, 0)));
        // Three stops between 0 and 10 are 0, 5 and 10, and the midpoint 7.5 goes up.
        Assert.Equal((5f, 10f), (MathUtils.StepSnap(0, 10, 6, 3), MathUtils.StepSnap(0, 10, 7.5f, 3)));
        Assert.Equal(DayOfWeek.Sunday, MathUtils.GetNextEnum(DayOfWeek.Saturday));
        Assert.True(MathUtils.CalculateIdealCount(100, 10, 30, 5, out var count, out var size));
        Assert.Equal((5, 20f), (count, size));
        // Twenty parts of 100 would be 5 long, below the least size of 10, so the count falls to
        // 10 and the result is false.
        Assert.False(MathUtils.CalculateIdealCount(100, 10, 30, 20, out count, out size));
        Assert.Equal((10, 10f), (count, size));
    }

    [Fact]
    public void Scattered_positions_keep_their_distance_until_the_tries_run_out()
    {
        // 1 is too near the avoided origin and 3 is taken. 5 is exactly 2 from 3, which still
        // counts as too near, so 9 follows. Then 9 and 9 fail, and 8, the third try, is kept
        // although it is too near.
        var draws = new Queue<float>([1, 3, 5, 9, 9, 9, 8]);
        var positions = BasicGenerator.GenerateSeparatedPositions(
            () => Vector3.UnitX * draws.Dequeue(), count: 3, dist: 2, maxTries: 3, extraAvoid: [Vector3.Zero]);

        Assert.Equal([3, 9, 8], positions.Select(position => position.X));
        // An extra draw would throw from the empty queue; a missing one fails here.
        Assert.Empty(draws);
    }
}
