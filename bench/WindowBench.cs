using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Whiskerline.Bench;

/// <summary>
/// Plays the bomb level in the real program (cut, blast, win, first popup) and reads its meter; then does the same for
/// a bare window, which is what the game's figures stand on.
/// </summary>
internal static partial class WindowBench
{
    private const string AtTheBombLevel = """{ "first_open": 1, "LEVEL_LAST_FINISHED": 2 }""";
    private const string MeasureOption = "--frame-times";
    private const int ReportLines = 4;

    /// <summary>Long enough for the bare window to settle, as the game has by the end of its run.</summary>
    private const float FloorSeconds = 8f;

    public static string Measure()
    {
        var (playable, game) = MeasureGame();
        var floor = MeasureFloor();
        var above = ResidentMiB(game) - ResidentMiB(floor);
        return $"""
              Launch to playable: {playable.TotalSeconds:0.0} s
              {string.Join("\n  ", game)}
            A bare window of the same size with the same libraries, showing one picture over all of it
              {string.Join("\n  ", floor.Skip(1))}
              The game resides {above} MiB above it
            """;
    }

    /// <summary>
    /// Plays the same path with the program noting what it compiles, and writes the list into
    /// <paramref name="path"/>: the list that the program carries for its precompiler.
    /// </summary>
    public static void Record(string path)
    {
        var list = Path.GetFullPath(path);
        using var run = new WindowRun(
            prepare: folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), AtTheBombLevel),
            adjust: command => command.Environment[Desktop.CompileRecorder.Variable] = list);
        run.Until(() => run.IsPlayable);
        Play(run);
        Console.WriteLine($"{File.ReadLines(list).Count()} methods compiled in play, written to {path}");
    }

    private static (TimeSpan Playable, IEnumerable<string> Report) MeasureGame()
    {
        using var run = new WindowRun(
            prepare: folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), AtTheBombLevel),
            arguments: [MeasureOption]);
        var launch = Stopwatch.StartNew();

        run.Until(() => run.IsPlayable);
        var playable = launch.Elapsed;
        Play(run);
        return (playable, Report(run));
    }

    /// <summary>From the first level being playable: a cut, a blast, the win, the first popup, and out.</summary>
    private static void Play(WindowRun run)
    {
        Pause(2f);
        Then(() => run.Click(270, 680), seconds: 3f);
        Then(() => run.Swipe((290, 330), (380, 330)), seconds: 3f);
        Then(() => run.Swipe((70, 250), (160, 250)), seconds: 10f);
        Then(() => run.Press("Escape"), seconds: 3f);
        Then(() => run.Click(270, 845), seconds: 4f);
        Then(() => run.Click(42, 922), seconds: 4f);
        run.Quit();

        if (!File.ReadAllText(Path.Combine(run.DataFolder, "prefs.json")).Contains("COIN"))
            throw new InvalidOperationException("The level was not won, so the figures would leave the win out.");
    }

    private static IEnumerable<string> MeasureFloor()
    {
        var program = typeof(Floor.BareWindow).Assembly.Location;
        using var run = new WindowRun(arguments: [MeasureOption], adjust: command => command.ArgumentList[0] = program);
        Pause(FloorSeconds);
        run.Quit();
        return Report(run);
    }

    private static IEnumerable<string> Report(WindowRun run) =>
        run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(ReportLines);

    private static int ResidentMiB(IEnumerable<string> report) =>
        int.Parse(Resident().Match(string.Join('\n', report)).Groups[1].Value);

    private static void Then(Action act, float seconds)
    {
        act();
        Pause(seconds);
    }

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    [GeneratedRegex(@"Most memory resident: (\d+) MiB")]
    private static partial Regex Resident();
}
