/*
 * Connects a scene object's active state, layer, name and tag to a model, and keeps its children
 * in step with a list. For the properties, a private factory wraps a read and a write of the
 * object in a WidgetProperty, and the public overloads pass the model side on to its Bind. For the
 * children, the shorter BindChildTemplatesTo supplies Clone as the instantiator and calls the
 * longer one, which builds a ChildMirror, lets it follow the list and ties the result to the
 * object with AddTo. The instantiator gets the same template and the same parent on each call.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of an object's own properties, and of its children to a list.</summary>
public static class SceneObjectExtensions
{
    public static IDisposable BindActiveTo(
        this SceneObject input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        ActiveOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// The setter may be null and goes on to Bind as it is; a model that is only read needs none.
    /// </summary>
    public static IDisposable BindActiveTo(
        this SceneObject input, Func<bool> getter, Action<bool>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<bool>[] filters) =>
        ActiveOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// The type of the model picks the overload: an int model comes here and a LayerMask model goes
    /// to RawMaskOf, yet both read and write the same Layer, so two such bindings on one object
    /// share one value.
    /// </summary>
    public static IDisposable BindLayerTo(
        this SceneObject input, ReactiveProperty<int> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        LayerOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindLayerTo(
        this SceneObject input, Func<int> getter, Action<int>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        LayerOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>The mask's raw value is the layer's number: layer 8 is 8, not 256.</summary>
    public static IDisposable BindLayerTo(
        this SceneObject input, ReactiveProperty<LayerMask> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<LayerMask>[] filters) =>
        RawMaskOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// The filters see the LayerMask and not the int layer, because the conversion sits in the
    /// delegates of RawMaskOf, on the widget's side of them.
    /// </summary>
    public static IDisposable BindLayerTo(
        this SceneObject input, Func<LayerMask> getter, Action<LayerMask>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<LayerMask>[] filters) =>
        RawMaskOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindNameTo(
        this SceneObject input, ReactiveProperty<string> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        NameOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindNameTo(
        this SceneObject input, Func<string> getter, Action<string>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<string>[] filters) =>
        NameOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindTagTo(
        this SceneObject input, ReactiveProperty<string> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        TagOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindTagTo(
        this SceneObject input, Func<string> getter, Action<string>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<string>[] filters) =>
        TagOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>Replaces the children by one clone for each element. Moving or clearing is not mirrored.</summary>
    public static IDisposable BindChildTemplatesTo<T>(
        this SceneObject input, IReadOnlyReactiveCollection<T> list, SceneObject template,
        Action<T, SceneObject>? onChildCreated = null, Action<T, SceneObject>? onChildRemoving = null) =>
        input.BindChildTemplatesTo(
            list, template, static (original, parent) => original.Clone(parent), onChildCreated, onChildRemoving);

    /// <summary>The instantiator is given the template and the parent, and returns the new child.</summary>
    public static IDisposable BindChildTemplatesTo<T>(
        this SceneObject input, IReadOnlyReactiveCollection<T> list, SceneObject template,
        Func<SceneObject, Transform, SceneObject> instantiator, Action<T, SceneObject>? onChildCreated = null,
        Action<T, SceneObject>? onChildRemoving = null) =>
        new ChildMirror<T>(
                input.Transform, () => instantiator(template, input.Transform), onChildCreated, onChildRemoving)
            .Follow(list)
            .AddTo(input);

    /// <summary>
    /// The property is tied to the object's Transform, as in the other factories below. Both
    /// delegates close over the object, so a read gives its state at that moment and not the one it
    /// had when the binding was made.
    /// </summary>
    private static WidgetProperty<bool> ActiveOf(SceneObject input) =>
        new(input.Transform, () => input.IsActive, value => input.SetActive(value));

    private static WidgetProperty<int> LayerOf(SceneObject input) =>
        new(input.Transform, () => input.Layer, value => input.Layer = value);

    /// <summary>
    /// The layer number is wrapped and unwrapped without a shift in either direction. An object on
    /// layer 8 reads as a mask whose Bits are 8, and a mask with Bits 8 puts it back on layer 8.
    /// Models bound here must keep to that form.
    /// </summary>
    private static WidgetProperty<LayerMask> RawMaskOf(SceneObject input) =>
        new(input.Transform, () => new LayerMask(input.Layer), value => input.Layer = value.Bits);

    private static WidgetProperty<string> NameOf(SceneObject input) =>
        new(input.Transform, () => input.Name, value => input.Name = value);

    private static WidgetProperty<string> TagOf(SceneObject input) =>
        new(input.Transform, () => input.Tag, value => input.Tag = value);
}
