namespace Glimmerdeep.Timer;

/// <summary>Real frame times, which go on while the game is paused.</summary>
public sealed class UnscaledTimeScheduler : IScheduler
{
    public float Delta => Time.UnscaledDelta;
}
