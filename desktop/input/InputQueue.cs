namespace Whiskerline.Desktop;

/// <summary>
/// Turns the window's events into one input for each frame. The engine sees only a state a frame, so events that
/// would hide one another (a press, a swipe and a release in a sixtieth of a second) are spread over several.
/// </summary>
internal sealed class InputQueue
{
    // A swipe is cut into straight strokes; a bend is kept when both of its arms are longer than this, in pixels.
    private const float ShortestArm = 16f;
    private const float CosineOfSlightestBend = 0.7f;

    private readonly Queue<Event> _events = new();
    private FrameInput _state = new(Vector2.Zero);
    private Vector2 _pointer;

    private enum Kind
    {
        Move,
        Button,
        Key,
        Wheel,
        Text,
        Focus,
    }

    /// <summary>The position is in the window's pixels, from its top left.</summary>
    public void Move(Vector2 position) => _events.Enqueue(new Event(Kind.Move, position));

    public void SetButton(bool isDown) => _events.Enqueue(new Event(Kind.Button, IsOn: isDown));

    public void SetKey(Keys key, bool isDown) => _events.Enqueue(new Event(Kind.Key, IsOn: isDown, Key: key));

    public void TurnWheel(Vector2 notches) => _events.Enqueue(new Event(Kind.Wheel, notches));

    public void Type(string text) => _events.Enqueue(new Event(Kind.Text, Text: text));

    public void SetFocus(bool hasFocus) => _events.Enqueue(new Event(Kind.Focus, IsOn: hasFocus));

    public FrameInput TakeFrame(Vector2 screenSize)
    {
        _state = _state with { ScreenSize = screenSize, Wheel = default, TypedText = null };
        var strokeStart = _pointer;
        while (_events.TryPeek(out var next) && !EndsStroke(strokeStart, next))
        {
            if (Apply(_events.Dequeue()))
                break;
        }

        // The middle of the pixel, with y turned upwards.
        return _state with { PointerPosition = new Vector2(_pointer.X + 0.5f, screenSize.Y - _pointer.Y - 0.5f) };
    }

    /// <summary>Whether the finger must be seen where it is now before this event is let through.</summary>
    private bool EndsStroke(Vector2 start, in Event next)
    {
        if (!_state.IsPointerDown || _pointer == start)
            return false;
        if (next.Kind != Kind.Move)
            return next.Kind is Kind.Button or Kind.Focus;

        var (before, after) = (_pointer - start, next.Amount - _pointer);
        return before.Length() > ShortestArm && after.Length() > ShortestArm
            && Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < CosineOfSlightestBend;
    }

    /// <summary>
    /// Returns true for a switch, which the next event might undo and which so needs a frame of its own.
    /// </summary>
    private bool Apply(in Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                _pointer = e.Amount;
                return false;
            case Kind.Wheel:
                _state.Wheel += e.Amount;
                return false;
            case Kind.Text:
                _state.TypedText += e.Text;
                return false;
            case Kind.Button:
                // Without a window manager nothing hands the focus back, yet a click plainly means this window.
                _state.HasFocus |= e.IsOn;
                _state.IsPointerDown = e.IsOn;
                return true;
            case Kind.Key:
                _state.KeysDown = e.IsOn ? _state.KeysDown | e.Key : _state.KeysDown & ~e.Key;
                return true;
            default:
                _state.HasFocus = e.IsOn;
                if (!e.IsOn)
                    _state = _state with { IsPointerDown = false, KeysDown = Keys.None };
                return true;
        }
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Amount = default, bool IsOn = false, Keys Key = Keys.None, string? Text = null);
}
