/*
 * Plays pointer presses, drags and resting pointers against buttons, toggles, sliders and
 * `Witness` components, and checks which events arrive and in what order. Listeners and witnesses
 * write into the shared `_events`, which the tests compare as a whole, so an extra event fails as
 * surely as a missing one. Pointer state is set on `_run.input` and takes effect when frames run.
 * Positions are in pixels, while the places and sizes of blocks are in canvas units, two to a
 * pixel on the initial screen.
 */
namespace Whiskerline.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the initial 540 by 960 screen, where a block is put unless the test gives it a
    /// place.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);
    /// <summary>
    /// Far enough from the centre to miss the blocks there.
    /// </summary>
    private static readonly Vector2 Corner = new(20, 20);

    private readonly UiRun _run = new();
    private readonly List<string> _events = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_button_clicks_only_when_usable_and_pressed_and_released_on_it()
    {
        var group = _run.Box(default, new Vector2(500)).Add(new CanvasGroup());
        var button = _run.Block(new Button(), parent: group);
        // Lies on top of the button's centre, so the tap meets the child and has to reach the
        // button above it in the tree.
        _run.Box(default, new Vector2(50), button).Add(new Image());
        // A depth scale of zero flattens the button, and it must still be drawn and hit.
        button.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0f);
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        _run.Tap(Middle);
        Assert.Equal(1, clicks);
        Assert.NotEmpty(_run.Runtime.Draw().Vertices.ToArray());

        // One drag leaves the button before the release and the other arrives on it already
        // pressed; neither is a click.
        _run.Drag(Middle, Corner);
        _run.Drag(Corner, Middle);
        group.Interactable = false;
        _run.Tap(Middle);
        (group.Interactable, group.CatchesPointer) = (true, false);
        _run.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_from_one_block_to_another_tells_each_its_part()
    {
        _run.Block(new Witness("a", _events));
        var other = _run.Block(new Witness("b", _events), at: new Vector2(400, 0));

        _run.Drag(Middle, other.RectTransform.ScreenRect.Center, frames: 1);

        // Pins the order: the pointer changes blocks before the drag begins, and the drop comes
        // between the up and the end. "a" gets no click, because the release is over "b".
        Assert.Equal(
            ["a enter", "a down", "a exit", "b enter", "a begin", "a drag", "a up", "b drop", "a end"], _events);
    }

    [Fact]
    public void Losing_focus_ends_a_press_without_a_click_and_lifts_the_finger()
    {
        var button = _run.Block(new Button());
        button.Clicked.AddListener(() => _events.Add("click"));
        Fingers.Up.AddListener(finger => _events.Add($"up {finger.StartedOverUI}"));
        _run.input = _run.input with { PointerPosition = Middle, IsPointerDown = true };
        _run.Frames();
        Assert.True(button.IsPressed);

        // The pointer is still down in the input, so it is the lost focus alone that ends the
        // press.
        _run.input.HasFocus = false;
        _run.Frames();

        Assert.False(button.IsPressed);
        // The finger is reported up, but the button adds no "click".
        Assert.Equal(["up True"], _events);
    }

    [Fact]
    public void A_finger_is_seen_where_it_lifts_before_it_is_reported_up()
    {
        var seen = Vector2.Zero;
        // Keeps the last position when there is no finger, so `seen` can only become the middle if
        // the finger is still there during the frame in which it lifts.
        new SceneObject("follower").Add(new EachFrame(() => seen = Fingers.Current?.ScreenPosition ?? seen));
        _run.input = _run.input with { PointerPosition = Corner, IsPointerDown = true };
        _run.Frames();
        Assert.False(Fingers.Current!.StartedOverUI);

        _run.input = _run.input with { PointerPosition = Middle, IsPointerDown = false };
        _run.Frames();

        Assert.Equal(Middle, seen);
        Assert.Null(Fingers.Current);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = _run.Canvas.SceneObject.Add(new ToggleGroup());
        var left = _run.Block(new Toggle { Group = group, IsOn = true }, at: new Vector2(-200, 0));
        var right = _run.Block(new Toggle { Group = group }, at: new Vector2(200, 0));
        // Listening starts after the toggles are set up, so switching the left one on at the start
        // is not recorded.
        left.ValueChanged.AddListener(isOn => _events.Add($"left {isOn}"));
        right.ValueChanged.AddListener(isOn => _events.Add($"right {isOn}"));

        _run.Click(right);
        // A second click on the toggle that is on must neither switch it off nor raise an event.
        _run.Click(right);

        // The old toggle goes off before the new one reports that it is on.
        Assert.Equal(["left False", "right True"], _events);
        Assert.Same(right, group.Current);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = _run.Block(new Slider { Max = 10, WholeNumbers = true }, size: 400);
        slider.Fill = slider.CreateRect("fill");

        // The slider is 200 pixels wide from x = 170, so 311 is 0.705 of the way. Times 10 and
        // rounded that is 7, and the fill is 0.7 of 400 units.
        _run.Tap(Middle + new Vector2(41, 0));
        Assert.Equal((7f, 280f), (slider.Value, slider.Fill.Size.X));

        // The corner lies beyond the left end, so the value has to stop at 0.
        _run.Drag(Middle, Corner);
        Assert.Equal(0f, slider.Value);
    }

    [Theory]
    [InlineData("appears")]
    [InlineData("becomes usable")]
    [InlineData("is given another action")]
    [InlineData("acts on something else")]
    [InlineData("takes the place of another")]
    public void A_control_that_changes_under_a_still_pointer_takes_no_press_of_the_burst_before(string change)
    {
        var button = _run.Block(new Button());
        var other = _run.Block(new Button());
        other.SceneObject.SetActive(false);
        button.Clicked.AddListener(() => _events.Add("old"));
        other.Clicked.AddListener(() => _events.Add("new"));
        // Leaves the pointer resting in the middle. Without this the later taps would arrive as a
        // move to a new control, which may be pressed at once.
        _run.Tap(Middle);
        Action apply = change switch
        {
            "appears" => () => button.SceneObject.SetActive(true),
            "becomes usable" => () => button.Interactable = true,
            "is given another action" => () => button.Clicked.ReplaceListeners(() => _events.Add("new")),
            "acts on something else" => button.Retarget,
            _ => () => other.SceneObject.SetActive(true),
        };
        if (change == "appears")
            button.SceneObject.SetActive(false);
        if (change == "becomes usable")
            button.Interactable = false;
        // Long enough for this first tap to belong to no burst that follows.
        _run.Seconds(1f);
        _events.Clear();

        apply();
        _run.Tap(Middle);
        _run.Tap(Middle);
        // Both taps are refused, the second as well, since no pause has come between them.
        Assert.Empty(_events);

        // After a quarter of a second without presses the control accepts them again.
        _run.Seconds(0.25f);
        _run.Tap(Middle);
        Assert.Single(_events);
        // Three of the changes keep the first button's listener and so give "old"; the other two
        // bring in another action.
        Assert.Equal(change is "appears" or "becomes usable" or "acts on something else" ? "old" : "new", _events[0]);
    }

    [Fact]
    public void A_pointer_that_moves_to_a_new_control_has_it_at_once_and_one_held_through_a_change_clicks_nothing()
    {
        var button = _run.Block(new Button());
        button.Clicked.AddListener(() => _events.Add("click"));
        void Note() => _events.Add("same");
        // Rests the pointer in the corner, so that the next tap moves to a button that has only
        // just appeared.
        _run.Tap(Corner);
        button.SceneObject.SetActive(false);
        _run.Frames();

        button.SceneObject.SetActive(true);
        _run.Tap(Middle);
        button.Clicked.ReplaceListeners(Note);
        _run.Seconds(0.3f);
        // Giving the button the action it already has is no change, so the tap straight after it
        // still counts.
        button.Clicked.ReplaceListeners(Note);
        _run.Tap(Middle);
        Assert.Equal(["click", "same"], _events);

        // Pressed before its action changed, and released after.
        _run.input = _run.input with { IsPointerDown = true };
        _run.Frames();
        button.Clicked.ReplaceListeners(() => _events.Add("new"));
        _run.input = _run.input with { IsPointerDown = false };
        _run.Frames();
        Assert.Equal(["click", "same"], _events);
    }

    [Theory]
    [InlineData("is moved off", "a exit, b enter")]
    [InlineData("shrinks", "a exit, b enter")]
    [InlineData("is carried off by its parent", "a exit")]
    [InlineData("is sent behind", "a exit, b enter")]
    [InlineData("is covered by one that appears", "a exit, c enter")]
    [InlineData("goes", "b enter")]
    [InlineData("has its picture switched off", "a exit, b enter")]
    [InlineData("lets the pointer through", "a exit, b enter")]
    [InlineData("is in a group that lets it through", "a exit")]
    [InlineData("is left by its canvas's raycaster", "a exit")]
    [InlineData("is somewhere else on a larger screen", "a exit")]
    public void A_still_pointer_lands_on_what_is_under_it_after_each_change(string change, string seen)
    {
        var holder = _run.Box(default, new Vector2(300));
        _run.Block(new Witness("b", _events), parent: holder);
        // Added after "b", so it lies on top and hides it from the pointer. "b" is entered only
        // when "a" alone gives way, and not when the holder, the raycaster or the screen changes
        // for both.
        var a = _run.Block(new Witness("a", _events), parent: holder);
        var c = _run.Block(new Witness("c", _events), parent: holder);
        c.SceneObject.SetActive(false);

        // Aside from the middle, which stays where it is when the blocks shrink.
        _run.input = _run.input with { PointerPosition = Middle + new Vector2(30, 0) };
        _run.Frames();
        Assert.Equal(["a enter"], _events);
        _run.Frames();
        // Drops the first "a enter", so that the result holds only what the change caused.
        _events.Clear();

        // "goes" gives no "a exit", because a block that has been switched off is told nothing.
        // With the doubled screen the centre moves to (540, 960) and leaves the pointer behind.
        Action apply = change switch
        {
            "is moved off" => () => a.RectTransform.AnchoredPosition = new Vector2(400, 0),
            "shrinks" => () => a.Transform.LocalScale = new Vector3(0.1f),
            "is carried off by its parent" => () => holder.LocalScale = new Vector3(0.1f),
            "is sent behind" => () => a.Transform.SiblingIndex = 0,
            "is covered by one that appears" => () => c.SceneObject.SetActive(true),
            "goes" => () => a.SceneObject.SetActive(false),
            "has its picture switched off" => () => a.Get<Image>()!.Enabled = false,
            "lets the pointer through" => () => a.Get<Image>()!.CatchesPointer = false,
            "is in a group that lets it through" => () => holder.Add(new CanvasGroup()).CatchesPointer = false,
            "is left by its canvas's raycaster" => () => _run.Canvas.Get<Raycaster>()!.Enabled = false,
            _ => () => _run.input.ScreenSize *= 2f,
        };
        apply();

        // The pointer meets the canvases as the last frame left them, and a new screen is laid out in the first.
        _run.Frames();
        _run.Frames();

        Assert.Equal(seen, string.Join(", ", _events));
    }

    private sealed class EachFrame(Action action) : Component
    {
        protected override void OnFrame() => action();
    }

    /// <summary>
    /// Takes part in each pointer event that the tests follow and records it under its name, so one
    /// list shows the order across several blocks.
    /// </summary>
    private sealed class Witness(string name, List<string> events) : UiComponent,
        IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag, IDrop
    {
        public void OnPointerEnter(PointerEvent pointer) => events.Add($"{name} enter");
        public void OnPointerExit(PointerEvent pointer) => events.Add($"{name} exit");
        public void OnPointerDown(PointerEvent pointer) => events.Add($"{name} down");
        public void OnPointerUp(PointerEvent pointer) => events.Add($"{name} up");
        public void OnPointerClick(PointerEvent pointer) => events.Add($"{name} click");
        public void OnBeginDrag(PointerEvent pointer) => events.Add($"{name} begin");
        public void OnDrag(PointerEvent pointer) => events.Add($"{name} drag");
        public void OnEndDrag(PointerEvent pointer) => events.Add($"{name} end");
        public void OnDrop(PointerEvent pointer) => events.Add($"{name} drop");
    }
}
