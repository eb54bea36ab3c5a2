namespace CorvaneExtra;

/// <summary>Throws that peak at a given height above the higher of their two ends.</summary>
public static class TrajectoryCalculator
{
    private const int MostHalvings = 10;

    public static readonly AnimationCurve ArcLengthCurve =
        AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithWeights, 0, 0, 4, 4, 0, 0.3f);

    /// <summary>Gravity pulls down whatever its sign. A negative height gives values that are not numbers.</summary>
    public static Vector3 CalculateStartVelocity(Vector3 from, Vector3 to, float height, float gravity, out float time)
    {
        var pull = MathF.Abs(gravity);
        var apex = MathF.Max(from.Y, to.Y) + height;
        var rise = MathF.Sqrt(2 * (apex - from.Y) / pull);
        var fall = MathF.Sqrt(2 * (apex - to.Y) / pull);
        time = rise + fall;
        return (to - from).Flat() / time + new Vector3(0, rise * pull, 0);
    }

    /// <summary>A rough, low estimate from straight pieces, whose number each further iteration doubles.</summary>
    public static float CalculateArcLength(Vector3 from, Vector3 to, float height, int iterations)
    {
        var pieces = 1 << Math.Clamp(iterations - 1, 0, MostHalvings);
        var apex = MathF.Max(from.Y, to.Y) + MathF.Max(height, 0);
        var length = 0f;
        for (var i = 0; i < pieces; i++)
        {
            var (start, end) = ((float)i / pieces, (i + 1f) / pieces);
            var (a, b) = end < 0.5f ? (from, to with { Y = apex }) : (new Vector3(from.X, apex, from.Z), to);
            length += Vector3.Distance(Vector3.Lerp(a, b, start), Vector3.Lerp(a, b, end));
        }

        return length;
    }
}
