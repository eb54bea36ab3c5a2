/*
 * Binds a material's colour, texture or shader to a reactive property or to a getter and setter.
 * Each public method wraps the material's property in a WidgetProperty without an owner and lets
 * that make the binding. The model's value is written to the material first; unless the type is
 * OneWay, the material is then polled once a frame and its changes go back to the model.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of a material. It belongs to no object, so they last until the caller disposes them.</summary>
public static class MaterialExtensions
{
    public static IDisposable BindColorTo(
        this Material input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        ColorOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// The getter is polled too, once a frame. Leave the setter null only with OneWay, or the call
    /// throws.
    /// </summary>
    public static IDisposable BindColorTo(
        this Material input, Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        ColorOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// Null is carried like any other value, so a model without a texture clears the material's.
    /// </summary>
    public static IDisposable BindTextureTo(
        this Material input, ReactiveProperty<Texture?> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Texture?>[] filters) =>
        TextureOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindTextureTo(
        this Material input, Func<Texture?> getter, Action<Texture?>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Texture?>[] filters) =>
        TextureOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindShaderTo(
        this Material input, ReactiveProperty<Shader?> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Shader?>[] filters) =>
        ShaderOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindShaderTo(
        this Material input, Func<Shader?> getter, Action<Shader?>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Shader?>[] filters) =>
        ShaderOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// The null owner makes the returned handle the only way to end the binding.
    /// </summary>
    private static WidgetProperty<Color> ColorOf(Material input) =>
        new(owner: null, () => input.Color, value => input.Color = value);

    private static WidgetProperty<Texture?> TextureOf(Material input) =>
        new(owner: null, () => input.Texture, value => input.Texture = value);

    private static WidgetProperty<Shader?> ShaderOf(Material input) =>
        new(owner: null, () => input.Shader, value => input.Shader = value);
}
