/*
 * Connects four settings of a scroll view to a model: deceleration rate and elasticity as floats,
 * horizontal and vertical as booleans. Each setting has one overload for a reactive property and
 * one for a getter with an optional setter. Both go through the same private helper, which pairs
 * the widget with its accessors in a new WidgetProperty, so the two forms reach the widget in the
 * same way. The binding itself is made by Bind, and its IDisposable goes back to the caller.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of the settings of a scroll view.</summary>
public static class ScrollRectExtensions
{
    public static IDisposable BindDecelerationRateTo(
        this ScrollView input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<float>[] filters) =>
        DecelerationRateOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// A null setter is allowed here and reaches Bind as it is.
    /// </summary>
    public static IDisposable BindDecelerationRateTo(
        this ScrollView input, Func<float> getter, Action<float>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<float>[] filters) =>
        DecelerationRateOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindElasticityTo(
        this ScrollView input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<float>[] filters) =>
        ElasticityOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindElasticityTo(
        this ScrollView input, Func<float> getter, Action<float>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<float>[] filters) =>
        ElasticityOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// Binds the horizontal flag alone; the vertical one needs a binding of its own.
    /// </summary>
    public static IDisposable BindHorizontalTo(
        this ScrollView input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        HorizontalOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindHorizontalTo(
        this ScrollView input, Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        HorizontalOf(input).Bind(getter, setter, bindingType, filters);

    public static IDisposable BindVerticalTo(
        this ScrollView input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        VerticalOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindVerticalTo(
        this ScrollView input, Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        VerticalOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// Builds a fresh wrapper on each call, so two bindings of one scroll view share the widget but
    /// not the wrapper.
    /// </summary>
    private static WidgetProperty<float> DecelerationRateOf(ScrollView input) =>
        new(input, () => input.DecelerationRate, value => input.DecelerationRate = value);

    private static WidgetProperty<float> ElasticityOf(ScrollView input) =>
        new(input, () => input.Elasticity, value => input.Elasticity = value);

    /// <summary>
    /// The accessor pair must name the same setting in both lambdas; a mismatch would still
    /// compile, since the vertical flag is also a bool.
    /// </summary>
    private static WidgetProperty<bool> HorizontalOf(ScrollView input) =>
        new(input, () => input.Horizontal, value => input.Horizontal = value);

    private static WidgetProperty<bool> VerticalOf(ScrollView input) =>
        new(input, () => input.Vertical, value => input.Vertical = value);
}
