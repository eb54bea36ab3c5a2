/*
 * Connects an input field's text, caret colour and label colour to a model. Text and caret colour
 * go through a WidgetProperty made by a private factory; for a numeric model the overload adds the
 * converter between the string in the field and the number. The label's colour is bound by the
 * label's own BindColorTo, and the result is then tied to the field as well.
 * RichInputFieldExtensions sends its text and caret bindings through here.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of an input field. A text that is not a number gives a numeric model 0.</summary>
public static class InputFieldExtensions
{
    public static IDisposable BindTextTo(
        this InputField input, ReactiveProperty<string> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// The filters are typed on string, as in the other numeric overloads, so they work on the text
    /// in the field and not on the converted number. A rule about the number itself has to parse
    /// the text or sit in the model.
    /// </summary>
    public static IDisposable BindTextTo(
        this InputField input, ReactiveProperty<int> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, new TextToIntConverter(), bindingType, filters);

    public static IDisposable BindTextTo(
        this InputField input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, new TextToFloatConverter(), bindingType, filters);

    public static IDisposable BindTextTo(
        this InputField input, ReactiveProperty<double> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, new TextToDoubleConverter(), bindingType, filters);

    /// <summary>
    /// There is no getter overload for numbers: the caller's delegates must turn a number into text
    /// and back themselves.
    /// </summary>
    public static IDisposable BindTextTo(
        this InputField input, Func<string> getter, Action<string>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<string>[] filters) =>
        TextOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindCaretColorTo(
        this InputField input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        CaretColorOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindCaretColorTo(
        this InputField input, Func<Color> getter, Action<Color>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Color>[] filters) =>
        CaretColorOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>The colour of the field's label; the binding ends with either of the two.</summary>
    public static IDisposable BindColorTo(
        this InputField input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        input.Label.BindColorTo(property, bindingType, filters).AddTo(input);

    /// <summary>
    /// Label is read once, when the binding is made, so the binding stays with that label object.
    /// AddTo comes last because the label's binding knows nothing of the field by itself.
    /// </summary>
    public static IDisposable BindColorTo(
        this InputField input, Func<Color> getter, Action<Color>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Color>[] filters) =>
        input.Label.BindColorTo(getter, setter, bindingType, filters).AddTo(input);

    private static WidgetProperty<string> TextOf(InputField input) =>
        new(input, () => input.Content, value => input.Content = value);

    private static WidgetProperty<Color> CaretColorOf(InputField input) =>
        new(input, () => input.CaretColor, value => input.CaretColor = value);
}
