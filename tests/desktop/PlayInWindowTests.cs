/*
 * Drives the program through WindowRun with clicks and swipes at fixed pixels, and judges it by
 * screenshots and by the prefs.json it leaves. Look sorts a screenshot into a View by the colour
 * of one or two pixels; WaitFor polls it, and Repeat acts again until the wanted view appears.
 * StartWith writes stored progress before the launch and returns once the home screen shows,
 * whereas a run without any is awaited at the tutorial.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Whiskerline.Desktop.Tests;

/// <summary>Plays the real program with the mouse, and tells its screens apart by their colours.</summary>
public sealed class PlayInWindowTests
{
    // Places in a window of 540 x 960.
    private static readonly (int X, int Y) Wallpaper = (492, 260);
    private static readonly (int X, int Y) Next = (270, 845);
    /// <summary>
    /// Clicked on the home screen to start a level. Look also tests the pixel 130 to its left,
    /// (140, 680), for the button's green.
    /// </summary>
    private static readonly (int X, int Y) Play = (270, 680);

    private static readonly TimeSpan TryAgainAfter = TimeSpan.FromSeconds(1);

    private enum View
    {
        Other,
        Level,
        Tutorial,
        Won,
        Home,
    }

    [WindowFact]
    public void A_swipe_wins_the_first_level_and_the_progress_outlives_the_program()
    {
        string saved;
        using (var first = new WindowRun())
        {
            WaitFor(first, View.Tutorial);
            Repeat(first, () => first.Swipe((150, 350), (270, 350)), until: View.Won);
            Repeat(first, () => first.Click(Next.X, Next.Y), until: View.Level);
            Assert.Equal((0, ""), first.Quit());
            // Read after the exit, so that whatever the program writes as it quits is included.
            saved = File.ReadAllText(Path.Combine(first.DataFolder, "prefs.json"));
        }

        var (coins, finished) = Progress(saved);
        // The last finished level counts from zero: 0 after the first win, 1 after the second.
        Assert.Equal((true, 0), (coins > 0, finished));

        // Only the second map has its ropes here.
        using var second = StartWith(saved);
        Repeat(second, () => second.Click(Play.X, Play.Y), until: View.Level);
        Repeat(second, () => SwipeBothRopes(second), until: View.Won);
        Assert.Equal((0, ""), second.Quit());

        var later = Progress(File.ReadAllText(Path.Combine(second.DataFolder, "prefs.json")));
        Assert.Equal((true, 1), (later.Coins >= coins + 40, later.Finished));

        static void SwipeBothRopes(WindowRun run)
        {
            run.Swipe((230, 150), (340, 150));
            run.Swipe((380, 150), (490, 150));
        }
    }

    [WindowFact]
    public void The_bone_and_bomb_tutorials_dim_the_level_and_let_the_swipe_through()
    {
        // The level after the last finished one opens, so 1 and 2 lead to the two tutorials. Each
        // swipe is 80 pixels wide about its point: for x = 193 it runs from 153 to 233.
        foreach (var (finished, x, y) in ((int, int, int)[])[(1, 193, 570), (2, 332, 330)])
        {
            using var run = StartWith($$"""{ "first_open": 1, "LEVEL_LAST_FINISHED": {{finished}} }""");
            Repeat(run, () => run.Click(Play.X, Play.Y), until: View.Tutorial);
            Repeat(run, () => run.Swipe((x - 40, y), (x + 40, y)), until: View.Level);
            Assert.Equal((0, ""), run.Quit());
        }
    }

    internal static bool ShowsTutorial(WindowRun run) => Look(run) == View.Tutorial;

    private static WindowRun StartWith(string prefs)
    {
        var run = new WindowRun(prepare: folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), prefs));
        WaitFor(run, View.Home);
        return run;
    }

    private static (int Coins, int Finished) Progress(string prefs) =>
        JsonNode.Parse(prefs) is { } stored ? ((int)stored["COIN"]!, (int)stored["LEVEL_LAST_FINISHED"]!) : default;

    private static void WaitFor(WindowRun run, View view) => run.Until(() => Look(run) == view);

    /// <summary>A screen that is still coming in may not take the first try, so it is made again in a while.</summary>
    private static void Repeat(WindowRun run, Action act, View until) =>
        run.Until(() =>
        {
            act();
            return run.TryUntil(() => Look(run) == until, TryAgainAfter);
        });

    private static View Look(WindowRun run)
    {
        using var picture = run.Screenshot();
        // The first matching arm wins, so order counts where the ranges overlap: a colour such as
        // (100, 200, 230) fits both Won and the range for Home, and is taken as Won.
        return picture.GetPixel(Wallpaper.X, Wallpaper.Y) switch
        {
            { Red: > 235, Green: > 205, Blue: < 215 } => View.Level,
            { Red: > 80 and < 135, Green: < 110, Blue: < 110 } => View.Tutorial,
            { Red: < 150, Blue: > 215 } => View.Won,
            { Red: < 150, Green: > 150 } when IsButtonGreen(picture.GetPixel(Play.X - 130, Play.Y)) => View.Home,
            _ => View.Other,
        };
    }

    private static bool IsButtonGreen(SKColor color) => color.Green > color.Blue + 50 && color.Green > color.Red + 40;
}
