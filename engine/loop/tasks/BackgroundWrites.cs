using System.Diagnostics;

namespace Whiskerline.Engine;

/// <summary>
/// The files that a run is writing on other threads. Whatever ends the run waits for them, so that no writer outlives
/// it: neither the process, nor a test that removes the data folder next.
/// </summary>
public sealed class BackgroundWrites
{
    /// <summary>How long the end of a run waits, in all, for the writes still under way.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<(string What, Task Write)> _writes = [];

    /// <summary>Has the end of the run wait for a write. Safe on any thread.</summary>
    /// <param name="what">The file written, such as "reminders.json", for a line saying it did not finish.</param>
    public void Add(string what, Task write)
    {
        lock (_writes)
        {
            // A failed write stays, for the end of the run to report.
            _writes.RemoveAll(each => each.Write.IsCompletedSuccessfully);
            _writes.Add((what, write));
        }
    }

    /// <summary>
    /// Waits for every write handed over so far, and for those that they hand over in turn, for at most
    /// <paramref name="patience"/> in all. Each one that has not finished by then is logged as an error, and so is
    /// each one that failed with an exception of its own.
    /// </summary>
    /// <returns>Whether every write has finished.</returns>
    public bool Finish(TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        var unfinished = new List<string>();
        while (TakeAll() is { Length: > 0 } writes)
        {
            foreach (var (what, write) in writes)
            {
                if (!Await(write, patience - clock.Elapsed))
                    unfinished.Add(what);
            }
        }

        foreach (var what in unfinished.Distinct())
        {
            Log.Error($"{what} may not hold the last save: its write was still under way " +
                $"{patience.TotalSeconds:0.#} s after the run began to end.");
        }

        return unfinished.Count == 0;
    }

    private (string What, Task Write)[] TakeAll()
    {
        lock (_writes)
        {
            (string, Task)[] writes = [.. _writes];
            _writes.Clear();
            return writes;
        }
    }

    /// <summary>False if the write is still under way after the time.</summary>
    private static bool Await(Task write, TimeSpan within)
    {
        try
        {
            return write.Wait(within > TimeSpan.Zero ? within : TimeSpan.Zero);
        }
        catch (AggregateException failure)
        {
            // The writers catch what the file system throws; anything else is a fault, and it is reported here.
            Log.Exception(failure.InnerException ?? failure);
            return true;
        }
    }
}
