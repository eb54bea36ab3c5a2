using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

/// <summary>Starts tweens from 4D vectors, and sums lists of them.</summary>
public static class Vector4Extensions
{
    public static IObservable<Vector4> Play(
        this Vector4 source, Vector4 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector4> Play(
        this Vector4 source, Vector4[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Along(source, path, tween, scheduler);

    public static IObservable<Vector4> PlayRelative(
        this Vector4 source, Vector4 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>The total of each list or array that the stream carries.</summary>
    public static IObservable<Vector4> Sum(this IObservable<IList<Vector4>> source) => source.Select(ListSum.Of);
}
