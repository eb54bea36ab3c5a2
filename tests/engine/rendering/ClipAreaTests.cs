/*
 * Tests that a ClipArea confines the sprites drawn beneath it. Each test builds squares under a
 * root that carries the area, draws through the TestRun's runtime, and reads the clip and the quad
 * count of the resulting commands. Squares with the same clip may share a command.
 */
namespace Whiskerline.Engine.Tests;

public sealed class ClipAreaTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _root = new("root");
    private readonly ClipArea _area;

    public ClipAreaTests()
    {
        // Half the height of 960 pixels is 5 units: 96 pixels to a unit, with the origin in the middle of the screen.
        new SceneObject("camera").Add(new Camera());
        _area = _root.Add(new ClipArea { Area = Rect.FromMinMax(new(-2f, -1f), new(2f, 1f)) });
        // The area moves with its object, so in the world it spans x from -1 to 3: 96 pixels left
        // and 288 right of the screen's middle at 270.
        _root.Transform.Position = new(1f, 0f, 0f);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void What_is_drawn_under_an_area_is_confined_to_it_and_an_empty_area_frees_its_branch()
    {
        Square(_root, "inside", at: Vector2.Zero);
        Square(_root.CreateChild("deeper"), "deeper", at: Vector2.Zero);
        var free = _root.CreateChild("free");
        // With no Area set, it clips nothing and shields its branch from the root's area.
        free.Add<ClipArea>();
        Square(free, "free", at: Vector2.Zero);
        Square(_root, "beyond", at: new(0f, 3f));

        // The two inside share one command; the one beyond is left out.
        var commands = _run.Runtime.Draw().Commands.ToArray();
        Assert.Equal([2, 1], commands.Select(command => command.QuadCount));
        UiRun.AssertNear(Rect.FromMinMax(new(270f - 96f, 384f), new(270f + 288f, 576f)), commands[0].Clip!.Value);
        Assert.Null(commands[1].Clip);
    }

    [Fact]
    public void A_renderer_that_leaves_the_area_or_outlives_it_is_drawn_whole()
    {
        var square = Square(_root, "square", at: Vector2.Zero);
        Assert.NotNull(_run.Runtime.Draw().Commands[0].Clip);

        square.Transform.SetParent(null);
        Assert.Null(_run.Runtime.Draw().Commands[0].Clip);

        square.Transform.SetParent(_root.Transform);
        // Back under the root the square would be clipped again, so the missing clip comes from
        // this line.
        _area.Enabled = false;
        Assert.Null(_run.Runtime.Draw().Commands[0].Clip);
    }

    private static SpriteRenderer Square(SceneObject parent, string name, Vector2 at)
    {
        var square = parent.CreateChild(name, at);
        return square.Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.White });
    }
}
