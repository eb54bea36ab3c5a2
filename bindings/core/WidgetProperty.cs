/*
 * Pairs the reading and writing of one widget property, so that the extension methods need to name
 * only the model's side. Each method hands the pair to a GenericBindings overload and passes the
 * handle through Owned.
 */
namespace Bindwell.Bindings;

/// <summary>A widget's property as side A of bindings that end with their owner, if they have one.</summary>
internal sealed class WidgetProperty<T>(Component? owner, Func<T> read, Action<T> write)
{
    public IDisposable Follow(IReadOnlyReactiveProperty<T> property, IFilter<T>[] filters) =>
        Owned(GenericBindings.Bind(write, property, filters));

    public IDisposable Bind(ReactiveProperty<T> property, BindingTypes type, IFilter<T>[] filters) =>
        Owned(GenericBindings.Bind(read, write, property, type, filters));

    public IDisposable Bind(Func<T> getter, Action<T>? setter, BindingTypes type, IFilter<T>[] filters) =>
        Owned(GenericBindings.Bind(read, write, getter, setter, type, filters));

    public IDisposable Bind<TModel>(
        ReactiveProperty<TModel> property, IConverter<T, TModel> converter, BindingTypes type, IFilter<T>[] filters) =>
        Owned(GenericBindings.Bind(read, write, property, converter, type, filters));

    /// <summary>
    /// The null setter is accepted only because the type is OneWay; the getter is polled once a
    /// frame.
    /// </summary>
    public IDisposable Follow<TModel>(Func<TModel> getter, IConverter<T, TModel> converter, IFilter<T>[] filters) =>
        Owned(GenericBindings.Bind(read, write, getter, null, converter, BindingTypes.OneWay, filters));

    /// <summary>
    /// Without an owner nothing else ends the binding, so the caller must dispose the handle.
    /// </summary>
    private IDisposable Owned(IDisposable binding) => owner is null ? binding : binding.AddTo(owner);
}
