namespace Whiskerline.Engine;

/// <summary>Chainable settings that every tween and sequence takes.</summary>
public static class TweenOptions
{
    /// <summary>Waits before starting. The start value is read when the wait is over.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays this many laps: any negative count is <see cref="Tween.Endless"/>, and 0 plays once.</summary>
    public static T Looping<T>(this T tween, int laps = Tween.Endless, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = laps < 0 ? Tween.Endless : Math.Max(laps, 1);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>
    /// Sets the key for <see cref="Tweens.Kill"/>. A component or object as the key also ends it with them.
    /// </summary>
    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Names the animated component, so that the tween is killed by it and ends with it.</summary>
    public static T WithTarget<T>(this T tween, Component target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T During<T>(this T tween, FramePhase phase) where T : Tween
    {
        tween.Phase = phase;
        return tween;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
