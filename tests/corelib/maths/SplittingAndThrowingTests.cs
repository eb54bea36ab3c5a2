/*
 * Checks by hand-worked numbers how a rectangle is divided into weighted cells and how a throw is
 * aimed. The splitter is configured first and does its work in Split, while the trajectory helpers
 * are plain static calls.
 */
namespace CorvaneExtra.Tests;

public class SplittingAndThrowingTests
{
    [Fact]
    public void A_rectangle_is_cut_by_the_weights_of_cells_and_gaps()
    {
        var area = new Rect(0, 0, 400, 400);
        // Three cells and two half gaps weigh 4, so a unit is 100 wide and cells start every 150.
        Assert.Equal(
            [new(0, 0, 100, 400), new(150, 0, 100, 400), new(300, 0, 100, 400)],
            new RectSplitter(3, 1, 0.5f).Split(area));
        // The weights alternate between cell and gap: 100 of cell, 100 skipped, 200 of cell.
        Assert.Equal(
            [new(0, 0, 400, 100), new(0, 200, 400, 200)],
            new RectSplitter(hasSpaces: true, 1, 1, 2).SetDirection(RectSplitter.Direction.Vertical).Split(area));
        Assert.Throws<DivideByZeroException>(() => new RectSplitter(0, 1, 1).Split(area));
    }

    [Theory]
    [InlineData(-10, 0)]
    [InlineData(10, 7)]
    public void A_throw_peaks_at_its_height_and_lands_on_its_target(float gravity, float targetHeight)
    {
        var target = new Vector3(10, targetHeight, 2);
        var velocity = TrajectoryCalculator.CalculateStartVelocity(Vector3.Zero, target, 5, gravity, out var time);

        Near.Equal(target, velocity * time - new Vector3(0, 5 * time * time, 0));
        // The peak is v² / 2g, and 5 is added to the target's height: a target at 7 needs v² =
        // 240. The sign of gravity makes no difference.
        Assert.Equal(targetHeight + 5, velocity.Y * velocity.Y / 20, 0.001f);
    }

    [Fact]
    public void The_arc_estimate_adds_straight_pieces() =>
        Assert.Equal(5, TrajectoryCalculator.CalculateArcLength(Vector3.Zero, new(4, 0, 0), 3, iterations: 4), 0.001f);
}
