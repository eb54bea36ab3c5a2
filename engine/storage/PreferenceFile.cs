using System.Buffers;
using System.Text.Json;

namespace Whiskerline.Engine;

/// <summary>The preferences on disk: one flat JSON object, with a spare copy to fall back on.</summary>
internal sealed class PreferenceFile(string path)
{
    /// <summary>Bytes; the game writes a few KiB, so a file past this was not written by it.</summary>
    public const int SizeLimit = 1 << 20;

    /// <summary>Values named one by one in the log when a file holds many damaged ones.</summary>
    private const int MostNamedValues = 5;

    /// <summary>Characters of a key that a log line quotes.</summary>
    private const int MostKeyCharacters = 60;

    private readonly string _sparePath = path + ".good";

    // Set when the file could be neither read nor set aside: writing would destroy the player's only copy.
    private bool _mustNotWrite;

    // The file as it was read, to be kept when a value in it turns out damaged after it has been rewritten.
    private byte[]? _loaded;

    // Where the file was kept this run, once something in it was found damaged.
    private string? _aside;
    private int _namedValues;

    public string Path => path;

    /// <summary>The spare copy as it was at <see cref="Load"/>; the fallback for a value that does not read.</summary>
    public Dictionary<string, PreferenceValue> Spare { get; private set; } = [];

    /// <summary>Reads the file, or the last good copy when it is damaged. A missing file is a fresh start.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            Spare = ReadSpare();
            _loaded = BoundedFile.ReadBytes(path, SizeLimit);
            var contents = Read(_loaded);
            return contents.Values is { } values ? Mend(values, contents.Unreadable) : Recover(contents.Problem!);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _mustNotWrite = true;
            Log.Error($"{path} cannot be used, so progress will not be saved: {error.Message}");
            return new(Spare);
        }
    }

    /// <summary>
    /// Safe on any thread, one call at a time. The spare copy may differ where the file holds values in doubt.
    /// File system errors are thrown to the caller.
    /// </summary>
    public void Write(
        IEnumerable<KeyValuePair<string, PreferenceValue>> values,
        IEnumerable<KeyValuePair<string, PreferenceValue>> spare)
    {
        if (_mustNotWrite)
            return;

        var json = Serialise(values);
        AtomicFile.Write(path, json);
        AtomicFile.Write(_sparePath, ReferenceEquals(values, spare) ? json : Serialise(spare));
    }

    /// <summary>
    /// Keeps the file as it is, once a run, and logs what was wrong with it. Values after the first few are only
    /// counted, so that a file full of them does not flood the log.
    /// </summary>
    public void ReportDamagedValue(string key, string problem, bool hasSpare)
    {
        if (_mustNotWrite)
            return;

        string aside;
        try
        {
            aside = SetAside();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _mustNotWrite = true;
            Log.Error($"{path} holds a damaged value but cannot be kept, so progress will not be saved: {error.Message}");
            return;
        }

        if (++_namedValues > MostNamedValues)
            return;

        var instead = hasSpare ? "the last good copy's value" : "the default";
        var more = _namedValues == MostNamedValues ? " Further damaged values are not listed." : "";
        Log.Warning($"{path}: \"{Shorten(key)}\" {problem}, so {instead} is used. The file is kept as {aside}.{more}");
    }

    private static byte[] Serialise(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is { } text)
                    writer.WriteString(key, text);
                else
                    writer.WriteNumber(key, value.Number);
            }

            writer.WriteEndObject();
        }

        return json.WrittenSpan.ToArray();
    }

    /// <summary>Takes each value that is neither a number nor a text from the spare copy, when it has one.</summary>
    private Dictionary<string, PreferenceValue> Mend(
        Dictionary<string, PreferenceValue> values, HashSet<string> unreadable)
    {
        foreach (var key in unreadable)
        {
            var hasSpare = Spare.TryGetValue(key, out var spare);
            if (hasSpare)
                values[key] = spare;
            ReportDamagedValue(key, "is neither a number nor a text", hasSpare);
        }

        return values;
    }

    private Dictionary<string, PreferenceValue> Recover(string problem)
    {
        var aside = SetAside();
        var values = new Dictionary<string, PreferenceValue>(Spare);
        Write(values, values);
        Log.Warning($"{path} {problem}. It is kept as {aside}; the last good copy, if any, is used.");
        return values;
    }

    /// <summary>Copied, not moved: a kill before the next write must not look like a fresh install.</summary>
    private string SetAside()
    {
        if (_aside is not null)
            return _aside;

        var aside = path + ".damaged";
        for (var number = 2; System.IO.Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        // Too large to have been kept in memory, a file is set aside before anything is written over it.
        if (_loaded is null)
            File.Copy(path, aside);
        else
            AtomicFile.Write(aside, _loaded);
        return _aside = aside;
    }

    private Dictionary<string, PreferenceValue> ReadSpare()
    {
        try
        {
            // A damaged spare copy is as good as none; what it held is kept only in older damaged copies.
            return File.Exists(_sparePath) && Read(BoundedFile.ReadBytes(_sparePath, SizeLimit)).Values is { } values
                ? values
                : [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return [];
        }
    }

    /// <summary>The values of a JSON object, and the keys of those that are neither number nor text.</summary>
    /// <param name="bytes">Null for a file past the size limit.</param>
    private static (Dictionary<string, PreferenceValue>? Values, HashSet<string> Unreadable, string? Problem) Read(
        byte[]? bytes)
    {
        if (bytes is null)
            return (null, [], $"is larger than {BoundedFile.SizeText(SizeLimit)}, far more than the game writes");

        try
        {
            using var document = JsonDocument.Parse(BoundedFile.Decode(bytes));
            var values = new Dictionary<string, PreferenceValue>();
            HashSet<string> unreadable = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = new PreferenceValue(0, entry.Value.GetString());
                    unreadable.Remove(entry.Name);
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number)
                    && double.IsFinite(number))
                {
                    values[entry.Name] = new PreferenceValue(number);
                    unreadable.Remove(entry.Name);
                }
                else
                {
                    values.Remove(entry.Name);
                    unreadable.Add(entry.Name);
                }
            }

            return (values, unreadable, null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return (null, [], "was damaged");
        }
    }

    private static string Shorten(string key) => key.Length <= MostKeyCharacters ? key : key[..MostKeyCharacters] + "…";
}
