namespace Whiskerline.Engine;

/// <summary>
/// Something with a place in the drawing order: by sorting layer, then by order, then from far to near, then in the
/// order in which they were made.
/// </summary>
public abstract class Sortable : Component
{
    private static long _made;

    private protected Sortable()
    {
    }

    /// <summary>One of the names given to <see cref="SortingLayers.Declare"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    internal long Serial { get; } = _made++;

    /// <summary>Its index among the stage's running sortables.</summary>
    internal int Slot { get; set; }

    /// <summary>The sorting group it was last found in, which the draw order keeps along with when it looked.</summary>
    internal SortingGroup? FoundGroup { get; set; }

    internal (int Parents, int Groups) FoundGroupStamp { get; set; } = (-1, -1);

    /// <summary>The layer whose rank was last looked up, and the count of declarations at the time.</summary>
    internal (string? Name, int Changes) RankedLayer { get; set; }

    internal int LayerRank { get; set; }

    /// <summary>Its depth in whole steps along a direction, and its transform's version when that was worked out.</summary>
    internal (int Version, Vector3 Forward, float Depth) KeptDepth { get; set; } = (-1, default, 0f);

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Current.Stage.Order.Add(this);
        else
            Runtime.Current.Stage.Order.Remove(this);
    }
}
