using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

// The operators for colours. Those on a stream play once it has completed, unless they say otherwise.
public static partial class Tweener
{
    public static IObservable<Color> Play(Color from, Color to, ITween tween, IScheduler? scheduler = null) =>
        Between(from, to, tween, scheduler);

    public static IObservable<Color> PlayRelative(
        Color from, Color relative, ITween tween, IScheduler? scheduler = null) =>
        Between(from, from + relative, tween, scheduler);

    public static IObservable<Color> Play(Color[] path, ITween tween, IScheduler? scheduler = null) =>
        Along(path, tween, scheduler);

    /// <summary>Eases in, then goes on at the speed reached.</summary>
    public static IObservable<Color> PlayIn(
        Color from, Color inEnd, Color to, ITween inTween, IScheduler? scheduler = null) =>
        JoinIn(from, inEnd, to, inTween, scheduler);

    /// <summary>Runs at the speed with which the easing out begins, then eases out.</summary>
    public static IObservable<Color> PlayOut(
        Color from, Color outStart, Color to, ITween outTween, IScheduler? scheduler = null) =>
        JoinOut(from, outStart, to, outTween, scheduler);

    /// <summary>Eases in and out, with a middle stretch that matches both speeds.</summary>
    public static IObservable<Color> PlayInOut(
        Color from, Color inEnd, Color outStart, Color to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null) =>
        JoinInOut(from, inEnd, outStart, to, inTween, outTween, scheduler);

    public static IObservable<Color> Play(
        this IObservable<Color> self, Color from, Color to, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, to, tween, scheduler));

    public static IObservable<Color> Play(
        this IObservable<Color> self, Color from, Color[] path, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Along(from, path, tween, scheduler));

    public static IObservable<Color> PlayRelative(
        this IObservable<Color> self, Color from, Color relative, ITween tween, IScheduler? scheduler = null) =>
        self.Concat(Between(from, from + relative, tween, scheduler));

    public static IObservable<Color> Play(
        this IObservable<Color> self, Color to, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, to, tween, scheduler));

    public static IObservable<Color> PlayRelative(
        this IObservable<Color> self, Color relative, ITween tween, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Between(last, last + relative, tween, scheduler));

    /// <summary>Every value of the stream starts the path anew from that value.</summary>
    public static IObservable<Color> Play(
        this IObservable<Color> self, Color[] path, ITween tween, IScheduler? scheduler = null) =>
        self.AlongFromEach(path, tween, scheduler);

    public static IObservable<Color> Lerp(this IObservable<float> self, Color from, Color to) => self.Blend(from, to);
}
