namespace Whiskerline.Engine;

/// <summary>The machine that the program runs on.</summary>
public static class Device
{
    public static DevicePlatform Platform => Options.Platform;

    public static bool IsEditor => Platform == DevicePlatform.Editor;

    public static bool IsDevelopmentBuild => Options.IsDevelopmentBuild;

    /// <summary>The local date and time on the device's own clock.</summary>
    public static DateTime Now => Options.WallClock();

    /// <summary>Where the player's files lie. The folder is made when it is first asked for.</summary>
    public static string DataFolder => Directory.CreateDirectory(
        Options.DataFolder ?? throw new InvalidOperationException("This run was given no data folder.")).FullName;

    /// <summary>Whether there is any way to the internet. The host, or a test, keeps it up to date.</summary>
    public static bool IsReachable
    {
        get => State.IsReachable;
        set => State.IsReachable = value;
    }

    /// <summary>The most frames a second that the host should play; 0 leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = Math.Max(0, value);
    }

    /// <summary>The text copied last in this run. Setting it also puts it on the host's clipboard.</summary>
    public static string Clipboard
    {
        get => State.Clipboard;
        set => Log.Guard(Options.CopyToClipboard, State.Clipboard = value);
    }

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the frame.</summary>
    public static bool IsQuitting => State.IsQuitting;

    private static RuntimeOptions Options => Runtime.Current.Options;
    private static DeviceState State => Runtime.Current.DeviceState;

    public static void Quit() => State.IsQuitting = true;

    /// <summary>Hands a link to the host, which decides whether and how to open it.</summary>
    public static void OpenLink(string link) => Log.Guard(Options.OpenLink, link);
}
