/*
 * Drives text fields, dropdowns, scroll bars and immediate buttons with simulated clicks, drags,
 * keys and typing, then checks their content, state and place on the screen. Most tests put a
 * control on the canvas through `Add`, act through `_run`, and read the result once the frames
 * have run. `Type` sends text to whatever field is being edited, so a field has to be clicked
 * before it receives anything.
 */
namespace Whiskerline.Engine.Tests;

public sealed class FieldTests : IDisposable
{
    private readonly UiRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The closing "!" shows where the caret ended, or that editing was over. Keys at either end of
    /// the text do nothing: after Home, Backspace and Left change nothing and Delete removes the
    /// "a", giving "!b". The cat is two chars but goes with one Backspace. Tab and line break are
    /// not taken in, and after Enter or Back the "!" is lost.
    /// </summary>
    [Theory]
    [InlineData("ab", "a!", Keys.Backspace)]
    [InlineData("ab", "a!b", Keys.Left)]
    [InlineData("ab", "!b", Keys.Home, Keys.Backspace, Keys.Left, Keys.Delete)]
    [InlineData("ab", "a!b", Keys.Home, Keys.Right)]
    [InlineData("ab", "ab!", Keys.Home, Keys.End, Keys.Right, Keys.Delete)]
    [InlineData("a\U0001F408", "a!", Keys.Backspace)]
    [InlineData("a\tb\n", "ab", Keys.Enter)]
    [InlineData("ab", "", Keys.Back)]
    public void Keys_edit_at_the_caret(string typed, string expected, params Keys[] keys)
    {
        var field = Add(new InputField());
        _run.Click(field);
        Type(typed);
        foreach (var key in keys)
            _run.Press(key);
        Type("!");

        Assert.Equal(expected, field.Content);
    }

    [Fact]
    public void Only_the_field_pressed_last_takes_the_typing_and_a_clone_has_its_own_parts()
    {
        var first = Add(new InputField());
        var second = first.Clone(_run.Canvas.Transform);
        // Moves the clone clear of the original, which is 80 units high, so that each click meets
        // one field.
        second.RectTransform.AnchoredPosition = new Vector2(0f, -200f);
        _run.Click(first);
        Type("a");
        _run.Click(second);
        Type("b");
        // A tap on an empty corner ends the editing, so the "c" reaches neither field.
        _run.Tap(Vector2.One);
        Type("c");
        first.Interactable = false;
        _run.Click(first);
        Type("d");

        // Reading both labels also shows that the clone writes to its own label and not to the one
        // it was copied from.
        Assert.Equal(("a", "b"), (first.Label.Content, second.Label.Content));
    }

    [Fact]
    public void A_press_places_the_caret_and_a_long_text_scrolls_to_keep_it_in_view()
    {
        var field = Add(new InputField { Content = "WWWW" });
        _run.Frames();
        var start = field.Label.RectTransform.Rect.XMin;
        // With four equal letters, 0.55 of the width is 2.2 letters in, and the nearest gap is the
        // one after the second.
        _run.Tap(field.Label.Transform.TransformPoint(new(start + field.Label.PreferredWidth * 0.55f, 0f, 0f)).XY());
        Assert.Equal(2, field.CaretIndex);

        Type(new string('W', 40));
        var caret = field.Label.FindInChildren<Image>()!;
        // Forty more letters are far wider than the 500 unit field, so the caret stays inside only
        // if the text scrolls.
        Assert.True(caret.Enabled && field.RectTransform.ContainsScreenPoint(caret.RectTransform.ScreenRect.Center));
        _run.Seconds(0.6f);
        // The caret blinks, and 0.6 seconds after the typing it is in its dark phase.
        Assert.False(caret.Enabled);
    }

    [Fact]
    public void Only_a_rich_field_obeys_tags_and_only_while_it_is_not_edited()
    {
        const string tagged = "<color=red>x</color>";
        var (plain, rich) = (Add(new InputField { Content = tagged }), Add(new RichInputField { Content = tagged }));
        _run.Frames();
        // Obeyed tags leave one letter to show, where the plain field shows all 20 characters.
        Assert.True(rich.Label.PreferredWidth < plain.Label.PreferredWidth / 5f);

        rich.BeginEditing();
        _run.Frames();
        Assert.Equal(plain.Label.PreferredWidth, rich.Label.PreferredWidth);
    }

