namespace Whiskerline.Bench;

/// <summary>What the figures were taken on: a busy machine gives slower frames than a quiet one.</summary>
internal static class Machine
{
    private const string LoadFile = "/proc/loadavg";
    private const int LoadFigures = 3;

    public static string Describe()
    {
        var load = File.Exists(LoadFile)
            ? string.Join(", ", File.ReadAllText(LoadFile).Split(' ').Take(LoadFigures))
            : "unknown";
        return $"{Environment.ProcessorCount} processors; load average over 1, 5 and 15 minutes: {load}";
    }
}
