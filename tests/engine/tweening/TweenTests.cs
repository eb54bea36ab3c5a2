/*
 * Checks tweens by stepping a test run through fixed frames of game time and comparing positions,
 * scales and callbacks with values worked out by hand. Tweens made on the shared transform or
 * through the static Tweens class advance as the run's frames pass, and LiveCount tells whether
 * any are left. Expected numbers depend on the frame length of 0.05 seconds and on the default
 * ease, which has covered three quarters of the way at half time.
 */
namespace Whiskerline.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the scene object below is
    /// made.
    /// </summary>
    private readonly TestRun _run = new() { FrameSeconds = 0.05f };
    private readonly Transform _thing = new SceneObject("thing").Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tween_eases_out_by_default_and_completes_once_on_its_end_value()
    {
        var completions = 0;
        _thing.TweenMove(new Vector3(8, 0, 0), 1).OnComplete(() => completions++);
        _run.Seconds(0.5f);
        // At half time the default ease gives 1 - 0.5 * 0.5 = 0.75, and 0.75 of 8 is 6.
        Assert.Equal(6, _thing.Position.X, 0.001f);

        _run.Seconds(0.5f);
        Assert.Equal((8f, 1, 0), (_thing.Position.X, completions, Tweens.LiveCount));
        _run.Seconds(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_back_ease_passes_its_end_by_a_tenth() =>
        Assert.Equal(1.1f, Enumerable.Range(0, 101).Max(step => Ease.OutBack.Evaluate(step / 100f)), 0.001f);

    [Fact]
    public void A_delayed_relative_tween_starts_from_where_things_stand_after_the_delay()
    {
        var started = false;
        _thing.TweenLocalMoveY(2, 0.5f).Relative().Delayed(1).OnStart(() => started = true);
        _run.Seconds(0.9f);
        Assert.False(started);

        // Moved during the delay, so the start value must be taken when the delay ends: 10 + 2 =
        // 12. The 0.9 and 0.6 seconds add up to the 1 second delay plus the 0.5 second tween.
        _thing.LocalPosition = new Vector3(0, 10, 0);
        _run.Seconds(0.6f);
        Assert.Equal((true, 12f), (started, _thing.LocalPosition.Y));
    }

    [Fact]
    public void A_speed_based_tween_takes_as_long_as_its_way_needs()
    {
        // The 8 is a speed here: 16 units at 8 a second take 2 seconds, so the tween is alive at
        // 1.95 and one frame of 0.05 completes it.
        var fall = _thing.TweenMove(new Vector3(0, -16, 0), 8).SpeedBased();
        _run.Seconds(1.95f);
        Assert.True(fall.IsAlive);
        _run.Frames();
        Assert.True(fall.IsComplete);
    }

    /// <summary>
    /// At 1.25 seconds both are a quarter into lap two. Restart gives 2.5, Yoyo comes back from 10
    /// to 7.5, and Incremental goes on from 10 to 12.5. The sequence covers 0 to 5 to 10 in two
    /// linear halves, so it must match the lone tween throughout.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Laps_follow_the_loop_type_alone_and_in_a_sequence(LoopType type, float intoSecondLap, float atEnd)
    {
        float alone = 0, nested = 0;
        Tweens.Value(0, 10, 1, value => alone = value).Eased(Ease.Linear).Looping(2, type);
        Tweens.Sequence()
            .Append(Tweens.To(() => nested, value => nested = value, 5, 0.5f).Eased(Ease.Linear))
            .Append(Tweens.To(() => nested, value => nested = value, 10, 0.5f).Eased(Ease.Linear))
            .Looping(2, type);

        _run.Seconds(1.25f);
        Assert.Equal(intoSecondLap, alone, 0.001f);
        Assert.Equal(intoSecondLap, nested, 0.001f);
        _run.Seconds(1);
        Assert.Equal((atEnd, atEnd, 0), (alone, nested, Tweens.LiveCount));
    }

    [Fact]
    public void A_turn_takes_the_short_way_unless_it_is_relative()
    {
        var spinner = new SceneObject("spinner").Transform;
        _thing.TweenLocalRotate(new Vector3(0, 0, 300), 1).Eased(Ease.Linear);
        spinner.TweenLocalRotate(new Vector3(0, 0, 360), 1).Eased(Ease.Linear).Relative();
        _run.Seconds(0.25f);
        // From 0 to 300 the short way is -60 degrees, a quarter of which is -15. The relative turn
        // keeps its full 360 and stands at 90. DeltaAngle compares directions, so an angle read as
        // 345 still matches -15.
        Assert.Equal(0, Maths.DeltaAngle(-15, _thing.LocalEulerAngles.Z), 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(90, spinner.LocalEulerAngles.Z), 0.01f);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_comes_to_rest()
    {
        List<float> widths = [];
        _thing.TweenPunchScale(new Vector3(0.5f, 0, 0), 1, vibrato: 4).OnUpdate(() => widths.Add(_thing.LocalScale.X));
        _run.Seconds(1);
        // The first swing adds the whole 0.5 to the resting 1. The deepest swing back is 0.375,
        // three quarters of that, giving 0.625.
        Assert.Equal(1.5f, widths.Max(), 0.001f);
        Assert.Equal(0.625f, widths.Min(), 0.001f);
        Assert.Equal(Vector3.One, _thing.LocalScale);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void A_sequence_keeps_its_order_however_long_the_frames(float frameSeconds)
    {
        // The callback falls at 0.03 + 0.03 = 0.06 seconds and the inserted one at 0.045, counted
        // from the start of the sequence. Frames of 0.01 spread these out, while one frame of 0.1
        // holds them all and must still fire them in order of time.
        _run.FrameSeconds = frameSeconds;
        List<string> events = [];
        Tweens.Sequence()
            .Append(_thing.TweenMove(Vector3.One, 0.03f).OnComplete(() => events.Add("moved")))
            .Join(_thing.TweenScale(2, 0.02f).OnStart(() => events.Add("growing")))
            .AppendInterval(0.03f)
            .AppendCallback(() => events.Add($"at {_thing.Position.X}"))
            .InsertCallback(0.045f, () => events.Add("inserted"))
            .OnComplete(() => events.Add("done"));
        _run.Seconds(0.3f);
        Assert.Equal(["inserted", "at 1", "done"], events[2..]);
        // The first two events are sorted before comparing, so the test leaves their order open.
        Assert.Equal(["growing", "moved"], events[..2].Order());
    }

    [Fact]
    public void Killing_by_target_or_by_an_equal_id_stops_without_completing()
    {
        _thing.TweenScale(2, 1).OnComplete(() => Assert.Fail("completed"));
        Tweens.Sequence().AppendInterval(1).AppendCallback(() => Assert.Fail("called")).WithId((_thing, "follow"));
        _run.Seconds(0.5f);

        // The count is 1 because the sequence, though its id contains the transform, is not a
        // tween of that target. It is found by a newly built tuple, so ids are matched by equality
        // and not by reference.
        Assert.Equal(1, _thing.KillTweens());
        Assert.True(Tweens.IsRunning((_thing, "follow")));
        Assert.Equal(1, Tweens.Kill((_thing, "follow")));
        _run.Seconds(1);
        Assert.Equal(1.75f, _thing.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Tweens_go_on_for_inactive_objects_and_end_quietly_with_destroyed_ones()
    {
        _thing.TweenScale(2, 1).OnComplete(() => Assert.Fail("completed"));
        Tweens.Sequence().Append(_thing.TweenMove(Vector3.One, 1)).AppendCallback(() => Assert.Fail("called"));
        // This tween is tied to the object through its id alone, and its callback would fail if it
        // still ran after the object is destroyed.
        Tweens.Value(0, 1, 1, _ => Assert.True(_thing.IsAlive)).WithId(_thing);
        _thing.SceneObject.SetActive(false);
        _run.Seconds(0.5f);
        Assert.Equal(1.75f, _thing.LocalScale.X, 0.001f);

        _thing.SceneObject.DestroyNow();
        Assert.Equal(0, Tweens.LiveCount);
        _run.Seconds(1);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_and_the_others_go_on()
    {
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("boom"));
        // One frame is exactly this tween's length, so it must complete in the same frame in which
        // the other throws. The throwing tween is dropped too, though it had most of its second
        // left.
        var sound = _thing.TweenScale(2, 0.05f);
        _run.Frames();
        _run.ExpectError("boom");
        Assert.Equal((true, 0), (sound.IsComplete, Tweens.LiveCount));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_is_held()
    {
        Time.Scale = 0;
        _thing.TweenScale(2, 0.1f);
        _thing.TweenMove(Vector3.One, 0.1f).Unscaled();
        _run.Seconds(1);
        // The two equal values mean opposite things: scale rests at one and has not moved, while
        // position began at zero and has arrived.
        Assert.Equal((Vector3.One, Vector3.One), (_thing.LocalScale, _thing.Position));
    }

    [Fact]
    public void A_body_is_carried_to_the_end_of_its_tween()
    {
        var body = _thing.SceneObject.Add(new Body2D { Type = BodyType2D.Kinematic });
        body.TweenMove(new Vector2(3, 4), 0.5f);
        _run.Seconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), body.Position), 0.001f);
    }

    [Fact]
    public void A_restarted_animation_begins_from_the_resting_value()
    {
        var animation = _thing.SceneObject.Add(new TweenAnimation { To = Vector3.One, IsRelative = true });
        _run.Seconds(0.5f);
        animation.Restart();
        // No frame runs between Restart and this check, so the scale must return to rest at once.
        // Were the relative tween to start from the half-way scale, it would end beyond 2.
        Assert.Equal(Vector3.One, _thing.LocalScale);
        _run.Seconds(1);
        Assert.Equal((new Vector3(2), false), (_thing.LocalScale, animation.IsPlaying));
    }

    [Fact]
    public void Running_tweens_and_streams_allocate_nothing()
    {
        _run.Runtime.DrawsFrames = false;
        // The idle cost is measured first, with drawing off, so that the later figure is held
        // against what frames allocate without any tweens.
        var idle = BytesOverFrames();
        _thing.TweenScale(2, 0.3f).Looping(type: LoopType.Yoyo);
        Tweens.Sequence().Append(_thing.TweenMove(Vector3.One, 0.3f)).AppendInterval(0.1f).Looping();
        using var ticks = Streams.EveryFrame.Subscribe(_ => { });
        Assert.InRange(BytesOverFrames(), 0, idle);

        long BytesOverFrames()
        {
            // These 30 frames are not counted, which leaves first-use allocations out. The 100
            // counted ones span 5 seconds, so they include many changes of lap.
            _run.Frames(30);
            var before = GC.GetAllocatedBytesForCurrentThread();
            _run.Frames(100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
