/*
 * Checks the watch and the timer frame by frame on a simulated run, by recording what their
 * streams publish and comparing it with exact times.
 */
using System.Reactive.Subjects;
using Glimmerdeep.Timer;
using Countdown = Glimmerdeep.Timer.Timer;

namespace Glimmerdeep.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A frame is 1/16 second, which a float holds exactly, so sums of frames can be compared
    /// without a tolerance.
    /// </summary>
    private readonly TestRun _run = new() { FrameSeconds = 0.0625f };
    private readonly Countdown _timer = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_watch_publishes_its_zero_before_a_step_that_arrives_at_once()
    {
        // A BehaviorSubject sends its current value on subscription, so 0.5 arrives while Start is
        // still running.
        var steps = new BehaviorSubject<float>(0.5f);
        var watch = new TimeWatch(steps);
        var times = watch.TimeAsObservable.Record();
        watch.Start();
        steps.OnNext(1);
        Assert.Equal([0, 0.5f, 1.5f], times);
    }

    [Fact]
    public void A_timer_finishes_once_and_counts_on_until_it_is_stopped()
    {
        var finished = _timer.FinishedAsObservable.Record();
        var remaining = _timer.RemainTimeAsObservable.Record();
        _timer.Start(2);
        // 31 frames make 1.9375 seconds, just short of 2; the next frame reaches 2 and finishes
        // the timer.
        _run.Frames(31);
        Assert.Equal((true, 0), (_timer.IsPlaying, finished.Count));
        _run.Frames();
        Assert.Equal((false, 1), (_timer.IsPlaying, finished.Count));

        _run.Seconds(1);
        // After 3 of 2 seconds GetRemainTime goes below zero to -1, while the last published value
        // is 0. Adding 3 seconds then leaves 2, so the timer plays again.
        Assert.Equal((1, -1f, 2f, 0f), (finished.Count, _timer.GetRemainTime(), remaining[0], remaining[^1]));
        _timer.IncreaseTime(3);
        Assert.True(_timer.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_timer_can_be_stopped_from_its_own_finish(float seconds)
    {
        _timer.FinishedAsObservable.Subscribe(_ => _timer.Stop());
        _timer.Start(seconds);
        _run.Seconds(2);
        // The elapsed time stays at the duration although 2 seconds have passed, and no stream is
        // left alive.
        Assert.Equal((seconds, 0), (_timer.GetElapsedTime(), Streams.LiveCount));
    }

    [Fact]
    public void A_pause_holds_the_time_and_a_restart_counts_only_once()
    {
        var paused = _timer.PausedTimeAsObservable.Record();
        _timer.Start(9);
        _run.Seconds(1.5f);
        _timer.Pause();
        _run.Seconds(1);
        _timer.Resume();
        _run.Seconds(1);
        Assert.Equal([1.5f], paused);
        Assert.Equal(2.5f, _timer.GetElapsedTime());

        _timer.Pause();
        _timer.Start(9);
        var times = _timer.TimeAsObservable.Record();
        _run.Frames(2);
        // A step left over from before the restart would count each frame twice and give 0.125
        // first.
        Assert.Equal([0.0625f, 0.125f], times);
    }

    [Fact]
    public void Only_a_timer_on_real_time_counts_while_the_game_is_held()
    {
        var real = new Countdown(new UnscaledTimeScheduler());
        Time.Scale = 0;
        real.Start(1);
        _timer.Start(1);
        _run.Seconds(1);
        Assert.Equal((false, true), (real.IsPlaying, _timer.IsPlaying));
    }
}
