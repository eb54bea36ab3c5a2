/*
 * Checks the delayed and repeated callbacks that a behaviour hosts. Each test starts them on the
 * same kind of host, then changes the clock or the host's state and compares which callbacks have
 * run.
 */
namespace CorvaneExtra.Tests;

public class TimedCallbackTests : TestRun
{
    private readonly DummyBehaviour _host;
    private readonly List<string> _calls = [];

    public TimedCallbackTests() => _host = DummyBehaviour.Create("host");

    [Theory]
    [InlineData(0.6f, new[] { 0, 0.25f, 0.5f })]
    [InlineData(0.5f, new[] { 0, 0.25f })]
    [InlineData(0, new[] { 0f })]
    [InlineData(-1, new float[0])]
    public void A_repeated_call_starts_at_zero_and_never_reaches_its_limit(float time, float[] expected)
    {
        List<float> seen = [];
        FrameSeconds = 0.25f;
        _host.CRVXRepeatCall(seen.Add, time, realtime: true);
        Frames(6);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Only_a_real_time_wait_ends_while_game_time_is_held()
    {
        Time.Scale = 0;
        _host.CRVXWait(0, realtime: true, () => _calls.Add("next"));
        _host.CRVXWait(1, realtime: true, () => _calls.Add("real"));
        _host.CRVXWait(1, () => _calls.Add("game"));
        // Even a wait of zero does not call back at once.
        Assert.Empty(_calls);

        Seconds(2);
        Assert.Equal(["next", "real"], _calls);
        Time.Scale = 1;
        Seconds(1);
        Assert.Equal(["next", "real", "game"], _calls);
    }

    [Fact]
    public void A_wait_outlasts_a_disabled_host_but_not_a_deactivated_one()
    {
        _host.CRVXWait(Wait.Until(() => !_host.Enabled), () => _calls.Add("disabled"));
        _host.CRVXWait(1, realtime: false, () => _calls.Add("deactivated"));
        _host.Enabled = false;
        Frames();
        // Deactivation ends the pending wait for good; activating the host again does not resume
        // it.
        _host.SceneObject.SetActive(false);
        _host.SceneObject.SetActive(true);
        Seconds(2);
        Assert.Equal(["disabled"], _calls);
    }
}
