/*
 * The frame loop's promises are checked one by one: frame length, focus, errors, routines, loads
 * and awaited code. TestRun moves simulated time, by default at sixty frames a second, and
 * Recorder notes the hooks that it receives. Errors are collected, and those a test does not name
 * through ExpectError make the run throw on disposal.
 */
using System.Collections;

namespace Whiskerline.Engine.Tests;

public sealed class FrameLoopTests
{
    /// <summary>
    /// A first frame of no length still gets about a sixtieth of a second, which is too short for a
    /// fixed step. A stall of 30 seconds is cut to 0.1, which holds five steps of 0.02. A scale of
    /// 0 stops game time and steps, but not the unscaled delta.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.0167f, 0)]
    [InlineData(30f, 1f, 0.1f, 5)]
    [InlineData(0.05f, 0f, 0f, 0)]
    public void The_first_frame_has_a_length_and_a_stall_is_not_caught_up(
        float seconds, float scale, float delta, int steps)
    {
        using var run = new TestRun { FrameSeconds = seconds };
        var recorder = new SceneObject("recorder").Add<Recorder>();
        Time.Scale = scale;
        run.Frames();

        Assert.True(Time.UnscaledDelta > 0f);
        Assert.Equal(delta, Time.Delta, 0.001f);
        Assert.Equal(steps, recorder.Hooks.Count(hook => hook == "step"));
    }

    [Fact]
    public void Losing_focus_pauses_and_lifts_the_finger()
    {
        using var run = new TestRun();
        var recorder = new SceneObject("recorder").Add<Recorder>();
        // The pointer is held for a whole frame first, so that losing focus has a press to
        // release.
        run.input.IsPointerDown = true;
        run.Frames();
        // Empties the record, so the hooks checked below come only from the frame that lost focus.
        recorder.Take();
        run.input.HasFocus = false;
        run.Frames();

        Assert.True(Input.WasPointerReleased);
        Assert.StartsWith("focus:False pause:True", recorder.Take());
    }

    [Fact]
    public void What_throws_in_a_hook_a_routine_or_a_task_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        var host = new SceneObject("host");
        // Added before the bystander, so an exception that ended the frame's hooks would keep the
        // bystander from its own.
        host.Add(new Recorder { onFrame = () => throw new InvalidOperationException("in a hook") });
        var bystander = host.Add<Recorder>();
        bystander.StartRoutine(Steps(null, () => throw new InvalidOperationException("in a routine")));
        FrameTask.RunOnWorker(() => throw new InvalidOperationException("on a worker")).Forget();
        // The worker runs in real time while frames run in simulated time, so the limit is very
        // generous.
        run.Until(() => run.Logged.Any(line => line.Text.Contains("on a worker")), withinSeconds: 100_000f);

        Array.ForEach(["in a hook", "in a routine", "on a worker"], run.ExpectError);
        // One frame hook for each frame so far proves that none was cut short.
        Assert.Equal(Time.Frame, bystander.Hooks.Count(hook => hook == "frame"));
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_with_its_object_but_not_with_its_component()
    {
        using var run = new TestRun();
        var (kept, stopped) = (new SceneObject("kept").Add<Recorder>(), new SceneObject("stopped").Add<Recorder>());
        List<string> done = [];
        // At half speed one second of game time takes two real ones, hence frame 120 for the game
        // wait and 60 for the real one.
        Time.Scale = 0.5f;
        kept.StartRoutine(Steps(Wait.Seconds(1f), () => done.Add($"game {Time.Frame}")));
        // The outer routine yields another routine and goes on only when that one has ended.
        kept.StartRoutine(Steps(Steps(Wait.RealSeconds(1f), () => { }), () => done.Add($"real {Time.Frame}")));
        stopped.StartRoutine(Steps(null, () => done.Add("stopped")));
        // Disabling the component must leave its routines running. Deactivating the object ends
        // them, and activating it again does not bring them back.
        kept.Enabled = false;
        stopped.SceneObject.SetActive(false);
        stopped.SceneObject.SetActive(true);
        run.Seconds(3f);

        Assert.Equal(["real 60", "game 120"], done);
    }

    [Fact]
    public void A_keyed_load_never_completes_in_the_frame_that_asked_even_when_it_is_cached()
    {
        using var run = new TestRun();
        Assets.Register("thing", () => SceneObject.CreateTemplate("thing"));
        // Puts the thing in the cache, so the loads below have nothing left to wait for.
        Assets.Load<SceneObject>("thing");
        List<int> delays = [];
        new SceneObject("asker").Add<Recorder>().onFrame = () =>
        {
            var asked = Time.Frame;
            Assets.LoadByKey<SceneObject>("thing", _ => delays.Add(Time.Frame - asked));
        };
        run.Frames(3);

        // Of the three requests, those of frames 1 and 2 are answered one frame later. The third
        // is still due when the run ends.
        Assert.Equal([1, 1], delays);
    }

    [Fact]
    public void Code_that_began_to_wait_under_a_context_of_the_host_goes_on_in_the_frame_that_is_due()
    {
        using var run = new TestRun();
        // A plain context posts to the thread pool, so code that resumed through it would leave
        // the main thread and its frame.
        SynchronizationContext.SetSynchronizationContext(new SynchronizationContext());
        List<(int Frame, bool IsOnMainThread)> resumed = [];
        WaitTwice().Forget();
        run.Frames(3);

        Assert.Equal([(1, true), (2, true)], resumed);

        async Task WaitTwice()
        {
            for (var i = 0; i < 2; i++)
            {
                // Awaits an ordinary Task and not the frame wait itself, which is where the
                // captured context would come into play.
                await WaitOnce();
                resumed.Add((Time.Frame, Runtime.OnThisThread is not null));
            }
        }

        static async Task WaitOnce() => await FrameTask.NextFrame();
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_next_from_hearing_of_a_scene_load()
    {
        using var run = new TestRun();
        Scenes.Register("room", () => { });
        var (load, wasHeard) = (Scenes.LoadAsync("room")!, false);
        // Subscribed first, because an exception in a plain multicast call would keep the later
        // listeners from running.
        load.Completed += () => throw new InvalidOperationException("in a listener");
        load.Completed += () => wasHeard = true;
        run.Frames();

        run.ExpectError("in a listener");
        Assert.True(wasHeard);
    }

    [Fact]
    public void An_unexpected_logged_error_fails_a_test()
    {
        // Not in a using statement, since the disposal itself is expected to throw.
        var run = new TestRun();
        Log.Error("surprise");
        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(run.Dispose).Message);
    }

    /// <summary>
    /// Yields once and then acts. With null the action comes a frame later, and with a wait or
    /// another routine it comes when that is over.
    /// </summary>
    private static IEnumerator Steps(object? wait, Action then)
    {
        yield return wait;
        then();
    }
}
