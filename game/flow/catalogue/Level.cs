namespace Whiskerline.Game;

/// <summary>A designer's record of one map. It takes no part in play.</summary>
public sealed class Level : Asset
{
    public string guid = "";
    public LevelMap? mapPrefab;
}
