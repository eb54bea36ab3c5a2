/*
 * Fills one day's cell and sets its look from the state of the track. Initialize stores the day
 * and its reward, and Refresh compares that day with the track's fields, so it shows what the
 * track's last CheckRewards worked out.
 */
namespace Brindlecove;

/// <summary>One day's cell in the daily-rewards window.</summary>
public sealed class DailyRewardUI : Component
{
    public Text txtDay = null!;
    public Text txtReward = null!;
    public SceneObject backgroundLocked = null!;
    public SceneObject claimedIcon = null!;
    public SceneObject avaiableIcon = null!;
    public Image imgReward = null!;

    public enum DailyRewardState
    {
        UnclaimedAvailable,
        UnclaimedUnavailable,
        Claimed,
    }

    public int day { get; private set; }

    public Reward reward { get; private set; } = null!;

    public DailyRewardState state { get; private set; }

    public void Initialize(int day, Reward reward)
    {
        (this.day, this.reward) = (day, reward);
        txtDay.Content = $"Day {day}";
        txtReward.SceneObject.SetActive(reward.type == RewardType.Coin);
        txtReward.Content = $"{reward.value}";
        imgReward.Sprite = reward.sprite;
    }

    public void Refresh(DailyRewards track)
    {
        // The due day is tested first, because it lies above lastReward and would otherwise count
        // as unavailable. With lastReward 3 and availableReward 4, day 3 is claimed, day 4
        // available and day 5 unavailable.
        state = day == track.availableReward ? DailyRewardState.UnclaimedAvailable
            : day > track.lastReward ? DailyRewardState.UnclaimedUnavailable
            : DailyRewardState.Claimed;
        avaiableIcon.SetActive(state == DailyRewardState.UnclaimedAvailable);
        backgroundLocked.SetActive(state == DailyRewardState.UnclaimedUnavailable);
        claimedIcon.SetActive(state == DailyRewardState.Claimed);
    }
}
