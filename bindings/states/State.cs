using System.Reactive;
using System.Reactive.Concurrency;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Bindwell.StateMachines;

/// <summary>
/// One state of the machine on the same object. Its streams deliver only between a begin and an end, and miss a
/// begin that came before the subscription: subscribe in <c>OnCreate</c>.
/// </summary>
public abstract class State : Component
{
    private readonly Subject<Unit> _begin = new();
    private readonly Subject<Unit> _end = new();

    /// <summary>The machine that registered this state.</summary>
    [Transient]
    public StateMachine? StateMachine { get; set; }

    public IObservable<Unit> BeginStream => _begin.AsObservable();
    public IObservable<Unit> EndStream => _end.AsObservable();

    public IObservable<Unit> FrameStream => StateStream(this.Watch<LoopTrigger>(static loop => loop.Frames));
    public IObservable<Unit> PhysicsStepStream => StateStream(this.Watch<LoopTrigger>(static loop => loop.Steps));
    public IObservable<Unit> AfterFrameStream => StateStream(this.Watch<LoopTrigger>(static loop => loop.AfterFrames));
    public IObservable<Unit> GizmoDrawStream => StateStream(this.GizmoDrawAsObservable());
    public IObservable<Unit> ImmediateGuiStream => StateStream(this.ImmediateGuiAsObservable());

    private IObservable<Unit> Destruction => IsAlive
        ? Observable.FromEvent(
            handler => Destroyed += handler, handler => Destroyed -= handler, ImmediateScheduler.Instance)
        : Observable.Return(Unit.Default);

    public void StateBegin() => Log.Guard(_begin.OnNext, Unit.Default);

    public void StateEnd() => Log.Guard(_end.OnNext, Unit.Default);

    protected override void OnAdded() => SceneObject.GetOrAddComponent<StateMachine>();

    /// <summary>Lets a stream through whenever this state is current, until the state is destroyed.</summary>
    protected IObservable<T> StateStream<T>(IObservable<T> source) =>
        source.SkipUntil(_begin).TakeUntil(_end).Repeat().TakeUntil(Observable.Defer(() => Destruction))
            .Publish().RefCount();

    protected void Transition<T>() where T : State =>
        (StateMachine ?? throw new InvalidOperationException($"{this} is not registered with a machine."))
        .Transition<T>();
}
