namespace Whiskerline.Game;

/// <summary>The header pictures, and which levels use which.</summary>
public sealed class HeadBackgroundResources : Asset
{
    public List<Sprite> bgEntries = [];
    public List<HBGEntryLevel> levelIndexes = [];

    /// <summary>For levels outside every range; negative means a random picture each time.</summary>
    public int defaultIndex;

    public Sprite GetHeadBackground(int lvlIndex) =>
        bgEntries.GetRepeat(levelIndexes.Find(range => range.Holds(lvlIndex))?.index
            ?? (defaultIndex < 0 ? Chance.Range(0, bgEntries.Count) : defaultIndex));
}
