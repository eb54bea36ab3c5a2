namespace CorvaneExtra;

/// <summary>A kind of quest: its texts, its steps of difficulty and the events that advance it.</summary>
public sealed class QuestBlueprint : Asset
{
    public string id = "";

    /// <summary>May hold placeholders, as may the description: see <see cref="InterpolateString"/>.</summary>
    public string title = "";

    public string description = "";
    public List<QuestParams> paramList = [];
    public List<QuestEventConfig> events = [];

    public Quest Create(int paramIndex) => Connect(new Quest { blueprintID = id, paramIndex = paramIndex });

    public Quest Connect(Quest q)
    {
        q.connectedBlueprint = this;
        return q;
    }

    public bool CanTrack(QuestTracking.TrackEvent evt) => GetEventConfig(evt) is not null;

    public QuestEventConfig? GetEventConfig(QuestTracking.TrackEvent evt) => events.Find(config => config.evt == evt);

    /// <summary>The quest's step, or the nearest that exists; all zero when there are no steps.</summary>
    public QuestParams GetQuestParams(Quest q) => paramList is [] ? new() : paramList.GetClamped(q.paramIndex);

    /// <summary>Puts the requirement in for &lt;req&gt; or {0}, and the reward for &lt;rew&gt; or {1}.</summary>
    public string InterpolateString(string s, Quest q)
    {
        var step = GetQuestParams(q);
        return string.Format(
            s.Replace("<req>", "{0}").Replace("<rew>", "{1}"),
            step.requirement.ToString(Quest.NumberFormat),
            step.reward.ToString(Quest.NumberFormat));
    }
}
