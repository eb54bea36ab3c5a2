/*
 * Relays each guide-drawing call to a subject that is created on the first request and shared by
 * later ones.
 */
using System.Reactive;
using System.Reactive.Subjects;

namespace Bindwell.StateMachines;

/// <summary>Its object's guide-drawing hook as a stream.</summary>
public sealed class ObservableGizmoDrawTrigger : ObservableTrigger
{
    private Subject<Unit>? _gizmoDraw;

    public IObservable<Unit> GizmoDrawAsObservable() => _gizmoDraw ??= CreateSubject();

    /// <summary>
    /// Does nothing until a stream has been requested.
    /// </summary>
    protected override void OnDrawGuides() => _gizmoDraw?.OnNext(Unit.Default);
}
