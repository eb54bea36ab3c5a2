namespace Whiskerline.Engine;

/// <summary>The size of the window, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Input.Now.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
}
