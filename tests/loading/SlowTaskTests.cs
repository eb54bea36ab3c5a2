/*
 * Checks how the loader shows slow and failing tasks: the bar creeps up to 0.95 and holds there
 * while a task is outstanding. Block keeps a worker busy until the test sets _release, and
 * PlayUntil runs frames until the worker's effect shows.
 */
namespace TesselModule.Loading.Tests;

public class SlowTaskTests() : LoaderRig(waitsForWorkers: false)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _release = new();

    [Fact]
    public void The_progress_crawls_and_stalls_until_the_last_task_has_returned()
    {
        Loader.Load("main", null, () => { }, Block);
        foreach (var (seconds, progress) in new[] { (6.3f, 0.42f), (13.7f, 0.8f), (9, 0.95f), (20, 0.95f) })
        {
            Seconds(seconds);
            Assert.Equal(progress, Progress, 0.005f);
        }
        Assert.False(IsLoaded("main"));

        _release.Set();
        PlayUntil(() => IsLoaded("main"));
    }

    [Fact]
    public void A_task_that_throws_is_reported_at_once_and_the_scene_stays_held()
    {
        Loader.Load("main", null, Block, () => throw new InvalidOperationException("Hairball."));
        PlayUntil(() => Logged.Count > 0);
        // Released only after the error was logged, so the report cannot have waited for the
        // blocked task.
        _release.Set();
        Seconds(40);

        Assert.Single(Logged);
        ExpectError("Hairball.");
        Assert.Equal((false, true), (IsLoaded("main"), Loader.rootUi.IsActive));
        Assert.Equal(0.95f, Progress, 0.005f);
    }

    /// <summary>
    /// Waits at most 60 s, twice what PlayUntil allows, so a failed test does not hold its worker
    /// for good.
    /// </summary>
    private void Block() => _release.Wait(2 * Patience);

    /// <summary>Workers run on real time, which headless frames outpace.</summary>
    private void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Frames();
        return condition();
    }, Patience));
}
