/*
 * Drives a state machine with two states, Idle and Hunt, and compares what happens with a written
 * log. The constructor subscribes to the states before the first frame, so the log holds the very
 * first beginning: "+Name" for a state that begins, "-Name" for one that ends, the bare name for a
 * frame and "done" for a completed frame stream. Play runs frames and returns the log since it was
 * last called, so each expected string continues from the one before.
 */
using System.Reactive;
using Bindwell.StateMachines;

namespace Bindwell.Tests;

public sealed class StateMachineTests : TestRun
{
    private readonly List<string> _log = [];
    private readonly Idle _idle;
    private readonly Hunt _hunt;
    private readonly StateMachine _machine;

    public StateMachineTests() : base(new() { Platform = DevicePlatform.Editor })
    {
        var template = SceneObject.CreateTemplate("cat");
        // Adding a state brings the StateMachine along, which is why it can be fetched below
        // without being added.
        var first = template.Add<Idle>();
        template.Add<Hunt>();
        template.Get<StateMachine>()!.SetFirstState(first);

        // The first state was set on the template, and the clone must start with its own Idle: the
        // log subscribes only to the clone's states.
        var cat = template.Clone();
        (_idle, _hunt, _machine) = (cat.Get<Idle>()!, cat.Get<Hunt>()!, cat.Get<StateMachine>()!);
        foreach (var state in cat.GetAll<State>())
        {
            var name = state.GetType().Name;
            state.BeginStream.Subscribe(_ => _log.Add($"+{name}"));
            state.EndStream.Subscribe(_ => _log.Add($"-{name}"));
            state.FrameStream.Subscribe(_ => _log.Add(name), () => _log.Add("done"));
        }
    }

    [Fact]
    public void The_last_request_is_applied_after_the_frame_and_streams_follow_each_active_period()
    {
        // Subscribed after the logger, so "Idle" is logged before the requests. Of the two
        // requests in one frame the later wins, and it is applied once the frame's subscribers
        // have run.
        var leaving = _idle.FrameStream.Subscribe(_ =>
        {
            _idle.Go<Idle>();
            _idle.Go<Hunt>();
        });
        Assert.Equal("+Idle Idle -Idle +Hunt", Play());
        Assert.Same(_hunt, _machine.CurrentState);

        leaving.Dispose();
        _hunt.Go<Idle>();
        Assert.Equal("Hunt -Hunt +Idle Idle", Play(2));
        // A request for the current state is not ignored: the state ends and begins again.
        _idle.Go<Idle>();
        Assert.Equal("Idle -Idle +Idle Idle", Play(2));

        _machine.SceneObject.DestroyNow();
        // Destruction completes the frame streams of both states, the inactive one included, but
        // logs no "-Idle".
        Assert.Equal(("done done", 0), (Play(), Streams.LiveCount));
    }

    [Fact]
    public void Every_kind_of_stream_delivers_for_the_current_state_only()
    {
        // A set, because a stream may deliver several times in three frames and only who was heard
        // matters.
        HashSet<(State, int)> heard = [];
        foreach (var state in new State[] { _idle, _hunt })
        {
            IObservable<Unit>[] streams =
                [state.PhysicsStepStream, state.AfterFrameStream, state.GizmoDrawStream, state.ImmediateGuiStream];
            foreach (var (kind, stream) in streams.Index())
                stream.Subscribe(_ => heard.Add((state, kind)));
        }

        Frames(3);
        Assert.True(heard.SetEquals([(_idle, 0), (_idle, 1), (_idle, 2), (_idle, 3)]));
    }

    [Fact]
    public void A_late_subscriber_misses_the_period_and_a_request_made_on_beginning_is_lost()
    {
        Play();
        // Idle's period has already begun, so this subscriber would be served only from the next
        // one, and "late" never appears.
        _idle.FrameStream.Subscribe(_ => _log.Add("late"));
        // The request is made while the transition to Hunt is still being carried out and is
        // dropped, so Hunt goes on running.
        _hunt.BeginStream.Subscribe(_ => _hunt.Go<Idle>());
        _idle.Go<Hunt>();

        Assert.Equal("Idle -Idle +Hunt Hunt Hunt", Play(3));
    }

    [Fact]
    public void A_request_waits_until_the_machine_has_started_and_its_object_is_active()
    {
        _machine.autoStart = false;
        // The request is kept while the machine is not started and while its object is inactive,
        // and is applied after Idle's first frame.
        _machine.Transition<Hunt>();
        Assert.Equal("", Play(2));

        _machine.StartFsm();
        _machine.SceneObject.SetActive(false);
        Assert.Equal("+Idle", Play(2));
        _machine.SceneObject.SetActive(true);
        Assert.Equal("Idle -Idle +Hunt", Play());
    }

    [Fact]
    public void Mistakes_are_reported_and_leave_the_machine_working()
    {
        var twin = _machine.SceneObject.Add<Hunt>();
        // Hunt is already registered, and a machine takes one state of each type. The refused twin
        // is left without a machine.
        Assert.Throws<ArgumentException>(() => _machine.Register(twin));
        Assert.Null(twin.StateMachine);

        // The first state is destroyed before the machine starts, so starting logs an error and no
        // state begins.
        _machine.SetFirstState(twin);
        twin.DestroyNow();
        Assert.Equal("", Play());
        ExpectError("Plese assign Current State via Hierachy or call SetFirstState");

        _machine.SetFirstState(_idle);
        _machine.StartFsm();
        // States are found by their exact type, so Probe matches neither Idle nor Hunt. Idle has
        // ended by the time the lookup fails, and it begins again.
        _machine.Transition<Probe>();
        Assert.Equal("+Idle Idle -Idle +Idle Idle", Play(2));
        ExpectError(nameof(KeyNotFoundException));
        _idle.Go<Hunt>();
        Assert.Equal("Idle -Idle +Hunt", Play());
    }

    private string Play(int frames = 1)
    {
        Frames(frames);
        var heard = string.Join(' ', _log);
        _log.Clear();
        return heard;
    }

    private abstract class Probe : State
    {
        public void Go<T>() where T : State => Transition<T>();
    }

    private sealed class Idle : Probe;

    private sealed class Hunt : Probe;
}
