/*
 * Registers a callback with SDL on construction and translates mouse, key, text and focus events
 * into calls on the queue, which later hands them out through TakeFrame. Events that match no case
 * are passed over. The callbacks go on until Dispose unregisters them.
 */
namespace Whiskerline.Desktop;

/// <summary>
/// Feeds SDL's events into an <see cref="InputQueue"/>. Asking for the mouse's state once a frame would miss a tap
/// that begins and ends between two frames.
/// </summary>
internal sealed class SdlInput : IDisposable
{
    // SDL's code for a key that types nothing is its scan code with this bit set.
    private const int ScanCode = 1 << 30;
    private const Keys RepeatingKeys = Keys.Backspace | Keys.Delete | Keys.Left | Keys.Right;

    private readonly InputQueue _queue;
    /// <summary>
    /// Native code holds only a function pointer, so this field keeps the delegate from being
    /// collected. Dispose also needs the same delegate to unregister it.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public SdlInput(InputQueue queue)
    {
        _queue = queue;
        _watch = OnEvent;
        Sdl.AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int OnEvent(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.Kind.MouseMotion:
                _queue.Move(new Vector2(e.X, e.Y));
                break;
            case SdlEvent.Kind.MouseDown or SdlEvent.Kind.MouseUp when e.Button == SdlEvent.LeftButton:
                // The button event's own position goes in first, so that the press or release
                // happens there and not at the last motion.
                _queue.Move(new Vector2(e.X, e.Y));
                _queue.SetButton(e.Type == SdlEvent.Kind.MouseDown);
                break;
            case SdlEvent.Kind.Wheel:
                _queue.TurnWheel(new Vector2(e.WheelX, e.WheelY));
                break;
            case SdlEvent.Kind.KeyDown or SdlEvent.Kind.KeyUp when e.KeyRepeat == 0:
                _queue.SetKey(KeyOf(e.KeyCode), e.Type == SdlEvent.Kind.KeyDown);
                break;
            // Only repeats of a held key get here. The release and the press each take a frame in
            // the queue, so the engine sees a new stroke.
            case SdlEvent.Kind.KeyDown when RepeatingKeys.HasFlag(KeyOf(e.KeyCode)):
                _queue.SetKey(KeyOf(e.KeyCode), isDown: false);
                _queue.SetKey(KeyOf(e.KeyCode), isDown: true);
                break;
            case SdlEvent.Kind.Text:
                _queue.Type(e.Text);
                break;
            case SdlEvent.Kind.Window when e.WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                _queue.SetFocus(e.WindowChange == SdlEvent.FocusGained);
                break;
        }

        return 0;
    }

    /// <summary>
    /// Keys that are not listed come out as Other and so share one flag in the queue's state.
    /// </summary>
    private static Keys KeyOf(int code) => code switch
    {
        '\e' => Keys.Back,
        '\r' or (ScanCode | 88) => Keys.Enter,
        '\b' => Keys.Backspace,
        127 => Keys.Delete,
        ScanCode | 74 => Keys.Home,
        ScanCode | 77 => Keys.End,
        ScanCode | 79 => Keys.Right,
        ScanCode | 80 => Keys.Left,
        ScanCode | 81 => Keys.Down,
        ScanCode | 82 => Keys.Up,
        _ => Keys.Other,
    };
}
