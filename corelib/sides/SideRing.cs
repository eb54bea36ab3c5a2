namespace CorvaneExtra;

/// <summary>Steps round a list of sides.</summary>
internal static class SideRing
{
    /// <summary>The side some places on, wrapping round; the fallback for a side that is not in the ring.</summary>
    public static T Step<T>(T[] ring, T side, int places, T fallback) where T : struct, Enum =>
        Array.IndexOf(ring, side) is >= 0 and var index ? ring.GetRepeat(index + places) : fallback;
}
