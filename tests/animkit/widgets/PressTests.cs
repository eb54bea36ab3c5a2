/*
 * Drives buttons, tabs and drag and drop through simulated pointer input on a canvas. Place puts a
 * control of 200 by 200 in the middle of the screen and runs a frame; Point then moves or presses
 * the pointer and lets time pass, so that the control sees the change. Pointer state stays until
 * the next call, which is why a press, a slide and a release are separate calls in order. Clicks
 * and scales are read afterwards.
 */
using Glimmerdeep.Widgets;

namespace Glimmerdeep.Tests;

public sealed class PressTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the run exists before the canvas is created in
    /// it.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly Canvas _canvas = Canvas.Create("canvas");

    private static Vector2 Middle => new Vector2(Screen.Width, Screen.Height) / 2;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The scales are taken 0.1 seconds into the press, after 0.4 seconds of holding and 0.1
    /// seconds after the release. Normal motions shrink and stay until the release, uniform ones
    /// swell and return during the press, and late ones swell only on release. Type 3 plays nothing
    /// but still clicks.
    /// </summary>
    [Theory]
    [InlineData(EUIMotionType.Immediate, 0.95f, 0.95f, 1)]
    [InlineData(EUIMotionType.NormalEase, 0.92f, 0.92f, 1)]
    [InlineData(EUIMotionType.NormalCurve, 0.92f, 0.92f, 1)]
    [InlineData(EUIMotionType.UniformEase, 1.15f, 1, 1)]
    [InlineData(EUIMotionType.UniformCurve, 1.15f, 1, 1)]
    [InlineData(EUIMotionType.LateEase, 1, 1, 1.15f)]
    [InlineData(EUIMotionType.LateCurve, 1, 1, 1.15f)]
    [InlineData((EUIMotionType)3, 1, 1, 1)]
    public void A_tap_plays_the_motion_and_clicks_even_while_time_is_held(
        EUIMotionType type, float pressed, float held, float released)
    {
        // With game time standing still, the motion can advance only on unscaled time.
        Time.Scale = 0;
        var button = Place(new UniButton { isMotion = true, motionType = type });
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        Point(Middle, isDown: true, seconds: 0.1f);
        Assert.Equal(pressed, button.Transform.LocalScale.X, 0.005f);
        _run.Seconds(0.3f);
        Assert.Equal(held, button.Transform.LocalScale.X, 0.005f);
        Point(Middle, isDown: false, seconds: 0.1f);
        Assert.Equal(released, button.Transform.LocalScale.X, 0.005f);
        _run.Seconds(0.3f);
        Assert.Equal((Vector3.One, 1), (button.Transform.LocalScale, clicks));
    }

    [Fact]
    public void A_press_that_slid_off_is_released_and_does_not_click_when_it_comes_back()
    {
        var button = Place(new UniButton { isMotion = true });
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);
        Point(Middle, isDown: true);
        // Leaving the button while still pressed ends the press, so the scale is back at 1
        // already. Returning with the pointer down does not start a new press, and the release
        // over the button counts for nothing.
        Point(Vector2.One, isDown: true);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Point(Middle, isDown: true);
        Point(Middle, isDown: false);
        Assert.Equal(0, clicks);

        _run.Tap(Middle);
        // The tap before shows that the abandoned press has not blocked the button. Moving away
        // then clears the hover.
        Point(Vector2.One, isDown: false);
        Assert.Equal((1, false), (clicks, button.IsHovered));
    }

    [Fact]
    public void A_press_on_the_very_edge_clicks_although_the_button_shrinks_away_from_it()
    {
        var button = Place(new UniButton { isMotion = true, motionType = EUIMotionType.NormalEase });
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);
        // One pixel inside the corner is on the button at first. At 0.92 each side of the 200
        // units draws in by 8, which leaves the pointer outside the visible shape, yet the release
        // must still click.
        var edge = button.RectTransform.ScreenRect.Min + Vector2.One;
        Point(edge, isDown: true, seconds: 0.2f);
        Point(edge, isDown: false);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_switched_off_button_plays_its_other_motion_which_ends_with_the_button()
    {
        var button = Place(new UniButton
        {
            Interactable = false,
            isMotion = true,
            allowMotionDisable = true,
            motionTypeDisable = EUIMotionType.UniformEase,
        });
        // The default 0.05 seconds stop in the middle of the motion, so the scale is above 1 and a
        // motion is still live when the button is destroyed. The scale must then stay as it is and
        // no stream may remain.
        Point(Middle, isDown: true);
        var scale = button.Transform.LocalScale;
        Assert.True(scale.X > 1);

        button.SceneObject.DestroyNow();
        _run.Frames(3);
        Assert.Equal((scale, 0), (button.Transform.LocalScale, Streams.LiveCount));
    }

    [Fact]
    public void A_tab_changes_its_look_with_its_value()
    {
        var (page, cover) = (_canvas.SceneObject.CreateRect("page"), _canvas.SceneObject.CreateRect("cover"));
        var icon = _canvas.SceneObject.CreateRect("icon").SceneObject.Add<Image>();
        // With isAffectToSelf off, sprite and scale go to the icon and not to the tab. The
        // flexible width starts at 0 so that both values written later, 1 and -1, differ from it.
        var tab = Place(new UniTap
        {
            activeObjects = [page],
            deactiveObjects = [cover],
            isSwitchSprite = true,
            activeSprite = Sprite.White,
            isAffectToSelf = false,
            affectObject = icon,
            isExpan = true,
            isExpanLayout = true,
            layoutElement = new LayoutElement { FlexibleWidth = 0 },
            selectedScale = new Vector3(2),
        });

        _run.Tap(Middle);
        Assert.Equal((true, false, Sprite.White, 2f, 1f), Look());
        // Only the width is switched; the height keeps its -1.
        Assert.Equal(-1, tab.layoutElement!.FlexibleHeight);
        tab.IsOn = false;
        Assert.Equal((false, true, null, 1f, -1f), Look());

        (bool, bool, Sprite?, float, float) Look() => (page.SceneObject.IsActive, cover.SceneObject.IsActive,
            icon.Sprite, icon.Transform.LocalScale.X, tab.layoutElement!.FlexibleWidth);
    }

    [Fact]
    public void Slots_let_the_pointer_through_their_items_during_a_drag()
    {
        // The slot holds an item whose image would catch the pointer and hide the slot from a
        // drop. While another item is dragged that image lets the pointer through, and it catches
        // again once the drag ends.
        var slot = _canvas.SceneObject.CreateRect("slot").SceneObject;
        var held = slot.CreateRect("held").SceneObject;
        var heldItem = held.Add(new DraggableItem { image = held.Add<Image>() });
        var holder = slot.Add<Slotable>();
        var dragged = Place(new DraggableItem());

        Point(Middle, isDown: true);
        // The press alone starts no drag; the pointer has to move, here by 60 on both axes.
        Point(Middle + new Vector2(60), isDown: true);
        Assert.Equal((dragged, false), (DragAndDrop.dragItem, heldItem.image!.CatchesPointer));
        Point(Middle + new Vector2(60), isDown: false);
        Assert.Equal((null, true), (DragAndDrop.dragItem, heldItem.image.CatchesPointer));

        // Adding to an occupied slot destroys the item that it held, which is checked after one
        // more frame.
        holder.AddItem(dragged);
        _run.Frames();
        Assert.Equal((null, false), (holder.Item, held.IsAlive));
    }

    /// <summary>
    /// The frame at the end lets the control start before the caller points at it.
    /// </summary>
    private T Place<T>(T control) where T : Component
    {
        var owner = _canvas.SceneObject.CreateChild("control", new RectTransform { SizeDelta = new Vector2(200) });
        owner.Add(control);
        _run.Frames();
        return control;
    }

    private void Point(Vector2 at, bool isDown, float seconds = 0.05f)
    {
        // Only position and button change; other input keeps its values.
        _run.input = _run.input with { PointerPosition = at, IsPointerDown = isDown };
        _run.Seconds(seconds);
    }
}
