/*
 * Checks the path round a rounded rectangle and the dashed outline that moves its dots along it.
 * GetPoint takes a fraction of the circumference and returns a point with the direction of travel,
 * starting at the middle of the top edge.
 */
namespace CorvaneExtra.Tests;

public sealed class DashedOutlineTests
{
    /// <summary>
    /// The circumference is 520 + 20π. Without loop, 1.25 is held at 1, which is the start again;
    /// with loop it wraps to 0.25, the middle of the right edge. The last case goes 90 along the
    /// top and then half of a 5π corner, so it points 45 degrees down.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f, 50f, 1f, 0f)]
    [InlineData(1.25f, false, 0f, 50f, 1f, 0f)]
    [InlineData(1.25f, true, 100f, 0f, 0f, -1f)]
    [InlineData(-0.25f, true, -100f, 0f, 0f, 1f)]
    [InlineData((90f + 2.5f * MathF.PI) / (520f + 20f * MathF.PI), false, 97.071f, 47.071f, 0.7071f, -0.7071f)]
    public void The_path_runs_clockwise_from_the_top(float f, bool loop, float x, float y, float dx, float dy)
    {
        var (point, direction) = new RoundedRect(Vector2.Zero, new(200, 100), 10f).GetPoint(f, loop);

        Near.Equal(new Vector2(x, y), point);
        Near.Equal(new Vector2(dx, dy), direction);
    }

    [Fact]
    public void A_radius_that_is_too_large_makes_a_circle_which_has_no_gap_where_it_closes()
    {
        // The radius of 50 is cut to 20, half the side, which leaves no straight parts.
        var circle = new RoundedRect(Vector2.Zero, new(40, 40), 50f);

        Assert.All([0f, 0.3f, 0.5f, 0.9999999f, 1f], f => Assert.Equal(20f, circle.GetPoint(f).point.Length(), 0.001f));
        Assert.Equal(default, new RoundedRect().GetPoint(0.5f));
    }

    /// <summary>
    /// The box measures 300 round, so 0.25 laps and 75 pixels per second are the same speed. After
    /// one second a start at the top middle has moved to (50, 0).
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 75f)]
    public void Spaced_dots_run_round_the_rectangle(bool inPixels, float speed)
    {
        using var run = new TestRun();
        var box = Canvas.Create("canvas").SceneObject.CreateRect("box").Place(Alignment.Center, default, new(100, 50));
        var outline = box.Add(
            new UIDashedOutline { useDotSpacing = true, rotationSpeed = speed, rotationInCircumference = inPixels });

        run.Seconds(1f);

        Assert.Equal(10 * 4, run.Runtime.Draw().Vertices.Length);
        Near.Equal(new Vector2(45, 10), outline.vertHelper[0].Position);
        Assert.Equal(10 * 6, outline.meshInstance.Triangles.Count);
    }
}
