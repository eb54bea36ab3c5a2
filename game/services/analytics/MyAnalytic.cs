/*
 * Turns game events into calls to the analytics and social SDKs, and holds no state of its own.
 * The public methods only choose names and values; level events pass through Report, which adds
 * the level's parameters, and the others call a short form of Send. All of them end in the Send
 * with three parameters, the one place that checks the device and talks to both SDKs. Either SDK
 * may be absent without affecting the other.
 */
namespace Whiskerline.Game;

/// <summary>The game's analytics events. Each goes to the analytics and the social SDK, on phones only.</summary>
public static class MyAnalytic
{
    /// <summary>
    /// Put before the SDK's standard event names, so "level_start" becomes "hard_level_start".
    /// </summary>
    private const string Hard = "hard_";
    private const string NormalPrefix = "level-";
    /// <summary>
    /// Used only inside the level_by_index text, not in event names.
    /// </summary>
    private const string HardPrefix = "hard_level-";

    /// <summary>
    /// The one event that goes to the two SDKs under different names.
    /// </summary>
    public static void LogEventInit() => Send(IAnalyticsSdk.LoginEvent, socialName: "fb_mobile_activate_app", []);

    public static void LogEventPushNotify() => Send("app_log_by_notify");

    /// <summary>
    /// The event and its single parameter share a name here, as they do in the next three methods.
    /// </summary>
    public static void LogEventMaxLevel() => Send("max_level", "max_level", GamePrefs.GetMaxLevel());

    public static void LogEventMaxHardLevel() => Send("max_hard_level", "max_hard_level", GamePrefs.GetMaxHardLevel());

    public static void LogEventLevel(int curLevel) => Send("level_count", "level_count", curLevel);

    public static void LogEventHardLevel(int curLevel) => Send("level_hard_count", "level_hard_count", curLevel);

    /// <summary>
    /// The number is sent as it comes, with nothing added, so callers must pass a level counted
    /// from 1. Level 7 on a map named "Cave" gives the level_by_index text "level-7_Cave".
    /// </summary>
    public static void ReportStartLevel(int levelIndex, string mapLevelName) =>
        Report(IAnalyticsSdk.LevelStartEvent, NormalPrefix, levelIndex, mapLevelName);

    /// <summary>
    /// Level 7 on "Cave" becomes the event "hard_level_start" with the level_by_index text
    /// "hard_level-7_Cave".
    /// </summary>
    public static void ReportStartHardLevel(int levelIndex, string mapLevelName) =>
        Report(Hard + IAnalyticsSdk.LevelStartEvent, HardPrefix, levelIndex, mapLevelName);

    public static void ReportLevelComplete(int levelIndex, string mapLevelName) =>
        Report("level_complete", NormalPrefix, levelIndex, mapLevelName);

    public static void ReportHardLevelComplete(int levelIndex, string mapLevelName) =>
        Report("hard_level_complete", HardPrefix, levelIndex, mapLevelName);

    public static void ReportSkipLevel(int levelIndex, string mapLevelName) =>
        Report("skip_level", NormalPrefix, levelIndex, mapLevelName);

    public static void ReportSkipHardLevel(int levelIndex, string mapLevelName) =>
        Report("skip_hard_level", HardPrefix, levelIndex, mapLevelName);

    /// <summary>
    /// A separate event from level_complete; nothing here sends one because of the other.
    /// </summary>
    public static void ReportLevelEnd(int levelIndex, string mapLevelName) =>
        Report(IAnalyticsSdk.LevelEndEvent, NormalPrefix, levelIndex, mapLevelName);

    public static void ReportHardLevelEnd(int levelIndex, string mapLevelName) =>
        Report(Hard + IAnalyticsSdk.LevelEndEvent, HardPrefix, levelIndex, mapLevelName);

    public static void LogEventBuyCat(string nameCat) => Send("buy_cat", "cat_name", nameCat);

    public static void LogEventBuyItemOnCatHouse(string itemName) => Send("buy_cat_house_item", "item_name", itemName);

    public static void LogEventClickButtonFacebook(int levelIndex) => Send("visit_facebook", "level", levelIndex);

    /// <summary>
    /// The event name tells how the cat was gained, and the value is the total unlocked at this
    /// moment. The new cat is counted only if it was unlocked before this call.
    /// </summary>
    public static void LogEventCatHasUnlock(bool byGift) =>
        Send(byGift ? "cat_has_unlock_by_gift" : "cat_has_unlock_by_video", "total_cat_has_unlock", UnlockedCats());

    public static void LogEventWinningGiftCollect() => Send("log_when_complete_a_winning_gift");

    public static void LogAdBannerRequest() => Send("ad_banner_request");

    public static void LogAdBannerImpression() => Send("ad_banner_impression");

    public static void LogAdIntersRequest() => Send("ad_interstitial_request");

    public static void LogAdIntersImpression() => Send("ad_interstitial_impression");

    public static void LogAdClick() => Send("ad_click");

    public static void LogAdRewardedRequest() => Send("ad_reward_request");

    public static void LogAdRewardedImpression() => Send("ad_reward_impression");

    /// <summary>
    /// Counts afresh on each call, and gives 0 while there is no game controller.
    /// </summary>
    private static int UnlockedCats() =>
        GameController.Current?.catResources.catItems.Count(cat => cat.IsUnlocked) ?? 0;

    /// <summary>Levels are reported by their number, counted from 1.</summary>
    private static void Report(string name, string prefix, int number, string map) => Send(name, name,
    [
        new(IAnalyticsSdk.LevelNameParameter, number),
        new(IAnalyticsSdk.LevelParameter, map),
        new("level_by_index", $"{prefix}{number}_{map}"),
    ]);

    private static void Send(string name) => Send(name, name, []);

    /// <summary>
    /// Uses the event's name for both SDKs and wraps the one value in an array.
    /// </summary>
    private static void Send(string name, string parameter, object value) => Send(name, name, [new(parameter, value)]);

    private static void Send(string name, string socialName, EventParameter[] parameters)
    {
        // Every event passes this check, so off a phone nothing is sent to either SDK.
        if (!GameUtils.isMobile())
            return;

        // Widening makes changed copies, so the array still holds the 32-bit values that the
        // social SDK gets below.
        Sdks.Current.Analytics?.LogEvent(name, [.. parameters.Select(Widened)]);
        // An event without parameters passes null rather than an empty dictionary. ToDictionary
        // throws on a repeated key, so the parameter names within one event must differ.
        Sdks.Current.Social?.LogEvent(
            socialName, parameters.Length == 0 ? null : parameters.ToDictionary(each => each.Name, each => each.Value));
    }

    /// <summary>The analytics SDK takes 64-bit integers, the social SDK 32-bit ones.</summary>
    private static EventParameter Widened(EventParameter parameter) =>
        parameter.Value is int number ? parameter with { Value = (long)number } : parameter;
}
