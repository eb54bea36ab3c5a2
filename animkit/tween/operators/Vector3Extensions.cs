using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

/// <summary>Starts tweens from 3D vectors, and sums lists of them.</summary>
public static class Vector3Extensions
{
    public static IObservable<Vector3> Play(
        this Vector3 source, Vector3 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector3> Play(
        this Vector3 source, Vector3[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Along(source, path, tween, scheduler);

    public static IObservable<Vector3> PlayRelative(
        this Vector3 source, Vector3 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>The total of each list or array that the stream carries.</summary>
    public static IObservable<Vector3> Sum(this IObservable<IList<Vector3>> source) => source.Select(ListSum.Of);
}
