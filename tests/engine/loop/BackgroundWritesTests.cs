/*
 * Ending a run must wait for the file writes still in progress, but not for ever. One test lets a
 * run's own disposal do the waiting, and the other calls Finish with a short patience on a
 * separate instance.
 */
namespace Whiskerline.Engine.Tests;

public sealed class BackgroundWritesTests
{
    [Fact]
    public void Ending_a_run_waits_for_its_writes_and_for_those_that_they_start()
    {
        using var folder = new TempFolder();
        var (first, second) = (folder.PathOf("first.json"), folder.PathOf("second.json"));
        using (var run = new TestRun())
        {
            // A slow disk: without the wait, neither file would be there when the run has ended.
            var writes = run.Runtime.Writes;
            writes.Add("first.json", Task.Run(async () =>
            {
                await Task.Delay(200);
                File.WriteAllText(first, "1");
                // Registered only once the first write is under way, when the run is already
                // ending. A wait on just the writes known at the start would miss it.
                writes.Add("second.json", Task.Run(async () =>
                {
                    await Task.Delay(200);
                    File.WriteAllText(second, "2");
                }));
            }));
        }

        Assert.True(File.Exists(first));
        Assert.True(File.Exists(second));
    }

    [Fact]
    public void A_write_that_outlasts_the_patience_or_fails_is_logged_by_name_and_the_end_goes_on()
    {
        using var run = new TestRun();
        // Separate from the run's own writes, so the stuck one cannot hold up the run's disposal.
        var writes = new BackgroundWrites();
        var stuck = new TaskCompletionSource();
        writes.Add("done.json", Task.CompletedTask);
        writes.Add("stuck.json", stuck.Task);
        writes.Add("broken.json", Task.FromException(new InvalidOperationException("not the disk's fault")));

        Assert.False(writes.Finish(TimeSpan.FromMilliseconds(50)));
        run.ExpectError("stuck.json may not hold the last save");
        run.ExpectError("not the disk's fault");
        // A write that failed is reported by its exception's message, not by its file name, and
        // one that succeeded is not mentioned.
        Assert.DoesNotContain(run.Logged, line => line.Text.Contains("done.json") || line.Text.Contains("broken.json"));
        // Completes the task so that nothing is left waiting on it.
        stuck.SetResult();
    }
}
