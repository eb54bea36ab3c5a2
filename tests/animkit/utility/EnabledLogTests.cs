/*
 * Checks the logger with its symbol defined, which keeps its calls in this file; the directive
 * must stand before any other code to be legal.
 */
#define ENABLE_LOG

using Log = Glimmerdeep.Utility.Log;

namespace Glimmerdeep.Tests;

public sealed class EnabledLogTests
{
    [Fact]
    public void With_its_symbol_the_logger_writes_the_header_straight_before_the_text()
    {
        using var run = new TestRun();
        // Without arguments the text is not treated as a format, so braces pass through unchanged.
        // With arguments it is.
        Log.Info("[a]", "{braces}");
        Log.Warning("[b]", "{0} lives", 9);
        Assert.Equal([(LogLevel.Info, "[a]{braces}"), (LogLevel.Warning, "[b]9 lives")], run.Logged);
    }

    [Fact]
    public void A_debug_line_is_drawn_for_its_duration()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add<Camera>();
        // The two checks lie on either side of the duration, at 0.4 and 0.6 seconds.
        Log.DrawRay(Vector3.Zero, Vector3.UnitX, duration: 0.5f);
        run.Seconds(0.4f);
        Assert.NotEqual(0, run.Runtime.Draw().Commands.Length);
        run.Seconds(0.2f);
        Assert.Equal(0, run.Runtime.Draw().Commands.Length);
    }
}
