using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>
/// Keeps the native sound libraries off the terminal. Looking for a sound card that is not there, they print lines of
/// their own; the game says that in one line, and their details go to the log file.
/// </summary>
internal static unsafe partial class SoundLibraryLog
{
    private const string MixerLevelVariable = "ALSOFT_LOGLEVEL";
    private const string MixerSilent = "0";
    private const string DeviceLibrary = "libasound.so.2";

    /// <summary>Call it before the first sound call: the libraries read their settings as they start.</summary>
    public static void Redirect()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // A level that the user has set is kept, so that the mixer can still be heard when asked.
        SetEnvironment(MixerLevelVariable, MixerSilent, overwrite: 0);

        // The device library is shared with the mixer, which loads it later, so its handler stays in place.
        if (NativeLibrary.TryLoad(DeviceLibrary, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, nint, nint, nint, nint, nint, nint,
                void>, int>)setHandler)(&Report);
        }
    }

    /// <summary>
    /// The library passes the values for its format after it, as a variable list. Six words are more than any of its
    /// messages takes; those that a message does not take are never read.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Report(
        nint file, int line, nint function, int error, nint format, nint a, nint b, nint c, nint d, nint e, nint f)
    {
        var why = error == 0 ? "" : $": {Marshal.GetPInvokeErrorMessage(Math.Abs(error))}";
        var says = CFormat.Fill(Marshal.PtrToStringUTF8(format) ?? "", [a, b, c, d, e, f]);
        Log.Info($"Sound device library, {Marshal.PtrToStringUTF8(function)} at " +
            $"{Marshal.PtrToStringUTF8(file)}:{line}, says \"{says}\"{why}");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
