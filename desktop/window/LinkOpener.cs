using System.ComponentModel;
using System.Diagnostics;

namespace Whiskerline.Desktop;

/// <summary>Opens web links in the system's browser.</summary>
public static class LinkOpener
{
    public static void Open(string link)
    {
        if (CommandFor(link) is not { } command)
        {
            Log.Warning($"The link \"{link}\" was not opened: only http and https links are.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {link}: {error.Message}");
        }
    }

    /// <summary>Null for any but an http or https link, which is one escaped argument, and no shell sees it.</summary>
    public static ProcessStartInfo? CommandFor(string link)
    {
        if (WebRequest.ParseAddress(link)?.AbsoluteUri is not { } address)
            return null;

        return OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
    }
}
