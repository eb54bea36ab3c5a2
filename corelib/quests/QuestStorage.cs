using System.Globalization;

namespace CorvaneExtra;

/// <summary>Keeps the quest lists in the preferences: a count, and for each quest "bid:wins;pid:1;acq:3.5".</summary>
public static class QuestStorage
{
    public const string PREFS_ACTIVE = "_crvxquest_active_";
    public const string PREFS_COMING = "_crvxquest_coming_";
    public const char SEP_KVP = ':';
    public const char SEP_PARAMS = ';';
    public const char SEP_QUESTS = '#';

    private const string CountKey = "count";
    private const string BlueprintKey = "bid";
    private const string StepKey = "pid";
    private const string AcquiredKey = "acq";

    public static readonly List<Quest> activeQuests = [];
    public static readonly List<Quest> comingQuests = [];

    static QuestStorage() => Runtime.ResetBetweenRuns(() =>
    {
        activeQuests.Clear();
        comingQuests.Clear();
    });

    public static void Load() => LoadQuests();

    public static void Save() => SaveQuests();

    public static void TryAutoSave()
    {
        if (QuestResources.Required.autoSaveQuests)
            Save();
    }

    public static void LoadQuests()
    {
        QuestManager.Log("Loading quests");
        LoadQuests(activeQuests, PREFS_ACTIVE);
        LoadQuests(comingQuests, PREFS_COMING);
    }

    public static void SaveQuests()
    {
        QuestManager.Log("Saving quests");
        SaveQuests(activeQuests, PREFS_ACTIVE);
        SaveQuests(comingQuests, PREFS_COMING);
    }

    /// <summary>Refills the list, dropping quests that cannot be read or whose blueprint is gone.</summary>
    public static void LoadQuests(List<Quest> list, string key)
    {
        list.Clear();
        var count = Preferences.GetInt(key + CountKey);
        for (var i = 0; i < count; i++)
        {
            if (DeserializeQuest(Preferences.GetString(key + i)) is { } quest && PreloadQuest(quest))
                list.Add(quest);
        }
    }

    public static void SaveQuests(List<Quest> list, string key)
    {
        Preferences.SetInt(key + CountKey, list.Count);
        foreach (var (i, quest) in list.Index())
            Preferences.SetString(key + i, SerializeQuest(quest));
    }

    public static string SerializeQuest(Quest quest) => string.Join(
        SEP_PARAMS,
        $"{BlueprintKey}{SEP_KVP}{quest.blueprintID}",
        $"{StepKey}{SEP_KVP}{quest.paramIndex.ToString(CultureInfo.InvariantCulture)}",
        $"{AcquiredKey}{SEP_KVP}{quest.acquired.ToString(Quest.NumberFormat, CultureInfo.InvariantCulture)}");

    /// <summary>Null without a blueprint id. A piece without a value is skipped; a repeated key overwrites.</summary>
    public static Quest? DeserializeQuest(string? str)
    {
        var quest = new Quest();
        foreach (var piece in (str ?? "").Split(SEP_PARAMS))
        {
            switch (piece.Split(SEP_KVP, 2))
            {
                case [BlueprintKey, var id]:
                    quest.blueprintID = id;
                    break;
                case [StepKey, var step]:
                    quest.paramIndex = int.TryParse(step, CultureInfo.InvariantCulture, out var index) ? index : 0;
                    break;
                case [AcquiredKey, var progress]:
                    quest.acquired = ReadAmount(progress);
                    break;
            }
        }

        return quest.blueprintID is "" ? null : quest;
    }

    /// <summary>
    /// The invariant form that is written now, or the form that earlier versions wrote in the culture of the day:
    /// this one's, or another's with a decimal comma. 0 when it is neither.
    /// </summary>
    private static float ReadAmount(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
        || float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out amount)
        || float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out amount)
            ? amount
            : 0;

    /// <summary>Links a loaded quest to its blueprint; false when there is none.</summary>
    public static bool PreloadQuest(Quest q)
    {
        var blueprint = QuestResources.Required.blueprints.Find(candidate => candidate.id == q.blueprintID);
        if (blueprint is null)
            QuestManager.LogProblem("Can't find blueprint with id " + q.blueprintID);
        return blueprint?.Connect(q) is not null;
    }
}
