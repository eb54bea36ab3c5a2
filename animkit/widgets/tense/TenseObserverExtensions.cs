/*
 * Lets callers push an item by naming its tense. Each shorthand goes through `On`, which makes a
 * single `OnNext` call.
 */
namespace Bindwell;

/// <summary>Pushes items in a named tense.</summary>
public static class TenseObserverExtensions
{
    public static void On(this IObserver<Tense> observer, Tense tense) => observer.OnNext(tense);

    public static void Will(this IObserver<Tense> observer) => observer.On(Tense.Will);

    public static void Do(this IObserver<Tense> observer) => observer.On(Tense.Do);

    public static void Did(this IObserver<Tense> observer) => observer.On(Tense.Did);

    /// <summary>
    /// Value and tense travel as one tuple, the shape that `When` filters on: `Do(-3)` sends (-3,
    /// Tense.Do).
    /// </summary>
    public static void On<T>(this IObserver<(T, Tense)> observer, T value, Tense tense) =>
        observer.OnNext((value, tense));

    public static void Will<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Will);

    public static void Do<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Do);

    public static void Did<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Did);
}
