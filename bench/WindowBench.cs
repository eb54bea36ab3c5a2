using System.Diagnostics;

namespace Whiskerline.Bench;

/// <summary>Plays the bomb level in the real program (cut, blast, win, first popup) and reads its meter.</summary>
internal static class WindowBench
{
    private const string AtTheBombLevel = """{ "first_open": 1, "LEVEL_LAST_FINISHED": 2 }""";

    public static string Measure()
    {
        using var run = new WindowRun(
            prepare: folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), AtTheBombLevel),
            arguments: ["--frame-times"]);
        var launch = Stopwatch.StartNew();

        run.Until(() => run.IsPlayable);
        var playable = launch.Elapsed;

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

        var report = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(3);
        return $"  Launch to playable: {playable.TotalSeconds:0.0} s\n  {string.Join("\n  ", report)}";
    }

    private static void Then(Action act, float seconds)
    {
        act();
        Pause(seconds);
    }

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
