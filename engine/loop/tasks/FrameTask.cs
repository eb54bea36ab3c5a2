using System.Collections;

namespace Whiskerline.Engine;

/// <summary>Tasks that complete on the main thread at the frame update, never in the frame that asked.</summary>
public static class FrameTask
{
    public static Task NextFrame() => Await(null);

    public static Task Delay(float seconds) => Await(Wait.Seconds(seconds));

    /// <summary>May be called from any thread; the condition is only ever tested on the main one.</summary>
    public static Task WaitUntil(Func<bool> condition) => Await(Wait.Until(condition));

    /// <summary>Runs an action on the thread pool and completes, or fails with it, back on the main thread.</summary>
    public static async Task RunOnWorker(Action action)
    {
        var worker = Task.Run(action);
        Runtime.Current.Context.Track(worker);
        await WaitUntil(() => worker.IsCompleted);
        await worker;
    }

    /// <summary>Calls an action at the next frame update. May be called from any thread.</summary>
    public static void Post(Action action) => Runtime.Current.Context.Post(_ => action(), null);

    /// <summary>Lets a task run on without being awaited; if it fails, that is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not "async void": a host may wait for those to end, and a task of a finished run never does.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Task Await(Wait? wait)
    {
        var (run, completion) = (Runtime.Current, new TaskCompletionSource());
        var asker = run.IsMainThread ? SynchronizationContext.Current : run.Context;
        if (run.IsMainThread)
            Routine.Start(Complete());
        else
            Post(() => Routine.Start(Complete()));
        return completion.Task;

        IEnumerator Complete()
        {
            yield return wait;

            // Between frames a host may have put a context of its own in place of the run's. Code that began to wait
            // then goes on here and now only if it finds that context again; otherwise it would be sent round by it.
            SynchronizationContext.SetSynchronizationContext(asker);
            completion.SetResult();
            SynchronizationContext.SetSynchronizationContext(run.Context);
        }
    }
}
