/*
 * Gives a rich label the text, font size and colour bindings of a plain one by handing its
 * arguments to the TextExtensions overload with the same parameters. That class chooses the
 * converter and the direction and builds the binding. Text and font size methods take no
 * BindingTypes, since they only carry the model to the label; colour takes one where the model can
 * be written. A new overload there needs its own forwarder here to be offered for RichLabel in
 * this class.
 */
namespace Bindwell.Bindings;

/// <summary>The bindings of <see cref="TextExtensions"/> for a rich label.</summary>
public static class RichTextExtensions
{
    /// <summary>
    /// Naming the class keeps the call from choosing this RichLabel overload again and recursing.
    /// </summary>
    public static IDisposable BindTextTo(
        this RichLabel input, IReadOnlyReactiveProperty<string> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<string> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<int> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<float> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<double> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    /// <summary>
    /// The format is always passed on explicitly, so the default that counts for a rich label is
    /// the one declared here; changing only the default in TextExtensions would leave the two kinds
    /// of label apart. Filters come after the format, so a caller who gives them by position must
    /// give the format first.
    /// </summary>
    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<DateTime> property,
        string dateTimeFormat = TextToDateConverter.ShortDate, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, dateTimeFormat, filters);

    public static IDisposable BindTextTo(
        this RichLabel input, ReactiveProperty<TimeSpan> property, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, filters);

    /// <summary>
    /// The converter's first type is the label's string and its second the model's T. This is the
    /// overload for model types that have none of their own above.
    /// </summary>
    public static IDisposable BindTextTo<T>(
        this RichLabel input, ReactiveProperty<T> property, IConverter<string, T> converter,
        params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, property, converter, filters);

    public static IDisposable BindTextTo(this RichLabel input, Func<string> getter, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, getter, filters);

    public static IDisposable BindTextTo<T>(
        this RichLabel input, Func<T> getter, IConverter<string, T> converter, params IFilter<string>[] filters) =>
        TextExtensions.BindTextTo(input, getter, converter, filters);

    public static IDisposable BindFontSizeTo(
        this RichLabel input, ReactiveProperty<int> property, params IFilter<int>[] filters) =>
        TextExtensions.BindFontSizeTo(input, property, filters);

    public static IDisposable BindFontSizeTo(
        this RichLabel input, IReadOnlyReactiveProperty<int> property, params IFilter<int>[] filters) =>
        TextExtensions.BindFontSizeTo(input, property, filters);

    public static IDisposable BindFontSizeTo(this RichLabel input, Func<int> getter, params IFilter<int>[] filters) =>
        TextExtensions.BindFontSizeTo(input, getter, filters);

    public static IDisposable BindColorTo(
        this RichLabel input, ReactiveProperty<Color> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<Color>[] filters) =>
        TextExtensions.BindColorTo(input, property, bindingType, filters);

    /// <summary>
    /// A read-only model can't take a colour back, so there is no direction to choose.
    /// </summary>
    public static IDisposable BindColorTo(
        this RichLabel input, IReadOnlyReactiveProperty<Color> property, params IFilter<Color>[] filters) =>
        TextExtensions.BindColorTo(input, property, filters);

    public static IDisposable BindColorTo(
        this RichLabel input, Func<Color> getter, Action<Color>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<Color>[] filters) =>
        TextExtensions.BindColorTo(input, getter, setter, bindingType, filters);
}
