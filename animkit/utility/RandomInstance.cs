namespace Glimmerdeep.Utility;

/// <summary>Hands every thread a generator of its own. The main thread's repeats from the run's seed.</summary>
public static class RandomInstance
{
    [ThreadStatic] private static RandomFaster? local;
    private static RandomFaster? _ofRun;

    static RandomInstance() => Runtime.ResetBetweenRuns(() => _ofRun = null);

    // The run's seed is scrambled first: small seeds would all begin with nearly the same draws.
    public static RandomFaster This => Runtime.OnThisThread is { } run
        ? _ofRun ??= new RandomFaster(new Random(run.Options.Seed).Next())
        : local ??= new RandomFaster(Environment.TickCount * 31 + Environment.CurrentManagedThreadId);
}
