/*
 * Gives a rich input field the bindings of a plain one. Text and caret colour are handed unchanged
 * to InputFieldExtensions, which picks the converter for numeric models and builds the binding.
 * The label's colour takes another way: it is bound directly on the label and then tied to the
 * field. The class sits in the Bindwell namespace, so the using is what brings
 * InputFieldExtensions into scope.
 */
using Bindwell.Bindings;

namespace Bindwell;

/// <summary>The bindings of <see cref="InputFieldExtensions"/> for a rich input field.</summary>
public static class RichInputFieldExtensions
{
    /// <summary>
    /// The call names the class because input.BindTextTo(...) would find this very overload first
    /// and recurse without end.
    /// </summary>
    public static IDisposable BindTextTo(
        this RichInputField input, ReactiveProperty<string> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

    /// <summary>
    /// The static type of the property carries through the call, so an int model still reaches the
    /// overload with the int converter, and likewise for float and double below.
    /// </summary>
    public static IDisposable BindTextTo(
        this RichInputField input, ReactiveProperty<int> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

    public static IDisposable BindTextTo(
        this RichInputField input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

    public static IDisposable BindTextTo(
        this RichInputField input, ReactiveProperty<double> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

    public static IDisposable BindTextTo(
        this RichInputField input, Func<string> getter, Action<string>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<string>[] filters) =>
        InputFieldExtensions.BindTextTo(input, getter, setter, bindingType, filters);

    public static IDisposable BindCaretColorTo(
        this RichInputField input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        InputFieldExtensions.BindCaretColorTo(input, property, bindingType, filters);

    public static IDisposable BindCaretColorTo(
        this RichInputField input, Func<Color> getter, Action<Color>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Color>[] filters) =>
        InputFieldExtensions.BindCaretColorTo(input, getter, setter, bindingType, filters);

    /// <summary>The colour of the field's label; the binding ends with either of the two.</summary>
    public static IDisposable BindColorTo(
        this RichInputField input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        input.Label.BindColorTo(property, bindingType, filters).AddTo(input);

    /// <summary>
    /// Does not pass through InputFieldExtensions, so a change to the label binding there must be
    /// repeated here. Label is taken from the RichInputField once, at the time of binding.
    /// </summary>
    public static IDisposable BindColorTo(
        this RichInputField input, Func<Color> getter, Action<Color>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Color>[] filters) =>
        input.Label.BindColorTo(getter, setter, bindingType, filters).AddTo(input);
}
