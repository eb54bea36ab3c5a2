namespace Brindlecove;

// The developers' panel, which moves the track's clock on.
public sealed partial class DailyRewardsInterface
{
    /// <summary>Two of these stop a minute short of a day, to watch a reward fall due.</summary>
    private static readonly TimeSpan NearlyHalfADay = new(11, 59, 30);

    public bool isDebug;
    public SceneObject? panelDebug;
    public Button? buttonAdvanceDay;
    public Button? buttonAdvanceHour;
    public Button? buttonAdvanceFull;
    public Button? buttonReset;
    public Text? timeCooldown;

    private void SetupDebugPanel()
    {
        panelDebug?.SetActive(isDebug);
        buttonAdvanceDay?.Clicked.ReplaceListeners(() => AdvanceClock(DailyRewards.Day));
        buttonAdvanceHour?.Clicked.ReplaceListeners(() => AdvanceClock(TimeSpan.FromHours(1)));
        buttonAdvanceFull?.Clicked.ReplaceListeners(() => AdvanceClock(NearlyHalfADay));
        buttonReset?.Clicked.ReplaceListeners(ResetTrack);
    }

    private void ResetTrack()
    {
        dailyRewards.Reset();
        dailyRewards.debugTime = TimeSpan.Zero;
        dailyRewards.lastRewardTime = DateTime.MinValue;
        readyToClaim = false;
    }

    private void ShowDebugText(string text)
    {
        if (isDebug)
            timeCooldown?.Content = text;
    }
}
