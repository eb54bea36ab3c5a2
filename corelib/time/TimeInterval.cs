/*
 * Pairs a tick count with a name and an abbreviation, and offers fixed units whose months and
 * years ignore the calendar.
 */
namespace CorvaneExtra;

/// <summary>A named length of time, in ticks.</summary>
public readonly struct TimeInterval(long t, string n, string a)
{
    /// <summary>Ticks a second.</summary>
    public const long tps = TimeSpan.TicksPerSecond;

    public static readonly TimeInterval Tick = new(1, "tick", "tk");
    public static readonly TimeInterval Ms = new(TimeSpan.TicksPerMillisecond, "millisecond", "ms");
    public static readonly TimeInterval Sec = new(tps, "second", "s");
    public static readonly TimeInterval Min = new(TimeSpan.TicksPerMinute, "minute", "m");
    public static readonly TimeInterval Hour = new(TimeSpan.TicksPerHour, "hour", "h");
    public static readonly TimeInterval Day = new(TimeSpan.TicksPerDay, "day", "D");
    /// <summary>
    /// Must stay below Day: static fields initialise in textual order, and an unset Day counts 0
    /// ticks.
    /// </summary>
    public static readonly TimeInterval Month = new(30 * Day.ticks, "month", "M");
    /// <summary>
    /// 365.25 days, so twelve 30-day months fall 5.25 days short.
    /// </summary>
    public static readonly TimeInterval Year = new(365 * Day.ticks + Day.ticks / 4, "year", "Y");

    public readonly long ticks = t;
    public readonly string name = n;
    public readonly string abbr = a;
}
