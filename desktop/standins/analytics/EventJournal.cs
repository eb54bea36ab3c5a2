using System.Text.Json;

namespace Whiskerline.Desktop;

/// <summary>
/// Where the analytics, social and attribution stand-ins write: one JSON object a line, in a file that rolls over.
/// </summary>
public sealed class EventJournal(string? path)
{
    public const string FileName = "analytics.jsonl";

    /// <inheritdoc cref="RollingFile.LargestFile"/>
    public const int LargestFile = RollingFile.LargestFile;

    private readonly WriteGuard _guard = new("Events");

    public event Action<Entry>? Appended;

    /// <summary>
    /// Has the writer learn the shape of an entry, and of the usual values: learnt from the first entry that is
    /// written, they would hold up its frame for tens of milliseconds. Safe on any thread; meant for a worker.
    /// </summary>
    public static void Prepare()
    {
        var values = new Dictionary<string, object>
        {
            ["text"] = "",
            ["flag"] = false,
            ["count"] = 0,
            ["long count"] = 0L,
            ["amount"] = 0f,
            ["measure"] = 0d,
        };
        _ = JsonSerializer.SerializeToUtf8Bytes(new Entry(DateTime.Now, "", "", values), JsonSerializerOptions.Web);
    }

    public void Append(string sink, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var entry = new Entry(Device.Now, sink, name, parameters ?? new Dictionary<string, object>());
        Appended?.Invoke(entry);
        if (path is not null)
            _guard.Try(path, () => Write(path, entry));
    }

    private static void Write(string path, Entry entry)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n'];
        RollingFile.Append(path, line);
    }

    /// <summary>One line of the journal.</summary>
    public sealed record Entry(
        DateTime Time, string Sink, string Event, IReadOnlyDictionary<string, object> Parameters);
}
