using Whiskerline.Game;

namespace Brindlecove;

/// <summary>The home screen's way into the daily rewards. It appears with them, marked while one is due.</summary>
public sealed class DailyRewardsButton : Component
{
    public Button button = null!;
    public SceneObject dueMark = null!;

    public void OnPressed()
    {
        DailyRewardsInterface.Current?.Show();
        ScreenMoves.Tap();
    }

    protected override void OnEnable() => button.SceneObject.SetActive(DailyRewardsInterface.IsUnlocked);

    protected override void OnFrame() => dueMark.SetActive(DailyRewardsInterface.Current is { IsRewardDue: true });
}
