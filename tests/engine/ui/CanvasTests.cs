/*
 * Builds small canvases, runs frames through the shared `_run`, and checks where graphics land on
 * the screen, which one the pointer meets, and what sorting, groups, masks and fills do to both.
 * xUnit makes a new instance for each test case and disposes it afterwards, so no canvas outlives
 * its case. Expected pixels follow from a canvas laid out for 1080 by 1920: on the run's initial
 * 540 by 960 screen one canvas unit is half a pixel.
 */
namespace Whiskerline.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly UiRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(360, 640, false)]
    [InlineData(1600, 900, false)]
    [InlineData(1600, 900, true)]
    [InlineData(300, 900, true)]
    public void A_corner_box_keeps_its_corner_in_any_window(float width, float height, bool throughCamera)
    {
        if (throughCamera)
        {
            _run.Canvas.Camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 27 });
            _run.Canvas.Camera.Transform.Position = new Vector3(7, -3, -10);
        }

        // Half the size as offset from the top right anchor makes the box touch both edges of that
        // corner.
        var image = _run.Canvas.CreateRect("box").Place(Alignment.TopRight, new(-100, -50), new(200, 100))
            .Add(new Image());
        _run.input.ScreenSize = new Vector2(width, height);
        _run.Frames();

        // The tighter side decides the scale: at 1600 by 900 it is min(1.48, 0.469), so the box is
        // 93.75 by 46.875 pixels.
        var size = new Vector2(200, 100) * MathF.Min(width / 1080, height / 1920);
        var expected = new Rect(_run.input.ScreenSize - size, size);
        UiRun.AssertNear(expected, _run.DrawnArea());
        UiRun.AssertNear(expected, image.RectTransform.ScreenRect);
        Assert.Same(image, Raycaster.HitTestAll(expected.Center));
    }

    [Fact]
    public void A_copy_follows_its_new_parent_and_a_moved_rectangle_stays_moved()
    {
        var template = SceneObject.CreateTemplate("row", new RectTransform());
        ((RectTransform)template.Transform).Stretch(new Padding(10));
        template.CreateRect("inner").Stretch(new Padding(20, 0, 0, 0));
        var parent = _run.Box(default, new Vector2(400, 200));

        var inner = (RectTransform)template.Clone(parent).Transform.Children[0];
        // Each level takes its padding from its new parent: 400 - 20 - 20 = 360 wide and 200 - 20
        // = 180 high.
        Assert.Equal(new Vector2(360, 180), inner.Size);

        inner.LocalPosition += new Vector3(5, 0, 0);
        parent.Size = new Vector2(600, 200);
        // The left padding of 20 puts the centre 10 to the right, and the move adds 5. Widening
        // the parent by 200 must widen the copy without undoing that move.
        Assert.Equal((new Vector2(15, 0), 560f), (inner.AnchoredPosition, inner.Size.X));
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_rises_above_a_later_canvas()
    {
        var button = _run.Block(new Button());
        var cover = Canvas.Create("cover");
        cover.SortingOrder = 10;
        var blocker = cover.CreateRect("blocker").Add(new Image { Color = Color.Red });
        var nested = button.SceneObject.Add(new Canvas { SortingOrder = 20 });
        button.SceneObject.Add(new Raycaster());
        // Until it overrides sorting, the nested canvas's order of 20 counts for nothing and the
        // cover's 10 wins.
        Assert.Equal((blocker, Color.Red), Front());

        nested.OverrideSorting = true;
        Assert.Equal((button.TargetGraphic, Color.White), Front());
        // Two quads of four vertices: the blocker is still drawn, only earlier.
        Assert.Equal(8, _run.Runtime.Draw().Vertices.Length);

        (Graphic?, Color) Front() => (Raycaster.HitTestAll(Screen.Size / 2), _run.Runtime.Draw().Vertices[^1].Color);
    }

    [Fact]
    public void Groups_multiply_opacity_and_masks_hide_from_eye_and_pointer()
    {
        var window = _run.Box(default, new Vector2(100));
        window.Add(new RectMask());
        window.Add(new CanvasGroup { Alpha = 0.5f });
        _run.Block(new CanvasGroup { Alpha = 0.5f }, size: 600, parent: window);

        var list = _run.Runtime.Draw();
        Assert.Equal(0.25f, list.Vertices[0].Color.A);
        // The mask's 100 units are 50 pixels around the centre (270, 480). The block inside spans
        // 300 pixels, so the point at x = 330 lies on the block but outside the mask.
        UiRun.AssertNear(new Rect(245, 455, 50, 50), list.Commands[0].Clip!.Value);
        Assert.NotNull(Raycaster.HitTestAll(new Vector2(270, 480)));
        Assert.Null(Raycaster.HitTestAll(new Vector2(330, 480)));
    }

    /// <summary>
    /// The whole box covers 220 to 320 by 430 to 530. Downwards keeps the top 25 pixels, and both
    /// turning fills start at the top, so a quarter is one upper corner.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 220, 430, 25, 100)]
    [InlineData(FillDirection.Downwards, 220, 505, 100, 25)]
    [InlineData(FillDirection.Clockwise, 270, 480, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 220, 480, 50, 50)]
    public void A_quarter_filled_image_shows_that_quarter(FillDirection direction, int x, int y, int width, int height)
    {
        _run.Box(default, new Vector2(200))
            .Add(new Image { Mode = ImageMode.Filled, FillDirection = direction, FillAmount = 0.25f });

        UiRun.AssertNear(new Rect(x, y, width, height), _run.DrawnArea());
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var column = _run.Block(new ColumnLayout { SetsWidths = true, SetsHeights = true }, size: 800);
        column.CreateRect("label").Add(new Text { Content = "Ten <size=60>cats</size>", ShrinksToFit = true });
        var button = _run.Block(new Button(), parent: column);
        var pages = _run.Block(new RectMask());
        pages.SceneObject.Add(new SnapView { Content = pages.CreateRect("content") });
        _run.input.PointerPosition = button.RectTransform.ScreenRect.Center;
        // The first frames may allocate while things are set up; only the 50 after them are
        // measured, with the pointer resting on the button.
        _run.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Frames(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
