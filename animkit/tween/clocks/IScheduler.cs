namespace Glimmerdeep.ZurEzode;

/// <summary>The clock that a tween plays on.</summary>
public interface IScheduler
{
    /// <summary>Seconds from a zero of the clock's own; only differences mean anything.</summary>
    float Now { get; }

    bool Paused { get; }
}
