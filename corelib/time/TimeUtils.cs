using System.Diagnostics;

namespace CorvaneExtra;

/// <summary>Time stamps and durations in ticks of 100 nanoseconds, and short readable durations.</summary>
public static class TimeUtils
{
    public static long CurrentTime() => DateTime.UtcNow.Ticks;

    public static float TickToSecond(long ticks) => (float)new TimeSpan(ticks).TotalSeconds;

    public static long HourToTick(float hour) => WholeMillisecondTicks(hour, TimeSpan.MillisecondsPerHour);

    public static long MinuteToTick(float min) => WholeMillisecondTicks(min, TimeSpan.MillisecondsPerMinute);

    public static long SecondToTick(float sec) => WholeMillisecondTicks(sec, TimeSpan.MillisecondsPerSecond);

    /// <summary>The largest non-zero parts of a duration, such as "1d 2h".</summary>
    public static string UnitsString(long ticks, int maxUnits = 2)
    {
        var span = new TimeSpan(ticks);
        (int Value, char Unit)[] parts =
            [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm'), (span.Seconds, 's')];
        return string.Join(' ', parts
            .Where(part => part.Value != 0)
            .Take(maxUnits)
            .Select(part => FormattableString.Invariant($"{part.Value}{part.Unit}")));
    }

    public static QuickStopwatch BeginStopwatch(string label) => new(label);

    private static long WholeMillisecondTicks(double value, long millisecondsPerUnit)
    {
        if (double.IsNaN(value))
            throw new ArgumentException("A duration must be a number.", nameof(value));

        var milliseconds = Math.Round(value * millisecondsPerUnit, MidpointRounding.AwayFromZero);
        return checked((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }

    /// <summary>Measures a stretch of code, from its creation on.</summary>
    public sealed class QuickStopwatch(string label)
    {
        private readonly Stopwatch sw = Stopwatch.StartNew();

        /// <summary>Stops and returns the elapsed time in the stopwatch's own ticks.</summary>
        public long StopAndPrint()
        {
            sw.Stop();
            SuperLog.Log($"{label} took {sw.ElapsedTicks} ticks", prefixColor: Color.Grey);
            return sw.ElapsedTicks;
        }
    }
}
