/*
 * Checks the loading screen's timing and the width of its tips, using a bare TestRun and the
 * composed screen without the rest of the game.
 */
namespace Whiskerline.Game.Tests;

public class LoadingScreenTests
{
    [Fact]
    public void The_screen_shows_a_real_tip_and_gives_way_after_about_a_second()
    {
        using var run = new TestRun(new() { WaitsForWorkers = true });
        Scenes.Register("next", () => { });
        var loader = LoadingScreen.Compose();
        loader.Load("next", null, () => { });

        // At 0.6 seconds the tip is readable and the fade has not begun.
        run.Seconds(0.6f);
        Assert.Contains(loader.tipText!.Content, LoadingScreen.Tips);
        Assert.Equal(0, loader.fadeImageCanvas!.Alpha);
        run.Until(() => Scenes.Active.Name == "next");
        Assert.InRange(Time.Now, 1, 1.2f);
    }

    [Fact]
    public void Every_tip_fits_its_card_on_one_line()
    {
        using var run = new TestRun();
        var label = LoadingScreen.Compose().tipText!;
        Assert.All(LoadingScreen.Tips, tip =>
        {
            label.Content = tip;
            // The lower bound of 1 catches a label that measures nothing, which would otherwise
            // pass as fitting.
            Assert.InRange(label.PreferredWidth, 1, label.RectTransform.Size.X);
        });
    }
}
