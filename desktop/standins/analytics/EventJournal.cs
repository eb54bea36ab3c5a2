using System.Text.Json;

namespace Whiskerline.Desktop;

/// <summary>
/// Where the analytics, social and attribution stand-ins write: one JSON object a line. A full file becomes the
/// previous one, so the two never take more than twice <see cref="LargestFile"/>.
/// </summary>
public sealed class EventJournal(string? path)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>In bytes.</summary>
    public const int LargestFile = 512 * 1024;

    private readonly WriteGuard _guard = new("Events");

    public event Action<Entry>? Appended;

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
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > LargestFile)
            File.Move(path, path + ".previous", overwrite: true);

        File.AppendAllBytes(path, line);
    }

    /// <summary>One line of the journal.</summary>
    public sealed record Entry(
        DateTime Time, string Sink, string Event, IReadOnlyDictionary<string, object> Parameters);
}
