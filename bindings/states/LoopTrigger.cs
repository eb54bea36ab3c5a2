using System.Reactive;
using System.Reactive.Subjects;

namespace Bindwell.StateMachines;

/// <summary>Its object's frame and physics hooks as streams, which are silent while the object is inactive.</summary>
internal sealed class LoopTrigger : ObservableTrigger
{
    private Subject<Unit>? _frames;
    private Subject<Unit>? _steps;
    private Subject<Unit>? _afterFrames;

    public IObservable<Unit> Frames => _frames ??= CreateSubject();
    public IObservable<Unit> Steps => _steps ??= CreateSubject();
    public IObservable<Unit> AfterFrames => _afterFrames ??= CreateSubject();

    protected override void OnFrame() => _frames?.OnNext(Unit.Default);

    protected override void OnPhysicsStep() => _steps?.OnNext(Unit.Default);

    protected override void OnAfterFrame() => _afterFrames?.OnNext(Unit.Default);
}
