/*
 * Checks the debugging aids: a hidden button that opens after five quick taps, the debug panel it
 * can toggle, and a frame rate label. The class is itself a TestRun, so taps, frames and waits act
 * on the scene that the test has built. Backdoor makes the button and Taps presses the middle of
 * the screen.
 */
namespace CorvaneExtra.Tests;

public class DebugAidTests : TestRun
{
    [Fact]
    public void Only_an_unbroken_run_of_five_taps_opens_the_backdoor()
    {
        var button = Backdoor(BackdoorButton.Type.ClearPrefs);
        var openings = 0;
        button.onClicksReached.AddListener(() => openings++);
        Preferences.SetInt("COIN", 5);

        Taps(4);
        // The pause breaks the run, so the next four taps start from zero.
        Seconds(0.4f);
        Taps(4);
        Assert.True(Preferences.Has("COIN"));
        // The first of these is the fifth in a row and opens; the second begins a new run.
        Taps(2);
        Assert.Equal((false, 1), (Preferences.Has("COIN"), openings));

        button.backdoorEnabled = false;
        Taps(10);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void A_backdoor_flips_the_games_debug_panel_if_there_is_one()
    {
        Backdoor(BackdoorButton.Type.ToggleDebug);
        // With no panel set, the opening must pass without an error.
        Taps(5);
        var panel = DummyBehaviour.Create("panel");
        GameHooks.FindDebugPanel = () => panel;

        DebugUtils.ToggleDebugUI(true);
        Assert.True(panel.SceneObject.IsActive);
        Taps(5);
        Assert.False(panel.SceneObject.IsActive);
    }

    [Fact]
    public void The_frame_rate_label_settles_on_the_true_rate()
    {
        var label = Canvas.Create("canvas").CreateRect("rate").Add<Text>();
        label.SceneObject.Add<FPS>();
        Frames(2);
        // 60 / 0.19 is 316, as an average that starts from zero and takes in a tenth of each frame
        // time would show after two frames.
        Assert.Equal("316", label.Content);
        Seconds(2);
        Assert.Equal("60", label.Content);
    }

    private static BackdoorButton Backdoor(BackdoorButton.Type type) =>
        Canvas.Create("canvas").CreateRect("backdoor").Add<Image>().SceneObject.Add(new BackdoorButton { type = type });

    private void Taps(int count)
    {
        for (var i = 0; i < count; i++)
            Tap(Screen.Size / 2);
    }
}
