/*
 * Binds a component's Enabled to a reactive property or to a getter and setter, with the component
 * itself as the binding's owner.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of a component's own switch.</summary>
public static class BehaviourExtensions
{
    public static IDisposable BindEnabledTo(
        this Component input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        EnabledOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// A null setter needs OneWay; with the default type the call throws
    /// SetterNotProvidedException.
    /// </summary>
    public static IDisposable BindEnabledTo(
        this Component input, Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        EnabledOf(input).Bind(getter, setter, bindingType, filters);

    private static WidgetProperty<bool> EnabledOf(Component input) =>
        new(input, () => input.Enabled, value => input.Enabled = value);
}
