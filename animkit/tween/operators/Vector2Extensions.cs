using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

/// <summary>Starts tweens from 2D vectors, and sums lists of them.</summary>
public static class Vector2Extensions
{
    public static IObservable<Vector2> Play(
        this Vector2 source, Vector2 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector2> Play(
        this Vector2 source, Vector2[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Along(source, path, tween, scheduler);

    public static IObservable<Vector2> PlayRelative(
        this Vector2 source, Vector2 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>The total of each list or array that the stream carries.</summary>
    public static IObservable<Vector2> Sum(this IObservable<IList<Vector2>> source) => source.Select(ListSum.Of);
}
