/*
 * Makes a label show a model's text, font size and colour. Overloads for numbers, dates and time
 * spans only pick a converter and call the generic BindTextTo, which does the binding; the rest go
 * straight to a WidgetProperty made by one of the private factories at the end. Writable models go
 * through Bind and read-only ones through Follow. Text and font size pass BindingTypes.OneWay or
 * use Follow, while the colour overloads with a bindingType leave the direction to the caller.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of a label. Its text and font size only follow the model; its colour can go both ways.</summary>
public static class TextExtensions
{
    public static IDisposable BindTextTo(
        this Text input, IReadOnlyReactiveProperty<string> property, params IFilter<string>[] filters) =>
        TextOf(input).Follow(property, filters);

    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<string> property, params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, BindingTypes.OneWay, filters);

    /// <summary>
    /// The extra converter argument makes this call resolve to the generic overload and not to this
    /// one again. The filters work on the finished text, after the number has been converted.
    /// </summary>
    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<int> property, params IFilter<string>[] filters) =>
        input.BindTextTo(property, new TextToIntConverter(), filters);

    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<float> property, params IFilter<string>[] filters) =>
        input.BindTextTo(property, new TextToFloatConverter(), filters);

    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<double> property, params IFilter<string>[] filters) =>
        input.BindTextTo(property, new TextToDoubleConverter(), filters);

    /// <summary>
    /// The format is fixed when the binding is made, because it goes into the converter's
    /// constructor; showing another format takes a new binding.
    /// </summary>
    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<DateTime> property, string dateTimeFormat = TextToDateConverter.ShortDate,
        params IFilter<string>[] filters) =>
        input.BindTextTo(property, new TextToDateConverter(dateTimeFormat), filters);

    public static IDisposable BindTextTo(
        this Text input, ReactiveProperty<TimeSpan> property, params IFilter<string>[] filters) =>
        input.BindTextTo(property, new TextToTimeSpanConverter(), filters);

    /// <summary>
    /// Typed overloads above end here, so a change to the direction or to the order of converter
    /// and filters affects them together.
    /// </summary>
    public static IDisposable BindTextTo<T>(
        this Text input, ReactiveProperty<T> property, IConverter<string, T> converter,
        params IFilter<string>[] filters) =>
        TextOf(input).Bind(property, converter, BindingTypes.OneWay, filters);

    /// <summary>
    /// The null setter goes with OneWay: nothing is to be written back, so no setter is asked of
    /// the caller.
    /// </summary>
    public static IDisposable BindTextTo(this Text input, Func<string> getter, params IFilter<string>[] filters) =>
        TextOf(input).Bind(getter, null, BindingTypes.OneWay, filters);

    /// <summary>
    /// Uses Follow and not Bind, so there is neither a setter nor a direction to pass.
    /// </summary>
    public static IDisposable BindTextTo<T>(
        this Text input, Func<T> getter, IConverter<string, T> converter, params IFilter<string>[] filters) =>
        TextOf(input).Follow(getter, converter, filters);

    public static IDisposable BindFontSizeTo(
        this Text input, ReactiveProperty<int> property, params IFilter<int>[] filters) =>
        FontSizeOf(input).Bind(property, BindingTypes.OneWay, filters);

    public static IDisposable BindFontSizeTo(
        this Text input, IReadOnlyReactiveProperty<int> property, params IFilter<int>[] filters) =>
        FontSizeOf(input).Follow(property, filters);

    public static IDisposable BindFontSizeTo(this Text input, Func<int> getter, params IFilter<int>[] filters) =>
        FontSizeOf(input).Bind(getter, null, BindingTypes.OneWay, filters);

    public static IDisposable BindColorTo(
        this Text input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        ColorOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindColorTo(
        this Text input, IReadOnlyReactiveProperty<Color> property, params IFilter<Color>[] filters) =>
        ColorOf(input).Follow(property, filters);

    public static IDisposable BindColorTo(
        this Text input, Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        ColorOf(input).Bind(getter, setter, bindingType, filters);

    private static WidgetProperty<string> TextOf(Text input) =>
        new(input, () => input.Content, value => input.Content = value);

    /// <summary>
    /// The model's size is an int, and the cast drops any fraction when the label is read: a size
    /// of 14.5 would read as 14. Writing needs no cast.
    /// </summary>
    private static WidgetProperty<int> FontSizeOf(Text input) =>
        new(input, () => (int)input.FontSize, value => input.FontSize = value);

    private static WidgetProperty<Color> ColorOf(Text input) =>
        new(input, () => input.Color, value => input.Color = value);
}
