namespace Whiskerline.MapTool;

/// <summary>The lines of a proof: one for a fair map, one for each complaint about an unfair one.</summary>
public static class Verdict
{
    private const string FairText = ": fair";
    private const string FailedText = ": FAILED: ";

    public static string Fair(string map) => map + FairText;

    public static string Failed(string map, string complaint) => map + FailedText + complaint;

    /// <summary>The map that a verdict is about; null for any other line.</summary>
    public static string? MapOf(string line) =>
        line.EndsWith(FairText) ? line[..^FairText.Length]
        : line.IndexOf(FailedText) is > 0 and var at ? line[..at]
        : null;

    public static int ExitCode(IEnumerable<string> verdicts) => verdicts.Any(IsFailure) ? 1 : 0;

    /// <summary>Prints the failures once more, below all else, and then the count of maps; returns the exit code.</summary>
    public static int Total(IReadOnlyCollection<string> verdicts, int maps)
    {
        var failures = verdicts.Where(IsFailure).ToList();
        var failed = failures.Select(MapOf).Distinct().Count();
        if (failures.Count > 0)
            Console.WriteLine($"Failures:\n  {string.Join("\n  ", failures)}");
        Console.WriteLine($"{maps} maps: {maps - failed} fair, {failed} failed");
        return ExitCode(failures);
    }

    public static bool IsFailureOf(string line, string map) => line.StartsWith(map + FailedText);

    private static bool IsFailure(string line) => line.Contains(FailedText);
}
