/*
 * Checks how a gauge turns amounts into bar scale, fill or position, and how its front and delayed
 * bars follow each other over time. Gauge builds the bars, attaches the gauge and initializes it
 * to the range 0 to 100. Tests then change the amount, let the run pass time for the animation,
 * and read the bars.
 */
using Glimmerdeep.Widgets;

namespace Glimmerdeep.Tests;

public sealed class ProgressBarTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Bars are 200 by 40, so in position mode a quarter is 50 across or 10 up: from right to left
    /// the bar goes from 0 to -50, from down to up from -40 to -30.
    /// </summary>
    [Theory]
    [InlineData(ProgressMode.LocalScale, BarDirections.LeftToRight, 0, 0.25f)]
    [InlineData(ProgressMode.LocalScale, BarDirections.UpToDown, 1, 0.75f)]
    [InlineData(ProgressMode.FillAmount, BarDirections.DownToUp, 0, 0.25f)]
    [InlineData(ProgressMode.Position, BarDirections.RightToLeft, 0, -50)]
    [InlineData(ProgressMode.Position, BarDirections.DownToUp, -40, -30)]
    public void Each_mode_shows_a_quarter_gone_by(ProgressMode mode, BarDirections direction, float start, float end)
    {
        var gauge = Gauge(new UniProgressBar { mode = mode, direction = direction });
        var bar = gauge.foregroundBar!;
        // The directions from UpToDown on are vertical and use the y axis.
        var axis = direction >= BarDirections.UpToDown ? 1 : 0;
        Assert.Equal(start, Shown());

        // Depending on its direction a gauge starts empty or full, so the quarter is added or
        // taken away. A negative increase is a loss.
        gauge.Increase(gauge.Current == 0 ? 25 : -25);
        _run.Seconds(0.4f);
        Assert.Equal(end, Shown(), 0.001f);

        float Shown() => mode switch
        {
            ProgressMode.LocalScale => bar.LocalScale[axis],
            ProgressMode.FillAmount => bar.Get<Image>()!.FillAmount,
            _ => bar.LocalPosition[axis],
        };
    }

    [Fact]
    public void The_front_bar_leads_a_loss_and_the_delayed_bar_a_gain()
    {
        var gauge = Gauge(new UniProgressBar { direction = BarDirections.RightToLeft, hasDelayBar = true });
        // Each loss restarts the wait of the delayed bar: 0.3 seconds after the first loss it is
        // still at 100, but 0.3 seconds after the last one it has reached 94.
        for (var i = 0; i < 3; i++)
        {
            gauge.Decrease(2);
            _run.Seconds(0.1f);
        }

        Assert.Equal((94, 100), Percentages());
        _run.Seconds(0.2f);
        Assert.Equal((94, 94), Percentages());

        // For a gain the roles are swapped: the delayed bar shows the target 98 first and the
        // front bar catches up.
        gauge.Increase(4);
        _run.Seconds(0.12f);
        Assert.Equal((94, 98), Percentages());
        _run.Seconds(0.2f);
        Assert.Equal((98, 98), Percentages());

        (int, int) Percentages() => (Percent(gauge.foregroundBar!), Percent(gauge.delayedBar!));
    }

    [Fact]
    public void A_quick_small_change_is_not_undone_by_the_slow_large_one_before_it()
    {
        var gauge = Gauge(new UniProgressBar());
        // Both changes start in the same frame. If the first animation went on, it would end later
        // and leave the bar at 80.
        gauge.Increase(80);
        gauge.Decrease(5);
        _run.Seconds(1);
        Assert.Equal(75, Percent(gauge.foregroundBar!));
    }

    [Fact]
    public void The_guards_stop_at_the_bounds_which_only_a_reset_changes()
    {
        var gauge = Gauge(new UniProgressBar());
        // A second initialization is ignored, so the maximum stays 100.
        gauge.Initialized(0, 5);
        Assert.Equal(100, gauge.Max);

        gauge.ResetProgress(10, 50);
        var changes = gauge.Progress.Record();
        // From 10 up to the bound of 50 only 40 of the 99 fit, and the same on the way down. A
        // guard call already at its bound publishes nothing, so two changes remain.
        gauge.IncreaseGuard(99);
        gauge.IncreaseGuard(1);
        gauge.DecreaseGuard(99);
        gauge.DecreaseGuard(1);
        Assert.Equal([40, -40], changes.Select(change => change.Value));
        Assert.Equal(10, gauge.Current);
    }

    private static int Percent(RectTransform bar) => (int)MathF.Round(bar.LocalScale.X * 100);

    private static UniProgressBar Gauge(UniProgressBar gauge)
    {
        var owner = new SceneObject("gauge");
        // The bars are assigned before the gauge is added and initialized, which needs them to
        // show the start value.
        gauge.foregroundBar = Bar();
        gauge.delayedBar = gauge.hasDelayBar ? Bar() : null;
        owner.Add(gauge).Initialized(0, 100);
        return gauge;

        RectTransform Bar() =>
            owner.CreateChild("bar", new RectTransform { SizeDelta = new Vector2(200, 40) }).Add<Image>().RectTransform;
    }
}
