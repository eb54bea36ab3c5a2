/*
 * Supplies the selection properties and option lists behind the dropdown bindings, generic over
 * the option type. The two public Mirror overloads differ only in how an option is created and
 * replaced, and meet in the private one, which fills the list and then follows the collection's
 * events by index. Poll is for collections without events and compares counts. Both share Refill
 * and Describe, and both tie their subscriptions to the dropdown.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Bindwell.Bindings;

/// <summary>The bindings of a dropdown, written once for both kinds.</summary>
internal static class OptionBindings
{
    public static WidgetProperty<int> Index<TOption>(DropdownBase<TOption> input) where TOption : DropdownOption =>
        new(input, () => input.Value, value => input.Value = value);

    /// <summary>A text that no option has selects the first.</summary>
    public static WidgetProperty<string> SelectedText<TOption>(DropdownBase<TOption> input)
        where TOption : DropdownOption => new(
        input,
        () => input.Selected?.Text!,
        text => input.Value = Math.Max(0, input.Options.FindIndex(option => option.Text == text)));

    /// <summary>Leaves the model's text alone while the dropdown has no selected option to read one from.</summary>
    public static IFilter<string>[] WhileSelected<TOption>(DropdownBase<TOption> input, IFilter<string>[] filters)
        where TOption : DropdownOption => [new OutputGate(() => input.Selected is not null), .. filters];

    /// <summary>The list holds the collection's own records.</summary>
    public static IDisposable Mirror<TOption>(DropdownBase<TOption> input, IReadOnlyReactiveCollection<TOption> source)
        where TOption : DropdownOption =>
        Mirror(input, source, create: option => option, replace: (_, option) => option);

    /// <summary>The list holds options made for the elements; a replaced element rewrites its option.</summary>
    public static IDisposable Mirror<TOption, T>(
        DropdownBase<TOption> input, IReadOnlyReactiveCollection<T> source, Func<T, string> textLocator,
        Func<T, Sprite?>? spriteLocator) where TOption : DropdownOption, new() =>
        Mirror(
            input,
            source,
            create: element => Describe(new TOption(), element, textLocator, spriteLocator),
            replace: (option, element) => Describe(option, element, textLocator, spriteLocator));

    /// <summary>Refills the list in each frame in which the count differs from the one last seen.</summary>
    public static IDisposable Poll<TOption, T>(
        DropdownBase<TOption> input, IReadOnlyCollection<T> source, Func<T, string> textLocator,
        Func<T, Sprite?>? spriteLocator) where TOption : DropdownOption, new()
    {
        // Starting from the present count means that nothing is filled at the call: with three
        // elements the first refill comes when the count is no longer three. An element swapped
        // for another leaves the count equal and is not noticed.
        var lastCount = source.Count;
        return Streams.EveryFrame.Where(_ => source.Count != lastCount).Subscribe(_ =>
        {
            // Options is read anew on each refill, and new option objects replace the old ones.
            Refill(input.Options, source, element => Describe(new TOption(), element, textLocator, spriteLocator));
            lastCount = source.Count;
        }).AddTo(input);
    }

    private static IDisposable Mirror<TOption, T>(
        DropdownBase<TOption> input, IReadOnlyReactiveCollection<T> source, Func<T, TOption> create,
        Func<TOption, T, TOption> replace) where TOption : DropdownOption
    {
        // The list is taken once and captured by the subscriptions below, so they go on editing
        // this same List object.
        var options = input.Options;
        // The fill comes before the subscriptions because the events carry the collection's
        // indexes, which fit only while both lists line up. Inserting X at 1 turns A, B into A, X,
        // B. Other code that adds or removes options would shift later edits.
        Refill(options, source, create);
        return new CompositeDisposable(
            source.Added.Subscribe(added => options.Insert(added.Index, create(added.Item))),
            source.Replaced.Subscribe(change => options[change.Index] = replace(options[change.Index], change.NewItem)),
            source.Removed.Subscribe(removed => options.RemoveAt(removed.Index))).AddTo(input);
    }

    private static void Refill<TOption, T>(List<TOption> options, IEnumerable<T> source, Func<T, TOption> create)
    {
        // Select is lazy and runs inside AddRange, after Clear, so the source must not be the
        // option list itself: it would already be empty.
        options.Clear();
        options.AddRange(source.Select(create));
    }

    private static TOption Describe<TOption, T>(
        TOption option, T element, Func<T, string> textLocator, Func<T, Sprite?>? spriteLocator)
        where TOption : DropdownOption
    {
        // Writes into the option it is given and returns it, so it serves both to fill a new
        // option and to update one in place. Without a sprite locator Image is left untouched; a
        // locator that returns null sets it to null.
        option.Text = textLocator(element);
        if (spriteLocator is not null)
            option.Image = spriteLocator(element);
        return option;
    }

    private sealed class OutputGate(Func<bool> isOpen) : IFilter<string>
    {
        public IObservable<string> InputFilter(IObservable<string> inputStream) => inputStream;

        /// <summary>
        /// The condition is checked anew for each value on its way to the model. A value that
        /// arrives while it is false is dropped, not held back for later.
        /// </summary>
        public IObservable<string> OutputFilter(IObservable<string> outputStream) => outputStream.Where(_ => isOpen());
    }
}
