namespace Brindlecove;

/// <summary>The answer of a world-time service. Services differ in which of the two date fields they fill.</summary>
public sealed class WorldClock
{
    public string? datetime;
    public string? currentDateTime;
    public string? utcOffset;
    public string? dayOfTheWeek;
    public string? timeZoneName;
    public double currentFileTime;
}
