namespace CorvaneExtra;

/// <summary>The vocabulary of quest progress.</summary>
public static class QuestTracking
{
    /// <summary>What a tracked value does to the progress.</summary>
    public enum TrackType { Increment, Override, Reset, OverrideBigger, OverrideSmaller }

    public enum TrackResult { None, Completed, Failed, Partial }

    public enum TrackEvent { PeelCM, PeelBreakNonPerfect, LevelComplete, LevelPerfect, LevelNonPerfect }
}
