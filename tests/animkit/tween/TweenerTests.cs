/*
 * Runs plays frame by frame and compares everything they emit with exact lists. A play starts its
 * time when it is subscribed, which Record does, emits its first value right there and then one
 * value for each frame. The shared run advances the frames, so a test subscribes first and steps
 * the run afterwards. Several tests end by checking that no live stream is left behind. The later
 * tests cover the operators that write emitted values into scene objects.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Tests;

public sealed class TweenerTests : IDisposable
{
    // A sixteenth of a second is exact in binary, and so are the values that follow from it.
    private const float Frame = 0.0625f;

    private readonly TestRun _run = new() { FrameSeconds = Frame };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The five frames before Record must not count, since time starts at the subscription.
    /// Halfway, OutQuad has covered 0.75, so the fade from 1 stands at 0.25. The end value comes
    /// twice: once at the finish time and once in the frame that completes the play.
    /// </summary>
    [Fact]
    public void A_play_emits_at_once_and_completes_in_the_frame_after_its_finish_time()
    {
        var fade = Tweener.Play(1, 0, Easing.OutQuad(2 * Frame));
        _run.Frames(5);
        var values = fade.Record();
        Assert.Equal([1], values);
        _run.Frames(2);
        Assert.False(values.IsComplete);
        _run.Frames();
        Assert.Equal([1, 0.25f, 0, 0], values);
        Assert.Equal((true, 0), (values.IsComplete, Streams.LiveCount));
    }

    /// <summary>
    /// At 16 units a second a frame adds 1. The three paused seconds emit nothing, not even
    /// repeats, so the sleep also has just its first value and two frames.
    /// </summary>
    [Fact]
    public void A_paused_clock_holds_a_play_which_goes_on_from_there()
    {
        var clock = new PausableScheduler();
        var values = Tweener.Play(0, 16, Easing.Linear(1), clock).Record();
        var sleep = Tweener.Sleep(1, clock).Record();
        _run.Frames();
        clock.Pause();
        _run.Seconds(3);
        clock.Resume();
        _run.Frames();
        Assert.Equal([0, 1, 2], values);
        Assert.Equal(3, sleep.Count);
    }

    /// <summary>
    /// The second pause moves the frozen time on to 2 + 3 = 5, the time the clock would show had it
    /// been running. Only the last second is left out. The time scale of 0 shows that this clock
    /// ignores it.
    /// </summary>
    [Fact]
    public void Pausing_again_freezes_the_clock_at_its_running_time()
    {
        Time.Scale = 0;
        var clock = new PausableUnscaledScheduler();
        _run.Seconds(2);
        clock.Pause();
        _run.Seconds(3);
        clock.Pause();
        _run.Seconds(1);
        clock.Resume();
        Assert.Equal(5, clock.Now);
    }

    /// <summary>
    /// Speed 16 covers one unit a frame, so the corner at (1, 0) falls exactly on a frame. The
    /// repeated point adds a segment of length zero, which must not cause a division by zero. The
    /// second (1, 3) is the completing frame.
    /// </summary>
    [Fact]
    public void A_path_is_followed_by_arc_length_and_survives_a_repeated_last_point()
    {
        var values = Vector2.Zero.Play([new(1, 0), new(1, 3), new(1, 3)], TweenMotion.Uniform(16)).Record();
        _run.Seconds(1);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(1, 2), new(1, 3), new(1, 3)], values);
    }

    /// <summary>
    /// By step the list reads 3, then 3 5 5, 5 7 7, 7 7 7 and 9: each play begins by repeating the
    /// last value before it. An empty source has no last value to start from, so its chain
    /// completes without emitting.
    /// </summary>
    [Fact]
    public void Chained_plays_start_from_the_last_value()
    {
        var tween = Easing.Linear(Frame);
        var chain = Tweener.Stay(3f).Play(5, tween).PlayRelative(2, tween).Sleep(Frame).Stay(9).Record();
        var empty = Observable.Empty<float>().Play(5, tween).Record();
        _run.Seconds(1);
        Assert.Equal([3, 3, 5, 5, 5, 7, 7, 7, 7, 7, 9], chain);
        Assert.Equal((true, true, 0), (chain.IsComplete, empty.IsComplete, empty.Count));
    }

    /// <summary>
    /// A start is emitted twice, as the source's own value and as the first value of the new path.
    /// After 8 arrives the next frame gives 9 alone; the old path would have added a 2.
    /// </summary>
    [Fact]
    public void Each_new_start_abandons_the_running_path()
    {
        var starts = new Subject<float>();
        var values = starts.Play([10f], TweenMotion.Uniform(16)).Record();
        starts.OnNext(0);
        _run.Frames();
        starts.OnNext(8);
        _run.Frames();
        Assert.Equal([0, 0, 1, 8, 8, 9], values);
    }

    /// <summary>
    /// The straight part takes its speed from the easing it touches. InQuad over 1 unit in 1 second
    /// ends at speed 2, so the other 4 units take 2 seconds, 3 in all. In the last case the speed
    /// goes from 2 to 4 over 3 units, which takes 1 second between eases of 1 and 0.5.
    /// </summary>
    [Fact]
    public void Eased_joins_keep_their_speed_across_the_joints()
    {
        (IObservable<float> Play, float Seconds)[] joins =
        [
            (Tweener.PlayIn(0, 1, 5, Easing.InQuad(1)), 3),
            (Tweener.PlayOut(0, 4, 5, Easing.OutQuad(1)), 3),
            (Tweener.PlayInOut(0, 1, 4, 5, Easing.InQuad(1), Easing.OutQuad(0.5f)), 2.5f),
        ];
        Assert.All(joins, join =>
        {
            var values = join.Play.Record();
            _run.Until(() => values.IsComplete);
            Assert.Equal(join.Seconds, (values.Count - 1) * Frame, 2 * Frame);
            Assert.Equal(5, values[^1], 1e-4f);
        });
    }

    /// <summary>
    /// One second is 16 frames, so 17 distinct values mean that new offsets keep being drawn
    /// instead of one being held.
    /// </summary>
    [Fact]
    public void A_shake_stays_in_its_range_and_ends_at_the_start()
    {
        var values = Tweener.Play(TweenMotion.Random(1, -0.1f, 0.1f)).Record();
        _run.Seconds(2);
        Assert.All(values, value => Assert.InRange(value, -0.1f, 0.1f));
        Assert.Equal((17, 0f), (values.Distinct().Count(), values[^1]));
    }

    [Fact]
    public void Colours_blend_unclamped_and_lists_are_summed()
    {
        Assert.Equal([new Color(2, 2, 2)], Observable.Return(2f).Lerp(Color.Black, Color.White).Record());
        Assert.Equal([6, 0], new float[][] { [1, 2, 3], [] }.ToObservable().Sum().Record());
    }

    /// <summary>
    /// The position is set after the subscription, so x and z survive only if the writer reads the
    /// current position on each write and replaces y alone. Two frames at 1 unit each give 2, and
    /// the frames after Dispose add nothing.
    /// </summary>
    [Fact]
    public void An_axis_writer_leaves_the_other_axes_alone_and_stops_when_disposed()
    {
        var thing = new SceneObject("thing");
        var writing = 0f.Play(16, Easing.Linear(1)).SubscribeToLocalPositionY(thing);
        thing.Transform.LocalPosition = new Vector3(4, 0, 3);
        _run.Frames(2);
        writing.Dispose();
        _run.Frames(2);
        Assert.Equal((new Vector3(4, 2, 3), 0), (thing.Transform.LocalPosition, Streams.LiveCount));
    }

    [Fact]
    public void Writers_pass_on_completion_and_errors_and_refuse_short_lists()
    {
        var image = new SceneObject("image", new RectTransform()).Add(new Image { Color = Color.Red });
        Image? completed = null;
        Exception? failure = null;
        // DoTo only describes the write, so the fill amount stays 1 until the fade below
        // subscribes. That one subscription then sets both the fill and the alpha.
        var fill = Observable.Return(0.5f).DoToFillAmount(image);
        Assert.Equal(1, image.FillAmount);

        fill.SubscribeToFade(image, target => completed = target);
        Observable.Throw<Color>(new IOException()).SubscribeToColor(image, (error, _) => failure = error);
        Assert.Equal((0.5f, new Color(1, 0, 0, 0.5f), image), (image.FillAmount, image.Color, completed));
        Assert.IsType<IOException>(failure);

        var lists = new Subject<float[]>();
        lists.SubscribeToLocalScale(image.Transform);
        // The fourth element is ignored. The list of two throws before anything is written, so the
        // scale keeps 2, 3, 4.
        lists.OnNext([2, 3, 4, 5]);
        Assert.Throws<ArgumentOutOfRangeException>(() => lists.OnNext([7, 7]));
        Assert.Equal(new Vector3(2, 3, 4), image.Transform.LocalScale);

        var passed = Observable.Return<float[]>([6, 7, 8]).DoToLocalScale(image.SceneObject).Record();
        Assert.Equal((3, new Vector3(6, 7, 8)), (passed[0].Length, image.Transform.LocalScale));
    }

    [Fact]
    public void A_subscriber_that_throws_ends_its_own_play_only()
    {
        // Skip(1) drops the value emitted during Subscribe, so the exception is thrown inside a
        // frame and not into the test itself.
        Tweener.Play(Easing.Linear(1)).Skip(1).Subscribe(_ => throw new InvalidOperationException("boom"));
        var other = Tweener.Play(Easing.Linear(1)).Record();
        _run.Frames(2);
        _run.ExpectError("boom");
        Assert.Equal((3, 1), (other.Count, Streams.LiveCount));
    }
}
