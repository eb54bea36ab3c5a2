using System.Reflection;
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint RgbaBytes = 0x16762004;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>Connects to the display and measures the part of it that a window may use.</summary>
    public static bool TryOpenDisplay(out Vector2 usableSize)
    {
        // The click that brings the window to the front also counts as a touch.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Looking for a Wayland display that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SetHint("SDL_VIDEODRIVER", "x11");

        // With no display SDL falls back on a driver that shows nothing, and calls that success.
        usableSize = default;
        if (Init(VideoSubsystem) != 0 || Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is "offscreen" or "dummy")
            return false;

        Span<int> bounds = stackalloc int[4];
        var isKnown = GetDisplayUsableBounds(0, bounds) == 0;
        usableSize = isKnown ? new Vector2(bounds[2], bounds[3]) : Vector2.PositiveInfinity;
        return true;
    }

    public static unsafe void SetIcon(nint window, Raster icon)
    {
        var pixels = Array.ConvertAll(icon.Pixels, pixel => Unpremultiply(pixel));
        fixed (uint* first = pixels)
        {
            var surface = CreateSurface((nint)first, icon.Width, icon.Height, 32, icon.Width * sizeof(uint), RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }

        static uint Unpremultiply(uint pixel)
        {
            var alpha = Math.Max(pixel >> 24, 1u);
            uint Channel(int shift) => Math.Min((pixel >> shift & 0xFF) * 255 / alpha, 255) << shift;
            return pixel & 0xFF000000 | Channel(0) | Channel(8) | Channel(16);
        }
    }

    /// <summary>The watch is called for each event as it arrives, and must be kept alive until it is removed.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>Finds the very file that MonoGame loads: a second copy would know nothing of the window.</summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }
}
