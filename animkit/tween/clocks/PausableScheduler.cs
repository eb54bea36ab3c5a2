namespace Glimmerdeep.ZurEzode;

/// <summary>Game time that can be frozen.</summary>
public sealed class PausableScheduler() : PausableClock(new TimeScheduler());
