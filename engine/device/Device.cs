namespace Whiskerline.Engine;

/// <summary>The machine that the program runs on.</summary>
public static class Device
{
    public static Platform Platform => Runtime.Current.Options.Platform;

    public static bool IsEditor => Platform == Platform.Editor;
}
