using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>
/// Tunes the C allocator that the graphics driver, the picture library and the runtime share. Left alone, it gives
/// threads heaps of their own, up to eight for each processor, and every heap keeps the room it once needed: the
/// threads that rasterise and compile while the game loads would leave memory behind that grew with the core count.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The allocator's option for the most heaps that threads share out.</summary>
    private const int MostHeapsOption = -8;

    private const int MostHeaps = 2;

    /// <summary>Before the program starts threads of its own. Elsewhere than on Linux it does nothing.</summary>
    public static void ShareHeaps()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostHeapsOption, MostHeaps);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the option: its heaps are its own business.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
