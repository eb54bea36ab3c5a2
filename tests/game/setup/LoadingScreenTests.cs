namespace Whiskerline.Game.Tests;

public class LoadingScreenTests() : TestRun(new() { WaitsForWorkers = true })
{
    [Fact]
    public void The_screen_shows_a_real_tip_and_gives_way_after_about_a_second()
    {
        Scenes.Register("next", () => { });
        var loader = LoadingScreen.Compose();
        loader.Load("next", null, () => { });

        Seconds(0.6f);
        this.SavePicture("/tmp/scratch/corelib/a.png");
        Assert.Contains(loader.tipText!.Content, LoadingScreen.Tips);
        Assert.Equal(0, loader.fadeImageCanvas!.Alpha);
        Until(() => Scenes.Active.Name == "next");
        Assert.InRange(Time.Now, 1, 1.2f);
    }

    [Fact]
    public void Every_tip_fits_its_card_at_full_size()
    {
        var label = LoadingScreen.Compose().tipText!;
        Assert.All(LoadingScreen.Tips, tip =>
        {
            label.Content = tip;
            Assert.InRange(label.PreferredHeight, 1, label.RectTransform.Size.Y);
        });
    }
}
