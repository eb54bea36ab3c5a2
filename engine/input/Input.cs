namespace Whiskerline.Engine;

/// <summary>The pointer (the mouse stands in for a finger) and the keys in the current frame.</summary>
public static class Input
{
    /// <summary>In pixels from the lower-left corner.</summary>
    public static Vector2 PointerPosition => Now.PointerPosition;

    public static Vector2 PointerDelta => Now.PointerPosition - Before.PointerPosition;
    public static bool IsPointerDown => Now.IsPointerDown;
    public static bool WasPointerPressed => Now.IsPointerDown && !Before.IsPointerDown;
    public static bool WasPointerReleased => !Now.IsPointerDown && Before.IsPointerDown;
    public static Vector2 Wheel => Now.Wheel;
    public static string TypedText => Now.TypedText ?? "";
    public static bool HasFocus => Now.HasFocus;

    private static FrameInput Now => Runtime.Current.Input.Now;
    private static FrameInput Before => Runtime.Current.Input.Before;

    public static bool WasPressed(Keys keys) => (Now.KeysDown & ~Before.KeysDown & keys) != 0;

    public static bool WasReleased(Keys keys) => (Before.KeysDown & ~Now.KeysDown & keys) != 0;
}
