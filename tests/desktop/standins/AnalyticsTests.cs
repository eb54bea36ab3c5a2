/*
 * Analytics calls are followed into the event journal, both in memory through run.Journal and as
 * lines of analytics.jsonl in a temporary folder. A test that reads the file passes that folder to
 * ServicesRun, and reads it while the run is still open.
 */
using System.Text.Json.Nodes;
using Whiskerline.Game;

namespace Whiskerline.Desktop.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string JournalPath => _folder.PathOf("analytics.jsonl");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_event_reaches_both_sinks_as_a_line_of_the_file()
    {
        using var run = new ServicesRun(folder: _folder.Path).Launched();
        MyAnalytic.LogEventInit();
        MyAnalytic.ReportStartHardLevel(3, "hard_3");

        const string Level = """{"level_name":3,"level":"hard_3","level_by_index":"hard_level-3_hard_3"}""";
        // Two calls to two sinks make four lines, and taking the last four leaves out what the
        // launch wrote.
        var lines = File.ReadLines(JournalPath).TakeLast(4).Select(line => JsonNode.Parse(line)!);
        Assert.Equal(
            [
                "analytics login {}",
                "social fb_mobile_activate_app {}",
                $"analytics hard_level_start {Level}",
                $"social hard_level_start {Level}",
            ],
            lines.Select(line => $"{line["sink"]} {line["event"]} {line["parameters"]!.ToJsonString()}"));
        // The file prints 3 for both sinks. The entries in memory are expected as a long for
        // analytics and an int for social.
        Assert.Equal([3L, 3], run.Journal.TakeLast(2).Select(entry => entry.Parameters["level_name"]));
    }

    [Theory]
    [InlineData(DevicePlatform.Editor)]
    [InlineData(DevicePlatform.Desktop)]
    public void Off_a_phone_neither_sink_hears_anything(DevicePlatform platform)
    {
        using var run = new ServicesRun(new() { Platform = platform }).Launched();
        MyAnalytic.LogEventBuyCat("Ginger");
        Assert.DoesNotContain(run.Journal, entry => entry.Sink is LocalAnalytics.Sink or LocalSocial.Sink);
    }

    [Fact]
    public void Each_sdk_starts_once_and_no_token_is_written_down()
    {
        using var run = new ServicesRun(new() { AttributionAppToken = "secrettoken1" }, _folder.Path);
        // Added before the launch, so a start for each component would put names into the list
        // below twice.
        new SceneObject("Second").Add<CrashlyticsInit>();
        run.Launched();
        Assert.Equal(["social", "game-analytics", "second-attribution"], run.Journal.Select(entry => entry.Sink));
        Assert.DoesNotContain("secrettoken1", File.ReadAllText(JournalPath));
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events()
    {
        using var run = new ServicesRun(folder: _folder.Path);
        // Each name is over 10,000 characters long, so every sink that hears the loop is sent more
        // than a million.
        for (var i = 0; i < 100; i++)
            MyAnalytic.LogEventBuyCat($"{new string('x', 10_000)} {i}");

        var files = new DirectoryInfo(_folder.Path).GetFiles("analytics*");
        // The sum covers all the journal's files. The upper bound allows two full ones, and the
        // lower catches a trim that drops nearly everything.
        Assert.InRange(files.Sum(file => file.Length), EventJournal.LargestFile / 2, 2 * EventJournal.LargestFile);
        // The closing quote makes 99 the end of the name, so the newest event must be last and
        // whole.
        Assert.Contains("x 99\"", File.ReadLines(JournalPath).Last());
    }
}
