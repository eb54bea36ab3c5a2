namespace Whiskerline.Engine;

/// <summary>The state of the window, the pointer and the keys in one frame, as the host sees it.</summary>
/// <param name="ScreenSize">In pixels.</param>
public record struct FrameInput(Vector2 ScreenSize)
{
    /// <summary>In pixels from the lower-left corner.</summary>
    public Vector2 PointerPosition { get; set; }

    public bool IsPointerDown { get; set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; set; }

    public Keys KeysDown { get; set; }

    public string? TypedText { get; set; }

    public bool HasFocus { get; set; } = true;
}
