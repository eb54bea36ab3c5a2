/*
 * Works out the time of each leg once, on construction, and finds a position by walking these
 * times to the leg that is playing.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Curves played one after another, each over a distance of its own, as one curve over their sum.</summary>
public sealed class CompositeTween : ITween
{
    private readonly (ITween Tween, float Distance)[] _tweens;
    private readonly float[] _times;
    private readonly float _totalDistance;

    public CompositeTween(params (ITween Tween, float Distance)[] tweens)
    {
        _tweens = tweens;
        _times = new float[tweens.Length];
        for (var i = 0; i < tweens.Length; i++)
        {
            _totalDistance += tweens[i].Distance;
            _times[i] = tweens[i].Tween.CalculateFinishTime(tweens[i].Distance);
        }
    }

    /// <summary>
    /// The distance passed in plays no part: each leg's own distance has already set its time.
    /// </summary>
    public float CalculateFinishTime(float distance)
    {
        var total = 0f;
        foreach (var time in _times)
            total += time;
        return total;
    }

    public float CalculatePosition(float time, float distance)
    {
        // Without legs, or with distances that sum to zero, there is nothing to divide by, so the
        // motion counts as over.
        if (_totalDistance == 0)
            return 1;

        var covered = 0f;
        var i = 0;
        // The last leg is never stepped over, so a late time stays with it.
        for (; i < _tweens.Length - 1 && time > _times[i]; i++)
        {
            time -= _times[i];
            covered += _tweens[i].Distance;
        }

        var (tween, length) = _tweens[i];
        // With legs of 30 and 10, half of the second leg gives (30 + 0.5 * 10) / 40 = 0.875.
        return (covered + tween.CalculatePosition(time, length) * length) / _totalDistance;
    }
}
