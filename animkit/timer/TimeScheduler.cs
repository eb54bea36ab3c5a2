namespace Glimmerdeep.Timer;

/// <summary>Frame times that follow the time scale.</summary>
public sealed class TimeScheduler : IScheduler
{
    public float Delta => Time.Delta;
}
