using static CorvaneExtra.QuestStorage;
using static CorvaneExtra.QuestTracking;
using EngineLog = Whiskerline.Engine.Log;

namespace CorvaneExtra;

/// <summary>Keeps a fixed number of quests active, advances them on the game's events and completes them.</summary>
public static class QuestManager
{
    /// <summary>Random draws for one slot; enough that only a source with next to nothing left runs out.</summary>
    private const int MostDraws = 1000;

    /// <summary>Asked for each new quest; when it gives null, a blueprint is drawn.</summary>
    public static Func<Quest?>? createNewQuest;

    /// <summary>The flag is true for a new quest and false for a loaded one.</summary>
    public static Action<Quest, bool>? onQuestStart;

    public static Action<Quest>? onQuestAcquireChanged;
    public static Action<Quest>? onQuestCompleted;

    static QuestManager() => Runtime.ResetBetweenRuns(() =>
        (createNewQuest, onQuestStart, onQuestAcquireChanged, onQuestCompleted) = (null, null, null, null));

    private static QuestResources Settings => QuestResources.Required;

    public static void Init()
    {
        Log("Init manager");
        Load();
        foreach (var quest in activeQuests.ToArray())
            Announce(quest, justCreated: false);
        FillActiveQuests();
    }

    /// <summary>Every quest is advanced before any is completed, so a replacement does not see this event.</summary>
    public static void Track(TrackEvent evt, float value)
    {
        List<(Quest Quest, float From)> changed = [];
        foreach (var quest in activeQuests)
        {
            if (quest.connectedBlueprint?.GetEventConfig(evt) is not { } config)
                continue;

            var from = quest.acquired;
            quest.acquired = Advance(from, value, config.trackType);
            if (quest.acquired != from)
                changed.Add((quest, from));
        }

        foreach (var (quest, from) in changed)
            QuestAcquireChanged(quest, from);
    }

    public static void QuestAcquireChanged(Quest quest, float from)
    {
        EngineLog.Guard(onQuestAcquireChanged, quest);
        if (quest.acquired >= quest.Requirement && Settings.autoClaimQuests)
            CompleteQuest(quest);
        TryAutoSave();
    }

    /// <summary>Replaces an active quest; does nothing for any other.</summary>
    public static void CompleteQuest(Quest quest)
    {
        if (!activeQuests.Remove(quest))
            return;

        EngineLog.Guard(onQuestCompleted, quest);
        FillActiveQuests();

        // A fill that adds nothing saves nothing, and the quest would be back, to be claimed again, in the next run.
        TryAutoSave();
    }

    /// <summary>Slots for which no quest can be added stay empty.</summary>
    public static void FillActiveQuests(int? overrideCapacity = null)
    {
        var capacity = overrideCapacity ?? Settings.activeQuestCount;
        var hasAdded = false;
        while (activeQuests.Count < capacity && FindAddableQuest() is { } quest)
        {
            Announce(quest, justCreated: true);
            activeQuests.Add(quest);
            hasAdded = true;
        }

        if (hasAdded)
            TryAutoSave();
    }

    /// <summary>Null when there is no blueprint to draw.</summary>
    public static Quest? GenerateNewQuest() => createNewQuest?.Invoke() ?? DrawFromBlueprints();

    public static bool CheckAddableQuest(Quest? quest) => quest is null || !activeQuests.Exists(active =>
        active.blueprintID == quest.blueprintID
        && (!Settings.allowSameBlueprint || (!Settings.allowSameQuest && active.paramIndex == quest.paramIndex)));

    public static void Log(string s) => SuperLog.Log(s, prefix: "Quest");

    public static void LogProblem(string s) => Log(s);

    private static Quest? FindAddableQuest()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var quest = GenerateNewQuest();
            if (CheckAddableQuest(quest))
                return quest;
        }

        // What a game's own source has left cannot be known, but the blueprints can be searched.
        return createNewQuest is null
            ? Settings.blueprints.SelectMany(EveryStep).FirstOrDefault(CheckAddableQuest)
            : null;
    }

    private static Quest? DrawFromBlueprints() =>
        Settings.blueprints.GetRandom() is { } drawn ? drawn.Create(Chance.Range(0, drawn.paramList.Count)) : null;

    private static IEnumerable<Quest> EveryStep(QuestBlueprint blueprint) =>
        Enumerable.Range(0, Math.Max(blueprint.paramList.Count, 1)).Select(blueprint.Create);

    private static void Announce(Quest quest, bool justCreated) =>
        EngineLog.Guard(() => onQuestStart?.Invoke(quest, justCreated));

    private static float Advance(float progress, float value, TrackType type)
    {
        if (!Enum.IsDefined(type))
            LogProblem("Unknown track type in event config");

        return type switch
        {
            TrackType.Increment => progress + value,
            TrackType.Override => value,
            TrackType.Reset => 0,
            TrackType.OverrideBigger => MathF.Max(value, progress),
            TrackType.OverrideSmaller => MathF.Min(value, progress),
            _ => progress,
        };
    }
}
