using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

/// <summary>Starts tweens from floats, and sums lists of them.</summary>
public static class Vector1Extensions
{
    public static IObservable<float> Play(this float source, float to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<float> Play(
        this float source, float[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Along(source, path, tween, scheduler);

    public static IObservable<float> PlayRelative(
        this float source, float relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>The total of each list or array that the stream carries.</summary>
    public static IObservable<float> Sum(this IObservable<IList<float>> source) => source.Select(ListSum.Of);
}
