namespace Glimmerdeep.ZurEzode;

/// <summary>Game time, which follows the time scale.</summary>
public sealed class TimeScheduler : IScheduler
{
    public float Now => Time.Now;

    public bool Paused => false;
}
