using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

// The operators for 2D vectors. Those on a stream play once it has completed, unless they say otherwise.
public static partial class Tweener
{
    public static IObservable<Vector2> Play(Vector2 from, Vector2 to, ITween tween, IScheduler? scheduler = null) =>
        Between(from, to, tween, scheduler);

    public static IObservable<Vector2> PlayRelative(
        Vector2 from, Vector2 relative, ITween tween, IScheduler? scheduler = null) =>
        Between(from, from + relative, tween, scheduler);

    public static IObservable<Vector2> Play(Vector2[] path, ITween tween, IScheduler? scheduler = null) =>
        Along(path, tween, scheduler);

    /// <summary>Eases in, then goes on at the speed reached.</summary>
    public static IObservable<Vector2> PlayIn(
        Vector2 from, Vector2 inEnd, Vector2 to, ITween inTween, IScheduler? scheduler = null) =>
        JoinIn(from, inEnd, to, inTween, scheduler);

    /// <summary>Runs at the speed with which the easing out begins, then eases out.</summary>
    public static IObservable<Vector2> PlayOut(
        Vector2 from, Vector2 outStart, Vector2 to, ITween outTween, IScheduler? scheduler = null) =>
        JoinOut(from, outStart, to, outTween, scheduler);

    /// <summary>Eases in and out, with a middle stretch that matches both speeds.</summary>
    public static IObservable<Vector2> PlayInOut(
        Vector2 from, Vector2 inEnd, Vector2 outStart, Vector2 to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null) =>
        JoinInOut(from, inEnd, outStart, to, inTween, outTween, scheduler);

    public static IObservable<Vector2> Play(
        this IObservable<Vector2> self, Vector2 from, Vector2 to, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, to, tween, scheduler));

    public static IObservable<Vector2> Play(
        this IObservable<Vector2> self, Vector2 from, Vector2[] path, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Along(from, path, tween, scheduler));

    public static IObservable<Vector2> PlayRelative(
        this IObservable<Vector2> self, Vector2 from, Vector2 relative, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, from + relative, tween, scheduler));

    public static IObservable<Vector2> Play(
        this IObservable<Vector2> self, Vector2 to, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, to, tween, scheduler));

    public static IObservable<Vector2> PlayRelative(
        this IObservable<Vector2> self, Vector2 relative, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, last + relative, tween, scheduler));

    /// <summary>Every value of the stream starts the path anew from that value.</summary>
    public static IObservable<Vector2> Play(
        this IObservable<Vector2> self, Vector2[] path, ITween tween, IScheduler? scheduler = null) =>
        self.AlongFromEach(path, tween, scheduler);

    public static IObservable<Vector2> Lerp(this IObservable<float> self, Vector2 from, Vector2 to) =>
        self.Blend(from, to);
}
