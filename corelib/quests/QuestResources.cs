namespace CorvaneExtra;

/// <summary>The asset "QuestResources": the blueprints, and the rules for keeping quests active.</summary>
public sealed class QuestResources : Asset
{
    private const string AssetName = "QuestResources";

    private static QuestResources? _instance;

    public int activeQuestCount = 3;
    public int comingQuestCount = 3;

    /// <summary>Completes a quest as soon as its requirement is met.</summary>
    public bool autoClaimQuests;

    public bool autoSaveQuests = true;
    public bool allowSameBlueprint = true;

    /// <summary>Lets the same step of the same blueprint be active twice.</summary>
    public bool allowSameQuest;

    public List<QuestBlueprint> blueprints = [];

    public static QuestResources? Instance => _instance = _instance.IfAlive() ?? Assets.Load<QuestResources>(AssetName);

    /// <summary>Going on without the asset would drop every stored quest as unknown.</summary>
    internal static QuestResources Required =>
        Instance ?? throw new ContentException($"Quests need the asset \"{AssetName}\".");
}
