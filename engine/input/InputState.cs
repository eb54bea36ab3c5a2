namespace Whiskerline.Engine;

/// <summary>This frame's input beside the last one's, from which presses and releases follow.</summary>
internal sealed class InputState(Vector2 screenSize)
{
    public FrameInput Now { get; private set; } = new(screenSize);
    public FrameInput Before { get; private set; } = new(screenSize);
    public KeyCapture? Capture { get; set; }

    /// <summary>Takes a frame's input and says whether the focus changed.</summary>
    public bool Apply(FrameInput input)
    {
        // A window without focus is never told of the release, so losing focus lifts the finger.
        if (!input.HasFocus)
            input = input with { IsPointerDown = false, KeysDown = Keys.None };

        if (Capture is not null)
        {
            Capture.Take(input.KeysDown);
            input = input with { KeysDown = Keys.None, TypedText = null };
        }

        // A minimised window has no size; everything stays laid out for the last real one.
        if (input.ScreenSize.X < 1f || input.ScreenSize.Y < 1f)
            input.ScreenSize = Now.ScreenSize;

        (Before, Now) = (Now, input);
        return Now.HasFocus != Before.HasFocus;
    }
}