    /// <summary>
    /// These heights put the dropdown near the top and the bottom edge of the screen, where a list
    /// opening in a fixed direction could run off it.
    /// </summary>
    [Theory]
    [InlineData(800f)]
    [InlineData(-900f)]
    public void A_long_list_opens_on_the_screen_at_its_selection_and_scrolls(float y)
    {
        var dropdown = AddDropdown(20, y);
        dropdown.Value = 19;
        _run.Click(dropdown);
        // Row 17 can be clicked without scrolling only because the list opens near the selected
        // row 19.
        _run.Click(Row(17));
        Assert.Equal((17, false, "17"), (dropdown.Value, dropdown.IsOpen, dropdown.Caption.Content));

        _run.Click(dropdown);
        var bar = _run.Canvas.FindInChildren<ScrollBar>()!;
        // The drag ends far above the screen, which takes the handle to the top of its track and
        // brings row 0 into view.
        _run.Drag(bar.Handle.RectTransform.ScreenRect.Center, new Vector2(0f, 2000f));
        Assert.InRange(Row(0).RectTransform.ScreenRect.Center.Y, 0f, 960f);
        _run.Click(Row(0));
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void An_open_list_follows_its_options_and_goes_with_a_click_beside_it_or_with_its_dropdown()
    {
        var dropdown = AddDropdown(2, 0f);
        var behind = _run.Block(new Toggle(), new Vector2(0f, 600f));
        _run.Click(dropdown);
        _run.Click(behind);
        // The click beside the list closes it and is used up by that, so the toggle underneath
        // does not switch.
        Assert.Equal((false, false), (dropdown.IsOpen, behind.IsOn));

        _run.Click(dropdown);
        dropdown.Options.Add(new() { Text = "late" });
        _run.Frames();
        _run.Click(Row(2));
        Assert.Equal("late", dropdown.Caption.Content);

        _run.Click(dropdown);
        dropdown.SceneObject.Destroy();
        _run.Frames(2);
        _run.Click(behind);
        // The toggle answers again, so the open list went with its dropdown and left nothing that
        // catches the click.
        Assert.True(behind.IsOn);
    }

    [Fact]
    public void A_scroll_bar_is_held_where_it_was_grabbed_and_keeps_to_its_steps()
    {
        var bar = Add(new ScrollBar { Size = 0.5f });
        var track = bar.RectTransform.ScreenRect;
        Vector2 Along(float share) => new(track.X + track.Width * share, track.Center.Y);

        _run.Drag(Along(0.05f), Along(0.25f));
        // The handle covers half the track and travels over the other half, so a drag of 0.2 of
        // the track changes the value by 0.2 / 0.5 = 0.4. A handle that jumped to centre itself on
        // the pointer would give another value.
        Assert.Equal(0.4f, bar.Value, 0.001f);

        bar.Steps = 3;
        // Three steps allow 0, 0.5 and 1, and setting them moves 0.4 to the nearest at once.
        Assert.Equal(0.5f, bar.Value);
        _run.Tap(Along(0.95f));
        var rightHalf = track with { X = track.Center.X, Width = track.Width / 2f };
        UiRun.AssertNear(rightHalf, bar.Handle.RectTransform.ScreenRect);
    }

    [Fact]
    public void An_immediate_button_is_drawn_while_it_is_asked_for_and_needs_a_whole_click()
    {
        var tool = new SceneObject("tool").Add<Tool>();
        // Releasing on the button after pressing elsewhere must not count, so the tap that follows
        // is the only click.
        _run.Drag(Vector2.One, Tool.Area.Center);
        _run.Tap(Tool.Area.Center);
        Assert.Equal(1, tool.clicks);
        // The area is in screen pixels and is not scaled as a canvas would scale it.
        UiRun.AssertNear(Tool.Area, _run.DrawnArea());

        tool.Enabled = false;
        _run.Frames();
        Assert.True(_run.Runtime.Draw().Vertices.IsEmpty);
    }

    private T Add<T>(T control, float y = 0f) where T : Component =>
        _run.Box(new Vector2(0f, y), new Vector2(500f, 80f)).Add(control);

    private Dropdown AddDropdown(int count, float y)
    {
        var dropdown = Add(new Dropdown(), y);
        dropdown.Options.AddRange(Enumerable.Range(0, count).Select(i => new DropdownOption { Text = $"{i}" }));
        return dropdown;
    }

    /// <summary>
    /// Counts the buttons found on the canvas, so the index is that of the option only while a list
    /// is open and the test has put no other button there.
    /// </summary>
    private Button Row(int index) => _run.Canvas.FindAllInChildren<Button>()[index];

    private void Type(string text)
    {
        _run.input.TypedText = text;
        _run.Frames();
    }

    private sealed class Tool : Component
    {
        public static readonly Rect Area = new(100f, 100f, 120f, 40f);

        public int clicks;

        /// <summary>
        /// Adds up the clicks instead of noting that one came, so a click reported twice would
        /// show.
        /// </summary>
        protected override void OnGui() => clicks += Gui.Button(Area, "Go") ? 1 : 0;
    }
}
