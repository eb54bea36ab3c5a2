/*
 * Connects a scroll bar's size, value and step count to a model, held either in a reactive
 * property or behind a getter and setter. Each public method wraps one setting in a new
 * WidgetProperty through a private helper, then hands the binding type and filters to its Bind,
 * whose IDisposable it returns. Nothing is kept here between calls.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of a scroll bar.</summary>
public static class ScrollBarExtensions
{
    /// <summary>
    /// Filters passed by position need an explicit binding type before them; with none given, the
    /// array is empty, not null.
    /// </summary>
    public static IDisposable BindSizeTo(
        this ScrollBar input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<float>[] filters) =>
        SizeOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// The setter may be null and is passed on to Bind unchecked.
    /// </summary>
    public static IDisposable BindSizeTo(
        this ScrollBar input, Func<float> getter, Action<float>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<float>[] filters) =>
        SizeOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindValueTo(
        this ScrollBar input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<float>[] filters) =>
        ValueOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindValueTo(
        this ScrollBar input, Func<float> getter, Action<float>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<float>[] filters) =>
        ValueOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// Steps are whole numbers, so the property and its filters must be of int, unlike those for
    /// size and value.
    /// </summary>
    public static IDisposable BindStepsTo(
        this ScrollBar input, ReactiveProperty<int> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        StepsOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindStepsTo(
        this ScrollBar input, Func<int> getter, Action<int>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        StepsOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// Both lambdas capture the scroll bar itself, so each call reads or writes its size at that
    /// moment, not a copy taken when binding.
    /// </summary>
    private static WidgetProperty<float> SizeOf(ScrollBar input) =>
        new(input, () => input.Size, value => input.Size = value);

    private static WidgetProperty<float> ValueOf(ScrollBar input) =>
        new(input, () => input.Value, value => input.Value = value);

    private static WidgetProperty<int> StepsOf(ScrollBar input) =>
        new(input, () => input.Steps, value => input.Steps = value);
}
