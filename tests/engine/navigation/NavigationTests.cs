/*
 * Checks that a NavigationAgent finds its way past an obstacle within the area of a NavigationMap.
 * Both tests place a walker at the origin on top of a shelf, add the map once the shelf stands,
 * and ask for a path to a point 20 units below. They then read the path without running a frame.
 */
namespace Whiskerline.Engine.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// The walker is 2 wide, so its centre passes an end 1 unit out: -2 - 1 = -3. A shelf from -9.5
    /// leaves just 0.5 before the area's edge at -10, so the way leads round the right end, at 10 +
    /// 1 = 11.
    /// </summary>
    [Theory]
    [InlineData(-2f, -3f)]
    [InlineData(-9.5f, 11f)]
    public void A_walker_heads_for_the_end_of_a_shelf_that_it_can_get_round(float shelfFrom, float expectedX)
    {
        using var run = new TestRun();
        var agent = Walker(at: new(0, 0));
        Shelf(shelfFrom, to: 10f);
        new SceneObject("map").Add(new NavigationMap { Area = new(-10, -20, 24, 40), WalkerSize = new(2, 3) });
        agent.SetDestination(new(0, -20));

        Assert.True(agent.HasPath);
        Assert.Equal(expectedX, agent.NextPoint.X, 0.01f);
    }

    [Fact]
    public void A_sealed_floor_has_no_path_until_it_is_gone()
    {
        using var run = new TestRun();
        var (agent, shelf) = (Walker(at: new(0, 0)), Shelf(-10f, to: 10f));
        // The area spans x from -10 to 10, exactly the shelf's width, so neither end leaves a gap.
        new SceneObject("map").Add(new NavigationMap { Area = new(-10, -20, 20, 40) });
        agent.SetDestination(new(0, -20));
        Assert.False(agent.HasPath);

        shelf.DestroyNow();
        agent.SetDestination(new(0, -20));
        Assert.Equal((true, 20f), (agent.HasPath, agent.RemainingDistance));
    }

    private static NavigationAgent Walker(Vector2 at) =>
        new SceneObject("walker", new() { LocalPosition = at.WithZ(0f) }).Add<NavigationAgent>();

    /// <summary>One unit thick, with its top at y = 0.</summary>
    private static SceneObject Shelf(float from, float to)
    {
        var shelf = new SceneObject("shelf", new() { LocalPosition = new((from + to) / 2f, -0.5f, 0f) });
        shelf.Add(new SpriteRenderer { Sprite = Sprite.White, Mode = SpriteMode.Sliced, Size = new(to - from, 1f) });
        shelf.Add<NavigationObstacle>();
        return shelf;
    }
}
