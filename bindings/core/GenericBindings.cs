using System.Reactive.Disposables;
using System.Reactive.Linq;
using Bindwell.Exceptions;
using Bindwell.Extensions;

namespace Bindwell.Bindings;

/// <summary>
/// Keeps side A, a widget's property, in step with side B, a value of the model, until the handle is disposed. A side
/// given as a getter is read once a frame. B wins at first; filters work on A's type in both directions.
/// </summary>
public static class GenericBindings
{
    public static IDisposable Bind<T>(
        ReactiveProperty<T> propertyA, ReactiveProperty<T> propertyB,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Join(Pushed(propertyA), Pushed(propertyB), bindingTypes, filters);

    public static IDisposable Bind<T>(
        ReactiveProperty<T> propertyA, IReadOnlyReactiveProperty<T> propertyB, params IFilter<T>[] filters) =>
        Feed(propertyB, Pushed(propertyA).Write, filters);

    public static IDisposable Bind<T>(
        Func<T> propertyAGetter, Action<T> propertyASetter, ReactiveProperty<T> propertyB,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Join(Polled(propertyAGetter, propertyASetter), Pushed(propertyB), bindingTypes, filters);

    public static IDisposable Bind<T>(
        Action<T> propertyASetter, IReadOnlyReactiveProperty<T> propertyB, params IFilter<T>[] filters) =>
        Feed(propertyB, propertyASetter, filters);

    /// <exception cref="SetterNotProvidedException">B has no setter and the binding is not one-way.</exception>
    public static IDisposable Bind<T>(
        Func<T> propertyAGetter, Action<T> propertyASetter, Func<T> propertyBGetter, Action<T>? propertyBSetter,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Join(
            Polled(propertyAGetter, propertyASetter),
            Polled(propertyBGetter, Required(propertyBSetter, bindingTypes)),
            bindingTypes,
            filters);

    public static IDisposable Bind<T1, T2>(
        ReactiveProperty<T1> propertyA, ReactiveProperty<T2> propertyB, IConverter<T1, T2> converter,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Join(Pushed(propertyA), Pushed(propertyB).Through(converter), bindingTypes, filters);

    public static IDisposable Bind<T1, T2>(
        Func<T1> propertyAGetter, Action<T1> propertyASetter, ReactiveProperty<T2> propertyB,
        IConverter<T1, T2> converter, BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Join(Polled(propertyAGetter, propertyASetter), Pushed(propertyB).Through(converter), bindingTypes, filters);

    /// <exception cref="SetterNotProvidedException">B has no setter and the binding is not one-way.</exception>
    public static IDisposable Bind<T1, T2>(
        Func<T1> propertyAGetter, Action<T1> propertyASetter, Func<T2> propertyBGetter, Action<T2>? propertyBSetter,
        IConverter<T1, T2> converter, BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Join(
            Polled(propertyAGetter, propertyASetter),
            Polled(propertyBGetter, Required(propertyBSetter, bindingTypes)).Through(converter),
            bindingTypes,
            filters);

    private static IDisposable Join<T>(Side<T> a, Side<T> b, BindingTypes bindingTypes, IFilter<T>[] filters)
    {
        if (bindingTypes == BindingTypes.OneWay)
            return Feed(b.Values, a.Write, filters);

        var guard = new EchoGuard<T>(a.Read, a.Write, b.Write);
        var input = Feed(b.Values, guard.WriteWidget, filters);
        var output = a.Values.Do(guard.Note)
            .ApplyOutputFilters(filters).DistinctUntilChanged().Subscribe(guard.WriteModel);
        return new CompositeDisposable(output, input);
    }

    private static IDisposable Feed<T>(IObservable<T> values, Action<T> write, IFilter<T>[] filters) =>
        values.ApplyInputFilters(filters).DistinctUntilChanged().Subscribe(write);

    private static Side<T> Pushed<T>(ReactiveProperty<T> property) =>
        new(property, () => property.Value, value => property.Value = value);

    private static Side<T> Polled<T>(Func<T> getter, Action<T> setter) =>
        new(Streams.EveryFrame.Select(_ => getter()), getter, setter);

    /// <summary>A one-way binding never writes to its model, so it alone may do without the setter.</summary>
    private static Action<T> Required<T>(Action<T>? setter, BindingTypes bindingTypes)
    {
        if (setter is null && bindingTypes != BindingTypes.OneWay)
            throw new SetterNotProvidedException();

        return setter ?? (static _ => { });
    }

    /// <summary>One end of a binding: the values that come from it, and the ways to read and write it.</summary>
    private sealed record Side<T>(IObservable<T> Values, Func<T> Read, Action<T> Write)
    {
        public Side<TSeen> Through<TSeen>(IConverter<TSeen, T> converter) => new(
            Values.Select(value => converter.From(value)),
            () => converter.From(Read()),
            value => Write(converter.From(value)));
    }
}
