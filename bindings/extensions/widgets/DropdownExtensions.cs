/*
 * Connects a dropdown's selection and its list of options to a model. The methods only choose
 * among the helpers of OptionBindings: Index or SelectedText for the selection, Mirror for a
 * reactive collection and Poll for a plain one.
 */
using static Bindwell.Bindings.OptionBindings;

namespace Bindwell.Bindings;

/// <summary>
/// Bindings of a dropdown's selection and options. Moving or clearing a collection's elements is not mirrored.
/// </summary>
public static class DropdownExtensions
{
    /// <summary>The selected index.</summary>
    public static IDisposable BindValueTo(
        this Dropdown input, ReactiveProperty<int> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        Index(input).Bind(property, bindingType, filters);

    public static IDisposable BindValueTo(
        this Dropdown input, Func<int> getter, Action<int>? setter, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<int>[] filters) =>
        Index(input).Bind(getter, setter, bindingType, filters);

    /// <summary>The text of the selected option.</summary>
    public static IDisposable BindValueTo(
        this Dropdown input, ReactiveProperty<string> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<string>[] filters) =>
        SelectedText(input).Bind(property, bindingType, WhileSelected(input, filters));

    /// <summary>
    /// Writing looks the text up among the options: with Red and Green, "Green" sets index 1, while
    /// "Blue" is not found, gives -1 and is raised to 0. Of two options with the same text the
    /// first wins.
    /// </summary>
    public static IDisposable BindValueTo(
        this Dropdown input, Func<string> getter, Action<string>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<string>[] filters) =>
        SelectedText(input).Bind(getter, setter, bindingType, WhileSelected(input, filters));

    public static IDisposable BindOptionsTo(this Dropdown input, IReadOnlyReactiveCollection<string> options) =>
        Mirror(input, options, text => text, spriteLocator: null);

    /// <summary>
    /// No options are made here: the dropdown and the collection share the same DropdownOption
    /// objects, so a change to one of them is seen by both.
    /// </summary>
    public static IDisposable BindOptionsTo(this Dropdown input, IReadOnlyReactiveCollection<DropdownOption> options) =>
        Mirror(input, options);

    /// <summary>
    /// The collection's static type decides between this overload and the next: only a reactive
    /// collection reports each change by index.
    /// </summary>
    public static IDisposable BindOptionsTo<T>(
        this Dropdown input, IReadOnlyReactiveCollection<T> options, Func<T, string> textLocator,
        Func<T, Sprite?>? spriteLocator = null) =>
        Mirror(input, options, textLocator, spriteLocator);

    /// <summary>Leaves the options as they are until the collection's count changes.</summary>
    public static IDisposable BindOptionsTo<T>(
        this Dropdown input, IReadOnlyCollection<T> options, Func<T, string> textLocator,
        Func<T, Sprite?>? spriteLocator = null) =>
        Poll(input, options, textLocator, spriteLocator);
}
