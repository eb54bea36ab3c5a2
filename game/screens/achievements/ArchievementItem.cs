namespace Whiskerline.Game;

/// <summary>One achievement: a count to reach, and the cat that is won by it and gives it its name.</summary>
public sealed class ArchievementItem
{
    public string id = "";
    public ArchiementKind kind;

    /// <summary>The count to reach.</summary>
    public int number;

    public ArchievementReward rewardType;
    public CatItem catReward = null!;
    public Sprite? medal;

    /// <summary>Whether the reward has been collected.</summary>
    public bool IsCompleted
    {
        get => GamePrefs.PrefsGetBool(Constains.ARCHIEVEMENT_STATUS + id, false);
        set => GamePrefs.PrefsSetBool(Constains.ARCHIEVEMENT_STATUS + id, value);
    }

    public int CurrentValue => Preferences.GetInt(ProgressKey(kind));

    public bool IsReached => CurrentValue >= number;

    public bool IsCatReward() => rewardType == ArchievementReward.CatSkin;

    internal static string ProgressKey(ArchiementKind kind) => Constains.ACHIEVEMENT_CURRENT_VALUE + (int)kind;
}
