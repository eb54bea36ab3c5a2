namespace Whiskerline.Engine;

/// <summary>Starts, finds and stops tweens. <see cref="TweenShortcuts"/> has the usual ones ready made.</summary>
public static class Tweens
{
    /// <inheritdoc cref="TweenRunner.LiveCount"/>
    public static int LiveCount => Runtime.Current.Tweens.LiveCount;

    /// <summary>Tweens a float, vector or colour from whatever it reads as when the tween starts.</summary>
    public static ValueTween<T> To<T>(Func<T> read, Action<T> write, T end, float duration) where T : struct =>
        new(read, write, end, duration);

    /// <summary>Runs a number from one value to another and hands over each step.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onStep)
    {
        var current = from;
        return To(() => current, value => onStep(current = value), to, duration);
    }

    public static TweenSequence Sequence() => new();

    /// <summary>Whether a live tween has this id or target.</summary>
    public static bool IsRunning(object idOrTarget) => Runtime.Current.Tweens.Any(idOrTarget);

    /// <summary>Stops the tweens with this id or target where they stand, and says how many there were.</summary>
    public static int Kill(object idOrTarget) => Runtime.Current.Tweens.Kill(idOrTarget);
}
