using System.Collections;

namespace CorvaneExtra;

/// <summary>Calls back when tweens have ended, whether they completed or were killed.</summary>
public static class TweenUtils
{
    /// <summary>Takes each tween out of the list as it ends. With nothing to wait for it calls back at once.</summary>
    public static Routine TweensWait(this Component mono, Action? onComplete, List<Tween?>? tweens) =>
        mono.SeriesTweensWait(onComplete, onComplete is null ? [] : [() => tweens]);

    /// <summary>Asks each producer for its tweens only when those of the one before have ended.</summary>
    public static Routine SeriesTweensWait(
        this Component mono, Action? onComplete, params IEnumerable<Func<List<Tween?>?>?>? tweensFuncs) =>
        mono.StartRoutine(WaitForEach(tweensFuncs ?? [], onComplete));

    private static IEnumerator WaitForEach(IEnumerable<Func<List<Tween?>?>?> producers, Action? onComplete)
    {
        foreach (var produce in producers)
        {
            var tweens = produce?.Invoke();
            while (tweens is { Count: > 0 })
            {
                tweens.RemoveAll(static tween => tween is not { IsAlive: true });
                yield return null;
            }
        }

        onComplete?.Invoke();
    }
}
