using System.Collections.Concurrent;

namespace Whiskerline.Engine;

/// <summary>Resumes awaiting code on the main thread, at the frame update.</summary>
internal sealed class FrameContext(bool waitsForWorkers) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly ConcurrentQueue<Task> _workers = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Track(Task worker)
    {
        if (waitsForWorkers)
            _workers.Enqueue(worker);
    }

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        while (_workers.TryDequeue(out var worker))
            Task.WaitAny(worker);

        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            Log.Guard(static call => call.Callback(call.State), posted);
    }
}
