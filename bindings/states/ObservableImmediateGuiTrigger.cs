/*
 * Relays each immediate-GUI call to a subject that is created on first request, then shared by
 * later callers.
 */
using System.Reactive;
using System.Reactive.Subjects;

namespace Bindwell.StateMachines;

/// <summary>Its object's immediate-GUI hook as a stream.</summary>
public sealed class ObservableImmediateGuiTrigger : ObservableTrigger
{
    private Subject<Unit>? _immediateGui;

    public IObservable<Unit> ImmediateGuiAsObservable() => _immediateGui ??= CreateSubject();

    /// <summary>
    /// Until then the field is null and calls are dropped.
    /// </summary>
    protected override void OnGui() => _immediateGui?.OnNext(Unit.Default);
}
