namespace Whiskerline.Engine;

/// <summary>The frame subscriptions and timers of one runtime, stepped in the order in which they were made.</summary>
public sealed class StreamRunner
{
    private readonly List<Job> _jobs = [];

    /// <summary>Subscriptions to the frame streams, and timers that are still waiting.</summary>
    public int LiveCount => _jobs.Count(static job => job.Step is not null);

    internal IDisposable Add(Func<bool> step, FramePhase phase)
    {
        var job = new Job { Step = step, Phase = phase };
        _jobs.Add(job);
        return job;
    }

    internal void Advance(FramePhase phase)
    {
        // Jobs that subscribers add on the way wait for the next pass.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            var job = _jobs[i];
            try
            {
                if (job.Phase == phase && job.Step?.Invoke() == false)
                    job.Dispose();
            }
            catch (Exception exception)
            {
                job.Dispose();
                Log.Exception(exception);
            }
        }

        _jobs.RemoveAll(static job => job.Step is null);
    }

    private sealed class Job : IDisposable
    {
        public Func<bool>? Step { get; set; }
        public FramePhase Phase { get; init; }

        public void Dispose() => Step = null;
    }
}
