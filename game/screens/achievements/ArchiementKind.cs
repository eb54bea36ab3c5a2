namespace Whiskerline.Game;

/// <summary>What an achievement counts. The numbers are part of the stored keys.</summary>
public enum ArchiementKind
{
    ClearStage = 0,
    SaveCat = 1,
    StunEnemy = 2,
    HardClearStage = 3,
    HardSaveCat = 4,
    HardStunEnemy = 5,
}
