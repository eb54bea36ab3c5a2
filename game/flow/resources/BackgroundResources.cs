namespace Whiskerline.Game;

/// <summary>The backdrops, and which levels use which.</summary>
public sealed class BackgroundResources : Asset
{
    public List<BGEntry> bgEntries = [];
    public List<BGEntryLevel> levelIndexes = [];

    /// <summary>For levels outside every range; negative means the last backdrop.</summary>
    public int defaultIndex;

    public BGEntry GetBackground(int lvlIndex) =>
        bgEntries.GetRepeat(levelIndexes.Find(range => range.Holds(lvlIndex))?.index
            ?? (defaultIndex < 0 ? bgEntries.Count - 1 : defaultIndex));
}
