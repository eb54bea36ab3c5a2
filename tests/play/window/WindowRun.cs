using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Whiskerline.TestKit;

/// <summary>The real program in a window, with a data folder of its own. Places are pixels from the top left.</summary>
public sealed class WindowRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay _display;
    private readonly TempFolder _home = new();
    private readonly Process _program;
    private readonly Task<string> _errors;
    private readonly ConcurrentQueue<string?> _output = new();
    private string _window = "";

    /// <param name="prepare">Is handed the data folder before the program starts.</param>
    public WindowRun(
        int desktopWidth = 1200, int desktopHeight = 2000, Action<string>? prepare = null, string[]? arguments = null)
    {
        prepare?.Invoke(Directory.CreateDirectory(DataFolder).FullName);
        _display = new VirtualDisplay(desktopWidth, desktopHeight);
        _program = StartProgram(_display.Name, _home.Path, arguments ?? []);
        _errors = _program.StandardError.ReadToEndAsync();
        _program.OutputDataReceived += (_, line) => _output.Enqueue(line.Data);
        _program.BeginOutputReadLine();
    }

    /// <summary>Whether the machine has the tools for a window without a screen.</summary>
    public static bool IsAvailable => IsOnPath("Xvfb") && IsOnPath("xdotool");

    /// <summary>What the program has printed so far.</summary>
    public string Output => string.Join('\n', _output);

    public string DataFolder => Path.Combine(_home.Path, "Whiskerline");

    /// <summary>The window's place on the desktop.</summary>
    public SKRectI Area
    {
        get
        {
            var numbers = _display.Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(numbers["X"], numbers["Y"], numbers["WIDTH"], numbers["HEIGHT"]);
        }
    }

    private string Window
    {
        get
        {
            if (_window == "")
                Until(() => (_window = _display.Xdotool("search --onlyvisible --name ^Whiskerline$")) != "");
            return _window;
        }
    }

    public static Process StartProgram(string? display, string dataHome, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.StandIns).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = dataHome },
        })!;

    public void Click(int x, int y) => _display.Xdotool($"{MoveTo(x, y)} click 1");

    /// <summary>Presses, moves and releases as fast as the display allows: well within one frame.</summary>
    public void Swipe((int X, int Y) from, (int X, int Y) to) =>
        _display.Xdotool($"{MoveTo(from.X, from.Y)} mousedown 1 {MoveTo(to.X, to.Y)} mouseup 1");

    public void Press(string key) => _display.Xdotool($"windowfocus {Window} key {key}");

    public void Resize(int width, int height) =>
        _display.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    public SKBitmap Screenshot() => _display.Capture(Area);

    public void SavePicture(string path)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_program.HasExited || clock.Elapsed > Patience)
                throw new TimeoutException($"Gave up waiting. The program ended with {Quit()}.");
        }
    }

    /// <summary>Sends SIGTERM and returns how the program ended.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        _program.Terminate();

        // The system's sound libraries complain by themselves on a machine with no sound card.
        var errors = _errors.Result.Split('\n').Where(line => !line.StartsWith("ALSA") && !line.Contains("ALSOFT"));
        return (_program.ExitCode, string.Join('\n', errors));
    }

    public void Dispose()
    {
        _program.Terminate();
        _program.Dispose();
        _display.Dispose();
        _home.Dispose();
    }

    private static bool IsOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    private string MoveTo(int x, int y) => $"mousemove --window {Window} {x} {y}";
}
