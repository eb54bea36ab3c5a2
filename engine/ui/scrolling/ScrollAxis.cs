namespace Whiskerline.Engine;

/// <summary>The motion of scrolled content along one axis: coasting, and springing back from beyond its ends.</summary>
internal static class ScrollAxis
{
    // The share of a pull that the content follows at first; it follows less and less after that.
    private const float Give = 0.55f;

    /// <summary>Layout pixels a second, below which the content is at rest.</summary>
    private const float RestSpeed = 2f;

    /// <summary>Layout pixels.</summary>
    private const float RestDistance = 0.05f;

    /// <summary>Where the content goes when the pointer asks for a place that may lie beyond its ends.</summary>
    public static float Resist(float wanted, float min, float max, float viewLength)
    {
        var inside = Math.Clamp(wanted, min, max);
        var pull = (wanted - inside) * Give;
        return pull == 0f ? inside : inside + pull * viewLength / (MathF.Abs(pull) + viewLength);
    }

    /// <param name="kept">The share of the speed that is left after one second.</param>
    public static void Coast(ref float position, ref float velocity, float kept, float seconds)
    {
        velocity *= MathF.Pow(kept, seconds);
        if (MathF.Abs(velocity) < RestSpeed)
            velocity = 0f;
        position += velocity * seconds;
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot upset it.</summary>
    /// <param name="lag">Seconds: roughly how long the spring takes to cover most of the way.</param>
    public static void Spring(ref float position, ref float velocity, float target, float lag, float seconds)
    {
        var rate = 2f / MathF.Max(lag, 0.001f);
        var offset = position - target;
        var push = velocity + rate * offset;
        var decay = MathF.Exp(-rate * seconds);
        offset = (offset + push * seconds) * decay;
        velocity = (velocity - rate * push * seconds) * decay;

        if (MathF.Abs(offset) < RestDistance && MathF.Abs(velocity) < RestSpeed)
            (offset, velocity) = (0f, 0f);
        position = target + offset;
    }
}
