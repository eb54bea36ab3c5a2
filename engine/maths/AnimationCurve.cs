namespace Whiskerline.Engine;

/// <summary>A value over time: cubic pieces through keys, level before the first key and after the last.</summary>
public sealed class AnimationCurve
{
    private const int SearchSteps = 24;

    /// <summary>In order of time.</summary>
    public CurveKey[] Keys { get; init => field = [.. value.OrderBy(key => key.Time)]; }

    public AnimationCurve() : this([]) { }

    public AnimationCurve(params CurveKey[] keys) => Keys = keys;

    public static AnimationCurve Constant(float value) => new(new CurveKey(0, value));

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = ParameterAt((time - from.Time) / span, from.OutWeight, to.InWeight);
        return Bezier(
            from.Value,
            from.Value + from.OutTangent * from.OutWeight * span,
            to.Value - to.InTangent * to.InWeight * span,
            to.Value,
            t);
    }

    /// <summary>Uneven weights bend the time axis too, so the place on the piece has to be searched for.</summary>
    private static float ParameterAt(float fraction, float outWeight, float inWeight)
    {
        if (outWeight == CurveKey.EvenWeight && inWeight == CurveKey.EvenWeight)
            return fraction;

        var (low, high) = (0f, 1f);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (low + high) / 2;
            if (Bezier(0, outWeight, 1 - inWeight, 1, middle) < fraction)
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
