namespace CorvaneExtra;

/// <summary>An event that advances a quest, and how.</summary>
[Serializable]
public sealed class QuestEventConfig
{
    public QuestTracking.TrackEvent evt;
    public QuestTracking.TrackType trackType;
}
