using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

// The operators for floats. Those on a stream play once it has completed, unless they say otherwise.
public static partial class Tweener
{
    public static IObservable<float> Play(float from, float to, ITween tween, IScheduler? scheduler = null) =>
        Between(from, to, tween, scheduler);

    public static IObservable<float> PlayRelative(
        float from, float relative, ITween tween, IScheduler? scheduler = null) =>
        Between(from, from + relative, tween, scheduler);

    public static IObservable<float> Play(float[] path, ITween tween, IScheduler? scheduler = null) =>
        Along(path, tween, scheduler);

    /// <summary>Eases in, then goes on at the speed reached.</summary>
    public static IObservable<float> PlayIn(
        float from, float inEnd, float to, ITween inTween, IScheduler? scheduler = null) =>
        JoinIn(from, inEnd, to, inTween, scheduler);

    /// <summary>Runs at the speed with which the easing out begins, then eases out.</summary>
    public static IObservable<float> PlayOut(
        float from, float outStart, float to, ITween outTween, IScheduler? scheduler = null) =>
        JoinOut(from, outStart, to, outTween, scheduler);

    /// <summary>Eases in and out, with a middle stretch that matches both speeds.</summary>
    public static IObservable<float> PlayInOut(
        float from, float inEnd, float outStart, float to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null) =>
        JoinInOut(from, inEnd, outStart, to, inTween, outTween, scheduler);

    public static IObservable<float> Play(
        this IObservable<float> self, float from, float to, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, to, tween, scheduler));

    public static IObservable<float> Play(
        this IObservable<float> self, float from, float[] path, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Along(from, path, tween, scheduler));

    public static IObservable<float> PlayRelative(
        this IObservable<float> self, float from, float relative, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, from + relative, tween, scheduler));

    public static IObservable<float> Play(
        this IObservable<float> self, float to, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, to, tween, scheduler));

    public static IObservable<float> PlayRelative(
        this IObservable<float> self, float relative, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, last + relative, tween, scheduler));

    /// <summary>Every value of the stream starts the path anew from that value.</summary>
    public static IObservable<float> Play(
        this IObservable<float> self, float[] path, ITween tween, IScheduler? scheduler = null) =>
        self.AlongFromEach(path, tween, scheduler);

    public static IObservable<float> Lerp(this IObservable<float> self, float from, float to) => self.Blend(from, to);
}
