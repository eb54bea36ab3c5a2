/*
 * Binds the world position, world rotation and local scale of the transform behind a canvas
 * element. Each method takes the element's Transform, lets that transform's own extension method
 * build the binding, and passes the result through EndingWith, which adds the element as a second
 * owner where it can be one. The transform is read once, at the time of binding, so the binding
 * stays with that object.
 */
namespace Bindwell.Bindings;

/// <summary>
/// Bindings of a canvas element's transform. They end with it, and with the element if that is a component.
/// </summary>
public static class CanvasElementExtensions
{
    public static IDisposable BindPositionTo(
        this ICanvasElement input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        input.Transform.BindPositionTo(property, bindingType, filters).EndingWith(input);

    public static IDisposable BindPositionTo(
        this ICanvasElement input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        input.Transform.BindPositionTo(getter, setter, bindingType, filters).EndingWith(input);

    public static IDisposable BindRotationTo(
        this ICanvasElement input, ReactiveProperty<Quaternion> property,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Quaternion>[] filters) =>
        input.Transform.BindRotationTo(property, bindingType, filters).EndingWith(input);

    public static IDisposable BindRotationTo(
        this ICanvasElement input, Func<Quaternion> getter, Action<Quaternion>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Quaternion>[] filters) =>
        input.Transform.BindRotationTo(getter, setter, bindingType, filters).EndingWith(input);

    public static IDisposable BindScaleTo(
        this ICanvasElement input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        input.Transform.BindScaleTo(property, bindingType, filters).EndingWith(input);

    public static IDisposable BindScaleTo(
        this ICanvasElement input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        input.Transform.BindScaleTo(getter, setter, bindingType, filters).EndingWith(input);

    /// <summary>
    /// ICanvasElement is an interface, so an implementer need not be a Component, and AddTo needs
    /// one as owner. For any other element the binding comes back unchanged and lasts until its
    /// transform ends it or the caller disposes it. New bindings in this class should end with this
    /// call too.
    /// </summary>
    private static IDisposable EndingWith(this IDisposable binding, ICanvasElement element) =>
        element is Component owner ? binding.AddTo(owner) : binding;
}
