/*
 * Gathers the player's stored progress into one record, so that two moments can be compared with
 * ==, field by field.
 */
using Brindlecove;

namespace Whiskerline.Game.Tests;

/// <summary>All that the player has earned, as stored.</summary>
internal sealed record Holdings(int Coins, int Possessions, int DailyRewardDay, int Achievements, int Levels)
{
    /// <summary>
    /// Needs a running game, since the achievements come from GameController.Current.
    /// </summary>
    public static Holdings Read() => new(
        GamePrefs.Coin,
        ShopPlay.Cats.Count(cat => cat.IsUnlocked) + ShopPlay.OwnedElements.Count,
        Preferences.GetInt(DailyRewards.LAST_REWARD),
        GameController.Current!.achievementData.items.Count(item => item.IsCompleted),
        GamePrefs.LastFinishedLevel + GamePrefs.LastFinishedHardLevel);
}
