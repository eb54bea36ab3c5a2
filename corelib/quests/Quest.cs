namespace CorvaneExtra;

/// <summary>The progress made on one step of a blueprint.</summary>
[Serializable]
public sealed class Quest
{
    /// <summary>Amounts are shown and stored with up to seven significant digits.</summary>
    internal const string NumberFormat = "G7";

    public string blueprintID = "";
    public int paramIndex;
    public float acquired;

    /// <summary>Linked when the quest is made or loaded; not stored.</summary>
    [NonSerialized] public QuestBlueprint? connectedBlueprint;

    public string? Title => connectedBlueprint?.InterpolateString(connectedBlueprint.title, this);
    public string? Description => connectedBlueprint?.InterpolateString(connectedBlueprint.description, this);
    public QuestParams? Params => connectedBlueprint?.GetQuestParams(this);
    public float Requirement => Params?.requirement ?? 0;
    public float Reward => Params?.reward ?? 0;
}
