/*
 * Connects a transform's world position, world rotation and local scale to a model, and can empty
 * a transform of its children. Each binding method takes a WidgetProperty from a private factory,
 * which pairs a read with a write of the transform, and passes the model, direction and filters to
 * its Bind. RectTransformExtensions relies on these methods too, so a change here reaches both
 * kinds of transform.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of a transform's position and rotation in the world, and of its local scale.</summary>
public static class TransformExtensions
{
    public static IDisposable BindPositionTo(
        this Transform input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        PositionOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindPositionTo(
        this Transform input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        PositionOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindRotationTo(
        this Transform input, ReactiveProperty<Quaternion> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Quaternion>[] filters) =>
        RotationOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindRotationTo(
        this Transform input, Func<Quaternion> getter, Action<Quaternion>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Quaternion>[] filters) =>
        RotationOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindScaleTo(
        this Transform input, ReactiveProperty<Vector3> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Vector3>[] filters) =>
        ScaleOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindScaleTo(
        this Transform input, Func<Vector3> getter, Action<Vector3>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Vector3>[] filters) =>
        ScaleOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>The children go at the end of the frame.</summary>
    public static void DeleteAllChildren(this Transform transform)
    {
        // Runs from the last index to the first, so the indexes still to come stay valid whether
        // or not a destroyed child leaves the list at once. With three children it visits 2, 1 and
        // 0; with none it starts at -1 and does nothing. ChildCount is read once, so children
        // added after the call are not touched.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.Children[i].SceneObject.Destroy();
    }

    private static WidgetProperty<Vector3> PositionOf(Transform input) =>
        new(input, () => input.Position, value => input.Position = value);

    private static WidgetProperty<Quaternion> RotationOf(Transform input) =>
        new(input, () => input.Rotation, value => input.Rotation = value);

    /// <summary>
    /// Uses LocalScale, while the two factories above use world values.
    /// </summary>
    private static WidgetProperty<Vector3> ScaleOf(Transform input) =>
        new(input, () => input.LocalScale, value => input.LocalScale = value);
}
