namespace Whiskerline.Engine;

/// <summary>The tweens of one runtime, moved in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Tweens that are waiting or playing; a sequence counts as one.</summary>
    public int LiveCount => _tweens.Count(IsRunning);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal bool Any(object key) => _tweens.Exists(tween => Matches(tween, key));

    internal int Kill(object key)
    {
        var killed = 0;
        foreach (var tween in _tweens)
        {
            if (!Matches(tween, key))
                continue;
            tween.Kill();
            killed++;
        }

        return killed;
    }

    internal void Advance(FramePhase phase)
    {
        var seconds = Time.Delta;
        var unscaledSeconds = Time.InPhysicsStep && Time.Scale > 0 ? seconds / Time.Scale : Time.UnscaledDelta;

        // Tweens that callbacks make on the way wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Phase != phase || tween.IsNested)
                continue;

            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => !tween.IsNested && tween.IsAlive;

    private static bool Matches(Tween tween, object key) =>
        (ReferenceEquals(tween.Target, key) || key.Equals(tween.Id)) && IsRunning(tween);
}
