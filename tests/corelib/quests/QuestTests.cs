/*
 * Checks how quests are created from blueprints, advanced by tracked events, completed, replaced,
 * and stored as text in the preferences. The constructor registers settings with a single
 * blueprint, which the tests adjust before QuestManager.Init fills the list of active quests. That
 * list and the manager's callbacks are static state which the tests read and set directly. Calling
 * Load after a change reads the list back from storage, which shows that the change was saved.
 */
using System.Globalization;
using static CorvaneExtra.QuestStorage;
using static CorvaneExtra.QuestTracking;

namespace CorvaneExtra.Tests;

public class QuestTests : TestRun
{
    /// <summary>
    /// The two entries of paramList make two different quests of one blueprint, told apart by
    /// paramIndex. In the title, "&lt;req&gt;" becomes the requirement and "{1}" the reward.
    /// </summary>
    private readonly QuestBlueprint _wins = new()
    {
        id = "wins",
        title = "<req> levels for {1} coins",
        paramList = [new() { requirement = 10, reward = 50 }, new() { requirement = 20, reward = 100 }],
        events = [new() { evt = TrackEvent.LevelComplete }],
    };

    private readonly QuestResources _settings;

    public QuestTests()
    {
        _settings = new() { blueprints = [_wins] };
        // Hands out this very instance, so a test can still change the settings after
        // construction.
        Assets.Register("QuestResources", () => _settings);
    }

    [Theory]
    [InlineData(TrackType.Increment, 11)]
    [InlineData(TrackType.Override, 3)]
    [InlineData(TrackType.Reset, 0)]
    [InlineData(TrackType.OverrideBigger, 8)]
    [InlineData(TrackType.OverrideSmaller, 3)]
    public void An_event_advances_a_quest_and_only_a_change_is_reported(TrackType type, float expected)
    {
        _wins.events[0].trackType = type;
        activeQuests.Add(_wins.Create(0));
        activeQuests[0].acquired = 8;
        var reported = false;
        QuestManager.onQuestAcquireChanged = _ => reported = true;

        // The blueprint listens for LevelComplete only, so this 5 must not count: from 8,
        // Increment gives 8 + 3 = 11, not 16. OverrideBigger keeps 8 over 3, the one case without
        // a report.
        QuestManager.Track(TrackEvent.LevelPerfect, 5);
        QuestManager.Track(TrackEvent.LevelComplete, 3);

        Assert.Equal((expected, expected != 8), (activeQuests[0].acquired, reported));
    }

    /// <summary>
    /// One blueprint with two parameter sets gives two quests without repeats, and only one when a
    /// blueprint may not be used twice, even if equal quests are allowed. With both allowed,
    /// filling stops at three.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 1)]
    public void Filling_ends_when_no_quest_can_be_added(bool sameBlueprint, bool sameQuest, int count)
    {
        (_settings.allowSameBlueprint, _settings.allowSameQuest) = (sameBlueprint, sameQuest);
        QuestManager.Init();
        Assert.Equal(count, activeQuests.Count);
    }

    [Fact]
    public void A_claimed_quest_is_replaced_by_a_fresh_one()
    {
        _settings.autoClaimQuests = true;
        Quest? completed = null;
        QuestManager.onQuestCompleted = quest => completed = quest;
        QuestManager.Init();
        // The 11 passes the first quest's 10 but not the second's 20. The second therefore moves
        // to the front with its progress, and a fresh first quest follows at 0.
        QuestManager.Track(TrackEvent.LevelComplete, 11);
        Load();

        Assert.Equal("10 levels for 50 coins", completed?.Title);
        Assert.Equal([(1, 11), (0, 0)], activeQuests.Select(quest => (quest.paramIndex, quest.acquired)));
    }

    [Fact]
    public void A_completed_quest_stays_completed_when_nothing_can_replace_it()
    {
        QuestManager.Init();
        // The lambda runs when a replacement is wanted and offers a double of a quest in the list,
        // which is refused. Of the two quests one remains, also after loading.
        QuestManager.createNewQuest = () => _wins.Create(activeQuests[0].paramIndex);
        QuestManager.CompleteQuest(activeQuests[0]);
        Load();
        Assert.Single(activeQuests);

        // Without its blueprint the remaining stored quest cannot be linked, so Init ends with an
        // empty list.
        _settings.blueprints.Clear();
        QuestManager.createNewQuest = null;
        QuestManager.Init();
        Assert.Empty(activeQuests);
    }

    [Fact]
    public void Loading_keeps_what_it_can_read_and_link()
    {
        // The second text names an unknown blueprint and the third none, so both are dropped. In
        // the fourth, the unknown field is skipped and the unreadable index becomes 0. The count
        // is one too high, so a missing entry has to be survived as well.
        string[] stored = ["bid:wins;pid:7;acq:3", "bid:gone", "pid:1", "junk;bid:wins;pid:x"];
        Preferences.SetInt("_crvxquest_active_count", stored.Length + 1);
        foreach (var (i, text) in stored.Index())
            Preferences.SetString($"_crvxquest_active_{i}", text);

        Load();

        Assert.Equal(["bid:wins;pid:7;acq:3", "bid:wins;pid:0;acq:0"], activeQuests.Select(SerializeQuest));
        // The index 7 is kept as stored, but is past the two parameter sets, so the last one
        // applies, with its requirement of 20.
        Assert.Equal(20, activeQuests[0].Requirement);
    }

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("fr-FR", "fr-FR")]
    public void Progress_written_under_one_culture_reads_the_same_under_another(string writer, string reader)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writer);
            var written = SerializeQuest(new Quest { blueprintID = "wins", paramIndex = 1, acquired = 3.5f });
            Assert.Equal("bid:wins;pid:1;acq:3.5", written);

            // The form that the culture of an earlier version gave, too.
            var older = written.Replace("3.5", 3.5f.ToString(CultureInfo.CurrentCulture));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(reader);
            Assert.Equal(3.5f, DeserializeQuest(written)!.acquired);
            // The older text may hold "3,5". Under en-US the comma is a group separator, so a
            // plain parse there would give 35.
            Assert.Equal(3.5f, DeserializeQuest(older)!.acquired);
        }
        finally
        {
            // The culture outlives the test's own steps unless it is put back, even when an
            // assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
