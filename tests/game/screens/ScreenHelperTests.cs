/*
 * Tests small screen components by themselves in a bare TestRun, without starting the whole game.
 * xUnit creates a new instance of the class for each case, so each gets its own run and disposes
 * it at the end. Components are built in code, then frames or seconds are advanced and the
 * resulting text, scale or picture window is read.
 */
namespace Whiskerline.Game.Tests;

public sealed class ScreenHelperTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The steps are a third of the change, rounded down but at least 1, and the last one stops at
    /// the target: 10 gives 3, so 103, 106, 109, 110, while 500 gives 166. A change of zero leaves
    /// the text alone.
    /// </summary>
    [Theory]
    [InlineData(100, 10, "103 106 109 110")]
    [InlineData(1200, -500, "1034 868 702 700")]
    [InlineData(0, 2, "1 2")]
    [InlineData(5, 0, "5")]
    public void A_counter_steps_to_its_target(int from, int change, string shown)
    {
        var counter = Counter(from);
        List<string> seen = [];

        counter.Increase(change);
        for (var frame = 0; frame < 60; frame++)
        {
            _run.Frames();
            seen.Add(counter.Text.Content);
        }

        // The text is sampled each frame and stays the same between steps, so repeats are dropped
        // before comparing.
        Assert.Equal(shown, string.Join(' ', seen.Distinct()));
    }

    [Fact]
    public void A_count_or_a_new_value_takes_over_from_a_running_count()
    {
        var counter = Counter(1000);
        counter.prefix = "+";

        counter.Decrease(300);
        _run.Frames(5);
        // The new count builds on the target of the running one, not on the number shown at that
        // moment: 1000 - 300 + 50 = 750.
        counter.Increase(50);
        _run.Seconds(1);
        Assert.Equal((750, "+750"), (counter.Value, counter.Text.Content));

        counter.Increase(600);
        _run.Frames(5);
        // Initialize must also stop the running count, which would otherwise write over the 7
        // during the following second.
        counter.Initialize(7);
        _run.Seconds(1);
        Assert.Equal("+7", counter.Text.Content);
    }

    /// <summary>
    /// The view is 10 units high and 10 × 1920 / 1080 = 17.78 wide. The sprite measures 4 by 2
    /// units, so the scales are 17.78 / 4 = 4.444 and 10 / 2 = 5, and the offset adds 0.5 to x. An
    /// axis that is not stretched stays at 1, without the offset.
    /// </summary>
    [Theory]
    [InlineData(ScaleImage.Stretch.Both, 4.944f, 5f)]
    [InlineData(ScaleImage.Stretch.Horizontal, 4.944f, 1f)]
    [InlineData(ScaleImage.Stretch.Vertical, 1f, 5f)]
    public void A_stretched_sprite_fills_the_view(ScaleImage.Stretch direction, float x, float y)
    {
        _run.input.ScreenSize = new Vector2(1920, 1080);
        new SceneObject("camera").Add(new Camera { OrthographicSize = 5 });
        var sky = new SceneObject("sky");
        sky.Add(new SpriteRenderer
        {
            Sprite = Sprite.FromSvg("sky", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 64"/>"""),
        });
        sky.Add(new ScaleImage { stretchDirection = direction, offset = new Vector2(0.5f, 0f) });

        _run.Frames();

        Assert.Equal(0f, Vector3.Distance(new Vector3(x, y, 1f), sky.Transform.LocalScale), 0.001f);
    }

    /// <summary>
    /// The picture seems to move in the named direction because its window moves the opposite way:
    /// Left shifts the window by +2 after one second at speed 2.
    /// </summary>
    [Theory]
    [InlineData(ImageClamp.EDirection.Left, 2, 0)]
    [InlineData(ImageClamp.EDirection.Right, -2, 0)]
    [InlineData(ImageClamp.EDirection.Up, 0, -2)]
    [InlineData(ImageClamp.EDirection.Down, 0, 2)]
    public void A_scrolling_picture_moves_its_window(ImageClamp.EDirection direction, float x, float y)
    {
        var image = Canvas.Create("canvas").CreateRect("pattern").Add(new RawImage());
        image.SceneObject.Add(new ImageClamp { eDirection = direction, speed = 2 });

        _run.Seconds(1);

        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), image.UvRect.Min), 0.001f);
        Assert.Equal(Vector2.One, image.UvRect.Size);
    }

    private static TextCounter Counter(int value)
    {
        var label = Canvas.Create("canvas").CreateRect("label").Add(new Text());
        var counter = label.SceneObject.Add(new TextCounter { text = label, duration = 0.6f });
        counter.Initialize(value);
        return counter;
    }
}
