using System.Diagnostics;

namespace Whiskerline.Desktop;

/// <summary>Holds the loop to its frame rate where the display does not, and measures each frame.</summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;

    private readonly Stopwatch _clock = new();
    private TimeSpan _due;
    private TimeSpan _frameStart;

    /// <summary>How long the present frame has been worked on.</summary>
    public TimeSpan Busy => _clock.Elapsed - _frameStart;

    /// <summary>Returns the seconds since the last frame began; 0 the first time.</summary>
    public float BeginFrame()
    {
        _clock.Start();
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : UsualRate));

        // A late frame moves the schedule, or the ones after it would race to catch up.
        var now = _clock.Elapsed;
        _due = _due + period > now ? _due + period : now;
        Thread.Sleep(_due - now);
    }
}
