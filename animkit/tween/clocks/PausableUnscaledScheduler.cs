namespace Glimmerdeep.ZurEzode;

/// <summary>Real time that can be frozen.</summary>
public sealed class PausableUnscaledScheduler() : PausableClock(new UnscaledTimeScheduler());
