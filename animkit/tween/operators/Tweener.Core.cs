/*
 * Turns a tween's progress into values of any type that Channels can carry as a Vector4. Between
 * handles a straight move and Along a polyline; both hand PlayInternal the distance to cover, then
 * mix points by each progress number. The Join methods choose a linear or accelerating stretch
 * whose speed meets the neighbouring ease, and run it through Along as one CompositeTween.
 * Distances and speeds are worked out when the operator is called, not at subscription.
 */
using System.Reactive.Linq;

namespace Glimmerdeep.ZurEzode;

// The typed operators, written once for every value that Channels can blend. Blending is never clamped.
public static partial class Tweener
{
    internal static IObservable<V> Along<V>(V first, V[] rest, ITween tween, IScheduler? scheduler) where V : struct =>
        Along<V>([first, .. rest], tween, scheduler);

    private static IObservable<V> Between<V>(V from, V to, ITween tween, IScheduler? scheduler) where V : struct =>
        PlayInternal(tween, Distance(from, to), scheduler).Blend(from, to);

    /// <summary>Follows a polyline by arc length; overshoot runs on along its first or last segment.</summary>
    private static IObservable<V> Along<V>(V[] path, ITween tween, IScheduler? scheduler) where V : struct
    {
        if (path.Length < 2)
            throw new ArgumentException("A path needs at least two points.", nameof(path));

        // Entry i holds the distance from the start to point i, so segments of 10, 0 and 20 give
        // 0, 10, 10, 30. The points themselves are read again for each value, so the array must
        // stay unchanged while the stream is in use.
        var lengthTo = new float[path.Length];
        for (var i = 1; i < path.Length; i++)
            lengthTo[i] = lengthTo[i - 1] + Distance(path[i - 1], path[i]);

        return PlayInternal(tween, lengthTo[^1], scheduler).Select(progress =>
        {
            var reached = lengthTo[^1] * progress;
            // With those lengths, progress 0.5 reaches 15, skips the empty segment and lands a
            // quarter of the way into the last. The search stops at the last segment, so progress
            // 1.2 reaches 36 and mixes with share 1.3, while negative progress stays on the first.
            var next = 1;
            while (next < lengthTo.Length - 1 && reached >= lengthTo[next])
                next++;

            var length = lengthTo[next] - lengthTo[next - 1];
            // An empty segment yields its end point, as dividing by its length would give NaN or
            // infinity.
            return Mix(path[next - 1], path[next], length == 0 ? 1 : (reached - lengthTo[next - 1]) / length);
        });
    }

    /// <summary>Every value of the stream starts the path anew from that value.</summary>
    private static IObservable<V> AlongFromEach<V>(
        this IObservable<V> self, V[] path, ITween tween, IScheduler? scheduler) where V : struct =>
        self.Select(start => Stay(start).Concat(Along(start, path, tween, scheduler))).Switch();

    private static IObservable<V> JoinIn<V>(V from, V inEnd, V to, ITween inTween, IScheduler? scheduler)
        where V : struct
    {
        var cruise = Easing.Linear(inTween.CalculateFinishVelocity(Distance(from, inEnd)));
        return Join<V>([from, inEnd, to], [inTween, cruise], scheduler);
    }

    private static IObservable<V> JoinOut<V>(V from, V outStart, V to, ITween outTween, IScheduler? scheduler)
        where V : struct
    {
        var cruise = Easing.Linear(outTween.CalculateStartVelocity(Distance(outStart, to)));
        return Join<V>([from, outStart, to], [cruise, outTween], scheduler);
    }

    private static IObservable<V> JoinInOut<V>(
        V from, V inEnd, V outStart, V to, ITween inTween, ITween outTween, IScheduler? scheduler) where V : struct
    {
        var entry = inTween.CalculateFinishVelocity(Distance(from, inEnd)).PerSecond;
        var exit = outTween.CalculateStartVelocity(Distance(outStart, to)).PerSecond;
        var length = Distance(inEnd, outStart);
        // Constant acceleration follows from v² = u² + 2as: entry 2, exit 4 and length 6 give 12 /
        // 12 = 1. Nearly equal speeds need no acceleration, and a zero length would divide by
        // zero, so both take the mean speed instead.
        var middle = Math.Abs(entry - exit) < EQUAL_DELTA || length == 0
            ? TweenMotion.Uniform((float)((entry + exit) * 0.5))
            : TweenMotion.Acceleration((float)((exit * exit - entry * entry) / (2 * length)), (float)entry);
        return Join<V>([from, inEnd, outStart, to], [inTween, middle, outTween], scheduler);
    }

    /// <summary>Plays a path with one tween for each of its segments.</summary>
    private static IObservable<V> Join<V>(V[] path, ITween[] tweens, IScheduler? scheduler) where V : struct
    {
        // Tween i runs from point i to point i + 1, so the path must hold one more point than
        // there are tweens.
        var segments = tweens.Select((tween, i) => (tween, Distance(path[i], path[i + 1])));
        return Along(path, new CompositeTween([.. segments]), scheduler);
    }

    private static IObservable<V> Blend<V>(this IObservable<float> progress, V from, V to) where V : struct =>
        progress.Select(share => Mix(from, to, share));

    private static float Distance<V>(V a, V b) where V : struct => Vector4.Distance(Channels.Of(a), Channels.Of(b));

    private static V Mix<V>(V a, V b, float share) where V : struct =>
        Channels.To<V>(Channels.Of(a) + (Channels.Of(b) - Channels.Of(a)) * share);
}
