namespace Whiskerline.Engine;

/// <summary>The named layers of the drawing order, which the game declares as it starts.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>
    /// Sets the layers from back to front. <see cref="Default"/> is the hindmost unless it is listed.
    /// </summary>
    public static void Declare(params ReadOnlySpan<string> names) => Runtime.Current.Stage.Order.DeclareLayers(names);

    /// <summary>A layer with a higher rank is drawn in front.</summary>
    public static int RankOf(string name) => Runtime.Current.Stage.Order.RankOf(name);
}
