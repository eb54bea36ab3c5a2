namespace CorvaneExtra;

/// <summary>An event that advances a quest, and how.</summary>
public sealed class QuestEventConfig
{
    public QuestTracking.TrackEvent evt;
    public QuestTracking.TrackType trackType;
}
