/*
 * Binds a RectTransform's world position, world rotation and local scale to a model by handing the
 * arguments unchanged to the TransformExtensions method of the same name, which builds the
 * binding. No state is kept here, and the IDisposable returned is the one that class made.
 */
namespace Bindwell.Bindings;

/// <summary>
/// The bindings of <see cref="TransformExtensions"/>: the position is the world's, not the anchored one.
/// </summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// The class name in the call matters: written as input.BindPositionTo(...), it would pick this
    /// overload again, since RectTransform is the closer match, and recurse without end. The same
    /// holds for the other methods here.
    /// </summary>
    public static IDisposable BindPositionTo(
        this RectTransform input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        TransformExtensions.BindPositionTo(input, property, bindingType, filters);

    public static IDisposable BindPositionTo(
        this RectTransform input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        TransformExtensions.BindPositionTo(input, getter, setter, bindingType, filters);

    public static IDisposable BindRotationTo(
        this RectTransform input, ReactiveProperty<Quaternion> property,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Quaternion>[] filters) =>
        TransformExtensions.BindRotationTo(input, property, bindingType, filters);

    public static IDisposable BindRotationTo(
        this RectTransform input, Func<Quaternion> getter, Action<Quaternion>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Quaternion>[] filters) =>
        TransformExtensions.BindRotationTo(input, getter, setter, bindingType, filters);

    /// <summary>
    /// Unlike position and rotation, scale is relative to the parent, so rescaling the parent
    /// leaves the bound value as it is.
    /// </summary>
    public static IDisposable BindScaleTo(
        this RectTransform input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        TransformExtensions.BindScaleTo(input, property, bindingType, filters);

    public static IDisposable BindScaleTo(
        this RectTransform input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        TransformExtensions.BindScaleTo(input, getter, setter, bindingType, filters);
}
