namespace Whiskerline.Game;

/// <summary>What an achievement gives.</summary>
public enum ArchievementReward
{
    CatSkin,
}
