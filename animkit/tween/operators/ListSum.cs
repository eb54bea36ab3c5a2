namespace Glimmerdeep.ZurEzode;

/// <summary>Adds up a list of floats or vectors, in order.</summary>
internal static class ListSum
{
    public static V Of<V>(IList<V> values) where V : struct
    {
        var total = Vector4.Zero;
        for (var i = 0; i < values.Count; i++)
            total += Channels.Of(values[i]);
        return Channels.To<V>(total);
    }
}
