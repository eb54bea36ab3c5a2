using System.Collections;
using System.Globalization;

namespace Brindlecove;

/// <summary>The track of days: each falls due 24 hours after the one before was claimed, and waits for ever.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";
    public const string DEBUG_TIME = "DebugTime";
    public const string FMT = "O";

    /// <summary>A century: a stored lead beyond this would run off the end of the calendar.</summary>
    private const int MostHoursAhead = 100 * 365 * 24;

    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Day 1 first.</summary>
    public List<Reward> rewards = [];

    public DateTime lastRewardTime;

    /// <summary>The day that can be claimed now; 0 for none.</summary>
    public int availableReward;

    /// <summary>The day claimed last; 0 for none.</summary>
    public int lastReward;

    /// <summary>Has the window open at launch even when nothing is due.</summary>
    public bool keepOpen = true;

    public bool resetPrize = true;

    /// <summary>How far the track's clock runs ahead. Each day that is fetched by video adds to it.</summary>
    public TimeSpan debugTime;

    /// <summary>Raised with the day to pay, and whether it was claimed by video.</summary>
    public event Action<int, bool>? onClaimPrize;

    public bool IsFinished => lastReward >= rewards.Count;

    private TimeSpan SinceLastClaim => now - lastRewardTime + debugTime;

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>The time until the next day falls due.</summary>
    public TimeSpan GetTimeDifference() => Day - SinceLastClaim;

    /// <summary>The day claimed last, as stored.</summary>
    public int StoredLastReward() => Math.Clamp(Preferences.GetInt(Key(LAST_REWARD)), 0, rewards.Count);

    public void LoadDebugTime() =>
        debugTime = TimeSpan.FromHours(Math.Clamp(Preferences.GetInt(Key(DEBUG_TIME)), 0, MostHoursAhead));

    /// <summary>Works out the due day from what is stored. Without a readable date, it is the next one.</summary>
    public void CheckRewards()
    {
        lastReward = StoredLastReward();
        var hasDate = DateTime.TryParseExact(
            Preferences.GetString(Key(LAST_REWARD_TIME)), FMT, CultureInfo.InvariantCulture, DateTimeStyles.None,
            out lastRewardTime);
        var isDue = !hasDate || SinceLastClaim.Duration() >= Day;
        availableReward = isDue && !IsFinished ? lastReward + 1 : 0;
    }

    public void ClaimPrize(bool isVideo)
    {
        if (availableReward > 0)
        {
            onClaimPrize?.Invoke(availableReward, isVideo);
            Preferences.SetInt(Key(LAST_REWARD), availableReward);
            Preferences.SetString(Key(LAST_REWARD_TIME), (now + debugTime).ToString(FMT));
            Preferences.SetInt(Key(DEBUG_TIME), (int)debugTime.TotalHours);
        }
        else
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
        }

        CheckRewards();
    }

    /// <summary>Forgets every claim.</summary>
    public void Reset()
    {
        Preferences.Delete(Key(LAST_REWARD));
        Preferences.Delete(Key(LAST_REWARD_TIME));
        Preferences.Delete(Key(DEBUG_TIME));
    }

    protected override void OnStart() => StartRoutine(Initialize());

    protected override void OnPause(bool isPaused)
    {
        base.OnPause(isPaused);
        CheckRewards();
    }

    private IEnumerator Initialize()
    {
        yield return InitializeDate();
        if (!isErrorConnect)
        {
            LoadDebugTime();
            CheckRewards();
        }

        ReportInitialized();
    }

    private string Key(string name) => instanceId == 0 ? name : $"{name}_{instanceId}";
}
