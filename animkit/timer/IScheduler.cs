namespace Glimmerdeep.Timer;

/// <summary>Tells a stop-watch how long the frame took.</summary>
public interface IScheduler
{
    /// <summary>Seconds since the previous frame.</summary>
    float Delta { get; }
}
