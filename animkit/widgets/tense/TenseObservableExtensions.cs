/*
 * Filters a tagged stream down to one tense and strips the tag, so subscribers see bare values.
 * The named shorthands and the overload for bare tenses all end in the generic `When`.
 */
using System.Reactive;
using System.Reactive.Linq;

namespace Bindwell;

/// <summary>Picks the items of one tense out of a stream.</summary>
public static class TenseObservableExtensions
{
    /// <summary>
    /// The filter has to run before the tag is dropped. From (5, Did) and (-3, Do),
    /// `When(Tense.Do)` passes on only -3.
    /// </summary>
    public static IObservable<T> When<T>(this IObservable<(T Value, Tense Tense)> source, Tense tense) =>
        source.Where(item => item.Tense == tense).Select(static item => item.Value);

    public static IObservable<T> WhenWill<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Will);

    public static IObservable<T> WhenDo<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Do);

    public static IObservable<T> WhenDid<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Did);

    /// <summary>
    /// Pairs each tense with an empty value so that the generic overload can do the filtering.
    /// </summary>
    public static IObservable<Unit> When(this IObservable<Tense> source, Tense tense) =>
        source.Select(static item => (Unit.Default, item)).When(tense);

    public static IObservable<Unit> WhenWill(this IObservable<Tense> source) => source.When(Tense.Will);

    public static IObservable<Unit> WhenDo(this IObservable<Tense> source) => source.When(Tense.Do);

    public static IObservable<Unit> WhenDid(this IObservable<Tense> source) => source.When(Tense.Did);
}
