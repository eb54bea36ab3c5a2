/*
 * Finds or adds the trigger component that serves a hook on a component's object, and returns that
 * trigger's stream. The public stream methods both go through Watch, as State does for its loop
 * streams.
 */
using System.Reactive;
using System.Reactive.Linq;

namespace Bindwell.StateMachines;

/// <summary>The hooks of a component's object as streams. For a missing or destroyed one they are empty.</summary>
public static class ObservableTriggerExtensions
{
    public static IObservable<Unit> GizmoDrawAsObservable(this Component? component) =>
        component.Watch<ObservableGizmoDrawTrigger>(static trigger => trigger.GizmoDrawAsObservable());

    public static IObservable<Unit> ImmediateGuiAsObservable(this Component? component) =>
        component.Watch<ObservableImmediateGuiTrigger>(static trigger => trigger.ImmediateGuiAsObservable());

    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetOrAdd<T>();

    /// <summary>
    /// The trigger is added when this is called, not on subscription. Both the component and its
    /// object must be alive; otherwise the empty stream completes at once.
    /// </summary>
    internal static IObservable<Unit> Watch<T>(this Component? component, Func<T, IObservable<Unit>> streamOf)
        where T : ObservableTrigger, new() =>
        component is { IsAlive: true, SceneObject: { IsAlive: true } owner }
            ? streamOf(owner.GetOrAddComponent<T>())
            : Observable.Empty<Unit>();
}
