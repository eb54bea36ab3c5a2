/*
 * Connects a toggle's on/off state to a boolean model, given as a reactive property or as a getter
 * with an optional setter; both overloads wrap the toggle through one helper and return what Bind
 * gives them.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of whether a toggle is on.</summary>
public static class ToggleExtensions
{
    public static IDisposable BindToggleTo(
        this Toggle input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        StateOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindToggleTo(
        this Toggle input, Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        StateOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// The single place that touches IsOn, read and written live through the captured toggle.
    /// </summary>
    private static WidgetProperty<bool> StateOf(Toggle input) =>
        new(input, () => input.IsOn, value => input.IsOn = value);
}
