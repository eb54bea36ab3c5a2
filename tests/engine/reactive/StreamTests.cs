/*
 * Tests the engine's observable streams: frame ticks, timers, routines, and reactive properties
 * and collections. The timed tests subscribe, step the game through the shared TestRun and check
 * what the callbacks recorded, so their expected counts follow from its 0.04 seconds a frame.
 * Property and collection changes reach their subscribers at once, without a frame.
 */
using System.Collections;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Whiskerline.Engine.Tests;

public sealed class StreamTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.04f };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_frame_streams_tick_in_the_order_of_the_frame_until_their_owner_is_destroyed()
    {
        var owner = new SceneObject("owner");
        List<string> ticks = [];
        // Subscribed in the reverse of the order expected below, so the order of the ticks must
        // come from the frame.
        Streams.AfterEveryFrame.Subscribe(_ => ticks.Add("after")).AddTo(owner);
        Streams.EveryFrame.Subscribe(_ => ticks.Add("frame")).AddTo(owner.Transform);
        Streams.EveryPhysicsStep.Subscribe(_ => ticks.Add("step")).AddTo(owner);
        _run.Frames();
        owner.DestroyNow();
        // The owner is already destroyed, so this subscription must end at once: it adds no tick
        // and leaves LiveCount at zero.
        Streams.EveryFrame.Subscribe(_ => ticks.Add("too late")).AddTo(owner);
        _run.Frames();

        Assert.Equal(["step", "step", "frame", "after"], ticks);
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void Timers_run_on_game_time_or_on_real_time()
    {
        int game = 0, real = 0, periods = 0;
        Streams.Timer(0.2f).Subscribe(_ => game = Time.Frame);
        Streams.Timer(0.2f, unscaled: true).Subscribe(_ => real = Time.Frame);
        Streams.Interval(0.05f).Subscribe(_ => periods++);
        // Each frame now adds 0.02 seconds of game time but 0.04 of real time, so 0.2 seconds take
        // 10 frames or 5, and the 0.24 seconds of 12 frames hold four periods of 0.05. The
        // interval alone is still live at the end.
        Time.Scale = 0.5f;
        _run.Frames(12);
        Assert.Equal((10, 5, 4, 1), (game, real, periods, Streams.LiveCount));
    }

    [Fact]
    public void Timed_operators_run_in_the_frame_loop()
    {
        var source = new Subject<int>();
        List<int> passed = [];
        source.Throttle(TimeSpan.FromSeconds(0.1), Streams.GameTime).Subscribe(passed.Add);
        source.OnNext(1);
        _run.Frames(2);
        // Comes 0.08 seconds after the first value, before the 0.1 of quiet is up, so it replaces
        // that value and restarts the wait, which ends in the third frame from here, at 0.12.
        source.OnNext(2);
        _run.Frames(2);
        Assert.Empty(passed);
        _run.Frames();
        Assert.Equal([2], passed);
    }

    [Fact]
    public void A_routine_stream_completes_with_its_routine_and_stops_it_when_disposed()
    {
        int ends = 0, completions = 0;
        var stream = Streams.FromRoutine(Steps);
        stream.Subscribe(_ => { }, () => completions++);
        // Disposed before the routine's half second is up, so it adds neither an end nor a
        // completion.
        stream.Subscribe(_ => { }, () => completions++).Dispose();
        _run.Seconds(1);
        Assert.Equal((1, 1), (ends, completions));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.5f);
            ends++;
        }
    }

    [Fact]
    public void A_subscriber_that_throws_is_logged_and_the_others_are_still_served()
    {
        var property = new ReactiveProperty<int>();
        var seen = 0;
        // Skips the value replayed on subscribing, so that the throw comes with a change made in a
        // frame.
        property.Skip(1).Subscribe(_ => throw new InvalidOperationException("bad change"));
        property.Subscribe(value => seen = value);
        Streams.EveryFrame.Subscribe(_ => throw new InvalidOperationException("bad tick"));
        Streams.EveryFrame.Subscribe(_ => property.Value++);
        _run.Frames(3);

        _run.ExpectError("bad change");
        _run.ExpectError("bad tick");
        Assert.Equal((3, 1), (seen, Streams.LiveCount));
    }

    [Fact]
    public void A_property_replays_its_value_skips_repeats_and_is_cloned_without_subscribers()
    {
        var model = new SceneObject("model").Add(new Model { lives = new(9), names = ["Tom"] });
        List<int> seen = [];
        model.lives.Subscribe(seen.Add);
        model.lives.Value = 9;
        model.lives.Value = 8;

        var copy = model.Clone();
        copy.lives.Value--;
        copy.names.Add("Tib");
        Assert.Equal([9, 8], seen);
        Assert.Equal(7, copy.lives.Value);
        Assert.Equal(["Tom", "Tib"], copy.names);
        Assert.Single(model.names);
    }

    [Fact]
    public void A_collection_announces_each_change_with_its_index()
    {
        ReactiveCollection<string> list = ["a", "c"];
        List<object> changes = [];
        list.Added.Subscribe(change => changes.Add(change));
        list.Replaced.Subscribe(change => changes.Add(change));
        list.Removed.Subscribe(change => changes.Add(change));
        list.Insert(1, "b");
        list[0] = "z";
        // The list goes from z, b, c to b, c, z. None of these three streams announces the move,
        // and c is then removed from index 1.
        list.Move(0, 2);
        list.Remove("c");
        list.Clear();
        Assert.Equal([(1, "b"), (0, "a", "z"), (1, "c")], changes);
    }

    private sealed class Model : Component
    {
        public ReactiveProperty<int> lives = new();
        public ReactiveCollection<string> names = [];
    }
}
