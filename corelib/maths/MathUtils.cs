namespace CorvaneExtra;

/// <summary>Small number functions: wrapping, snapping and fitting.</summary>
public static class MathUtils
{
    public static float InverseLerpUnclamped(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>The nearest of <paramref name="steps"/> evenly spaced values; there must be two or more.</summary>
    public static float StepSnap(float from, float to, float value, int steps)
    {
        var step = MathF.Round(Maths.InverseLerp(from, to, value) * (steps - 1));
        return Maths.Lerp(from, to, step / (steps - 1));
    }

    /// <summary>Wraps into 0 to count - 1, in both directions; 0 when there is no such range.</summary>
    public static int Repeat(int value, int count)
    {
        if (count <= 0)
            return 0;

        var remainder = value % count;
        return remainder < 0 ? remainder + count : remainder;
    }

    /// <summary>A triangle wave between 0 and <paramref name="max"/>.</summary>
    public static float PingPong(float value, int max)
    {
        if (max <= 0)
            return 0;

        var leg = (int)MathF.Ceiling(value / max);
        return int.IsOddInteger(leg) ? value - (leg - 1) * max : leg * max - value;
    }

    /// <summary>A parabola that is 0 at both 0 and 1 and reaches its top half-way.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x) =>
        topHeight - 4 * topHeight * (x - 0.5f) * (x - 0.5f);

    /// <summary>Fills a space with equal items of an allowed size; true when the default count fitted.</summary>
    public static bool CalculateIdealCount(
        float availableSpace, float minSize, float maxSize, int defaultCount, out int count, out float size)
    {
        var fewest = (int)MathF.Floor(availableSpace / maxSize);
        var most = (int)MathF.Floor(availableSpace / minSize);
        count = defaultCount < fewest ? fewest : Math.Min(defaultCount, most);
        size = availableSpace / count;
        return fewest <= defaultCount && defaultCount <= most;
    }

    public static void ShiftEnum<T>(ref T value) where T : struct, Enum => value = GetNextEnum(value);

    /// <summary>The member with the next higher value, or the first after the last.</summary>
    public static T GetNextEnum<T>(T value) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members.GetRepeat(Array.LastIndexOf(members, value) + 1);
    }
}
