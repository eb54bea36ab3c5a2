using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Whiskerline.TestKit;

/// <summary>The real program in a window, with a data folder of its own. Places are pixels from the top left.</summary>
public sealed class WindowRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(50);

    private readonly VirtualDisplay _display;
    private readonly TempFolder _home = new();
    private readonly Process _program;
    private readonly ConcurrentQueue<string?> _errors = new();
    private readonly ConcurrentQueue<string?> _output = new();
    private string _window = "";

    /// <param name="prepare">Is handed the data folder before the program starts.</param>
    /// <param name="adjust">May change how the program is started.</param>
    public WindowRun(
        int desktopWidth = 1200,
        int desktopHeight = 2000,
        Action<string>? prepare = null,
        string[]? arguments = null,
        Action<ProcessStartInfo>? adjust = null)
    {
        prepare?.Invoke(Directory.CreateDirectory(DataFolder).FullName);
        _display = new VirtualDisplay(desktopWidth, desktopHeight);
        var command = CommandFor(_display.Name, _home.Path, arguments ?? []);
        adjust?.Invoke(command);
        _program = Process.Start(command)!;
        _program.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data);
        _program.OutputDataReceived += (_, line) => _output.Enqueue(line.Data);
        _program.BeginErrorReadLine();
        _program.BeginOutputReadLine();
    }

    /// <summary>Whether the machine has the tools for a window without a screen.</summary>
    public static bool IsAvailable => IsOnPath("Xvfb") && IsOnPath("xdotool");

    /// <summary>What the program has printed so far.</summary>
    public string Output => string.Join('\n', _output.Where(line => line is not null));

    /// <summary>Its warnings and errors so far.</summary>
    public string Errors => string.Join('\n', _errors.Where(line => line is not null));

    public string DataFolder => Path.Combine(_home.Path, "Whiskerline");

    public bool IsRunning => !_program.HasExited;

    /// <summary>Whether the program has drawn its first level, by its own signal.</summary>
    public bool IsPlayable => File.Exists(PlayableSignalPath(_home.Path));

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

    public static ProcessStartInfo CommandFor(string? display, string dataHome, params string[] arguments) =>
        new("dotnet", [typeof(Desktop.StandIns).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = dataHome,
                [Desktop.PlayableSignal.Variable] = PlayableSignalPath(dataHome),

                // Should the program have to be killed, it would leave its debugging pipes in the temp folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };

    public void Click(int x, int y) => _display.Xdotool($"{MoveTo(x, y)} click 1");

    /// <summary>Presses, moves and releases as fast as the display allows: well within one frame.</summary>
    public void Swipe((int X, int Y) from, (int X, int Y) to) =>
        _display.Xdotool($"{MoveTo(from.X, from.Y)} mousedown 1 {MoveTo(to.X, to.Y)} mouseup 1");

    public void Focus() => _display.Xdotool($"windowfocus --sync {Window}");

    /// <summary>Hands the focus to the desktop behind the window.</summary>
    public void Unfocus() => _display.Xdotool("search --maxdepth 0 --name .* windowfocus");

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
        if (!TryUntil(condition, Patience))
            throw new TimeoutException($"Gave up waiting. The program ended with {Quit()}.");
    }

    /// <summary>Looks again and again until the condition holds; false if it has not within the time.</summary>
    public bool TryUntil(Func<bool> condition, TimeSpan within)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(LookInterval))
        {
            if (_program.HasExited || clock.Elapsed > within)
                return false;
        }

        return true;
    }

    /// <summary>Sends SIGTERM and returns how the program ended.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        _program.Terminate();
        _program.WaitForExit();
        return (_program.ExitCode, Errors);
    }

    /// <summary>Ends the program at once, as kill -9 does, with no chance to tidy up.</summary>
    public void Kill()
    {
        _program.Kill();
        _program.WaitForExit();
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

    private static string PlayableSignalPath(string dataHome) => Path.Combine(dataHome, "playable");

    private string MoveTo(int x, int y) => $"mousemove --window {Window} {x} {y}";
}
