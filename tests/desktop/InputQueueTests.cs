/*
 * Checks how InputQueue spreads window events over frames. Each test queues its events first and
 * then collects frames with Frames, which calls TakeFrame once for each, so the expected lists
 * show what the game sees, in order.
 */
namespace Whiskerline.Desktop.Tests;

public sealed class InputQueueTests
{
    private static readonly Vector2 Size = new(540, 960);

    private readonly InputQueue _queue = new();

    [Fact]
    public void A_bent_swipe_within_one_frame_is_played_as_press_strokes_and_release()
    {
        _queue.Move(new(5, 5));
        _queue.Move(new(100, 100));
        _queue.SetButton(isDown: true);
        _queue.Move(new(200, 100));
        _queue.Move(new(300, 100));
        _queue.Move(new(300, 400));
        _queue.SetButton(isDown: false);
        _queue.Move(new(0, 0));

        // Y is flipped to count from the bottom: 960 - 1 - 100 = 859. The move to 200 lies on the
        // straight stroke to 300 and gets no frame of its own, while the bend at 300 does.
        Assert.Equal(
            [(100, 859, true), (300, 859, true), (300, 559, true), (300, 559, false), (0, 959, false)],
            Frames(5).Select(frame =>
                ((int)frame.PointerPosition.X, (int)frame.PointerPosition.Y, frame.IsPointerDown)));
    }

    [Fact]
    public void Quick_presses_of_a_key_are_all_seen_and_text_and_wheel_only_once()
    {
        _queue.TurnWheel(Vector2.UnitY);
        _queue.TurnWheel(Vector2.UnitY);
        _queue.Type("a");
        foreach (var isDown in new[] { true, false, true, false })
            _queue.SetKey(Keys.Back, isDown);

        // Four key changes take four frames, while the two wheel turns add up to 2 in the first.
        Assert.Equal(
            [(Keys.Back, 2f, "a"), (Keys.None, 0f, null), (Keys.Back, 0f, null), (Keys.None, 0f, null)],
            Frames(4).Select(frame => (frame.KeysDown, frame.Wheel.Y, frame.TypedText)));
    }

    [Fact]
    public void The_finger_stays_lifted_when_the_focus_comes_back()
    {
        _queue.SetButton(isDown: true);
        _queue.SetFocus(false);
        _queue.SetFocus(true);

        // Losing the focus lifts the button, and regaining it brings no new press.
        Assert.Equal(
            [(true, true), (false, false), (false, true)],
            Frames(3).Select(frame => (frame.IsPointerDown, frame.HasFocus)));
    }

    private List<FrameInput> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => _queue.TakeFrame(Size))];
}
