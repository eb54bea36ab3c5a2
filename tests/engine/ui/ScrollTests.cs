/*
 * Drags, flicks and wheels scroll views and paged snap views, lets time pass, and checks where
 * they come to rest. `View` builds a masked window of 400 units over content of 4000, so a
 * vertical position from 0 to 1 spans 3600 units, with 1 at the top. `Pages` builds on it with
 * four pages and their markers. Drags are given in pixels, each worth two units.
 */
namespace Whiskerline.Engine.Tests;

public sealed class ScrollTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly UiRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_list_dragged_by_a_button_follows_coasts_and_does_not_click()
    {
        var view = View(new ScrollView());
        var clicked = false;
        // Covers the content, so the drag starts on a button and the list must still take it over.
        _run.Block(new Button(), size: 4000, parent: view.Content).Clicked.AddListener(() => clicked = true);
        view.VerticalPosition = 1f;

        _run.Drag(Middle, Middle + new Vector2(0, 100), frames: 20);
        // 100 pixels are 200 of 3600 units, which leaves 1 - 0.056 = 0.944.
        Assert.InRange(view.VerticalPosition, 0.93f, 0.945f);

        _run.Seconds(4f);
        Assert.InRange(view.VerticalPosition, 0.8f, 0.9f);
        // The coasting has to end in an exact stop and not just become very slow.
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.False(clicked);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_end_and_the_wheel_stops_there()
    {
        var view = View(new ScrollView());
        view.VerticalPosition = 1f;

        _run.Drag(Middle, Middle - new Vector2(0, 150));
        Assert.True(view.VerticalPosition > 1f);
        _run.Seconds(1.5f);
        Assert.Equal(1f, view.VerticalPosition, 0.0001f);

        // Two notches down move the list by 0.1, and fifty up must stop at the end without passing
        // it.
        foreach (var (notches, position) in new[] { (-2f, 0.9f), (50f, 1f) })
        {
            _run.input = _run.input with { PointerPosition = Middle, Wheel = new Vector2(0, notches) };
            _run.Seconds(1f);
            Assert.Equal(position, view.VerticalPosition, 0.0001f);
        }
    }

    /// <summary>
    /// A page is 200 pixels wide. A slow drag of 10 turns back and one of 60 turns the page, while
    /// 25 is enough when done in two frames. 380 is nearly two pages and goes from panel 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(-10, 60, 1)]
    [InlineData(-60, 60, 2)]
    [InlineData(-25, 2, 2)]
    [InlineData(120, 2, 0)]
    [InlineData(-380, 60, 3)]
    public void A_snap_view_turns_for_a_long_drag_or_a_flick(float pixels, int frames, int panel)
    {
        var view = Pages();
        view.JumpToPanel(1);

        _run.Drag(Middle, Middle + new Vector2(pixels, 0), frames);
        _run.Seconds(1f);

        Assert.Equal((panel, panel), (view.TargetPanel, view.CurrentPanel));
        UiRun.AssertNear(view.RectTransform.ScreenRect, ((RectTransform)view.Content.Children[panel]).ScreenRect);
    }

    [Fact]
    public void Markers_and_the_wheel_turn_pages_and_the_markers_follow()
    {
        var view = Pages();
        var markers = view.Pagination!.FindAllInChildren<Toggle>();

        _run.Click(markers[3]);
        // A second click on the marker of the current page must not switch it off.
        _run.Click(markers[3]);
        Assert.Equal([false, false, false, true], markers.Select(marker => marker.IsOn));

        _run.input = _run.input with { PointerPosition = Middle, Wheel = Vector2.UnitY };
        _run.Seconds(1f);
        Assert.Equal(2, view.CurrentPanel);
        Assert.Equal([false, false, true, false], markers.Select(marker => marker.IsOn));
    }

    private T View<T>(T view) where T : ScrollView
    {
        var viewport = _run.Block(new RectMask(), size: 400);
        view.Content = _run.Box(default, new Vector2(400, 4000), viewport);
        return viewport.SceneObject.Add(view);
    }

    private SnapView Pages()
    {
        var view = View(new SnapView { Pagination = _run.Box(new Vector2(0, -400), new Vector2(400, 60)) });
        view.Pagination!.Add(new RowLayout());
        view.MarkerTemplate = _run.Block(new Toggle(), size: 60);
        // Hidden so that the template, which sits in the middle, does not catch the drags that
        // start there.
        view.MarkerTemplate.SceneObject.SetActive(false);
        for (var i = 0; i < 4; i++)
            view.Content.CreateRect("page");
        // Runs once the pages and the template are in place, since there has to be one marker for
        // each page.
        view.Setup();
        _run.Frames();
        return view;
    }
}
