using System.Buffers;
using System.Text;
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

    /// <summary>
    /// Reads the file, or the last good copy when it is damaged, missing or not a file. With neither, the game starts
    /// afresh.
    /// </summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        var isFile = File.Exists(path);
        if (!isFile && !File.Exists(_sparePath))
            return [];

        try
        {
            var (spare, spareProblem) = ReadSpare();
            Spare = spare ?? [];
            if (!isFile)
                return Restore(spareProblem);

            _loaded = BoundedFile.ReadBytes(path, SizeLimit);
            var contents = Read(_loaded);
            return contents.Values is { } values ? Mend(values, contents) : Recover(contents.Problem!);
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

        // Checked before either copy is written, so that both stay as they were.
        var json = Serialise(values);
        var spareJson = ReferenceEquals(values, spare) ? json : Serialise(spare);
        if (Math.Max(json.Length, spareJson.Length) is var size and > SizeLimit)
        {
            throw new IOException(
                $"the progress would take {size} bytes, more than the {BoundedFile.SizeText(SizeLimit)} that the game "
                + "reads back, so the files saved last are kept");
        }

        AtomicFile.Write(path, json);
        AtomicFile.Write(_sparePath, spareJson);
    }

    /// <summary>
    /// Keeps the file as it is, once a run, and logs what was wrong with it. Values after the first few are only
    /// counted, so that a file full of them does not flood the log.
    /// </summary>
    /// <param name="dropped">Said of a key that cannot be read back at all, which is left out.</param>
    public void ReportDamagedValue(string key, string problem, bool hasSpare, bool dropped = false)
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

        var outcome = dropped ? "it is left out"
            : hasSpare ? "the last good copy's value is used"
            : "the default is used";
        var more = _namedValues == MostNamedValues ? " Further damaged values are not listed." : "";
        Log.Warning($"{path}: \"{Shorten(key)}\" {problem}, so {outcome}. The file is kept as {aside}.{more}");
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

    /// <summary>
    /// Takes each value that reads as neither a number nor a text from the spare copy, when it has one; a key that does
    /// not read is left out.
    /// </summary>
    private Dictionary<string, PreferenceValue> Mend(Dictionary<string, PreferenceValue> values, FileContents contents)
    {
        foreach (var (key, problem) in contents.Unreadable)
        {
            var hasSpare = Spare.TryGetValue(key, out var spare);
            if (hasSpare)
                values[key] = spare;
            ReportDamagedValue(key, problem, hasSpare);
        }

        foreach (var key in contents.BrokenKeys)
            ReportDamagedValue(key, "has a broken character in its name", hasSpare: false, dropped: true);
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

    /// <summary>
    /// With the file gone, the spare copy is the progress: it is written back as the file, so that the first save
    /// cannot put a fresh start in its place. A damaged one is kept aside before the game starts afresh.
    /// </summary>
    private Dictionary<string, PreferenceValue> Restore(string? spareProblem)
    {
        var missing = System.IO.Path.Exists(path) ? "is not a file" : "is missing";
        if (spareProblem is not null)
        {
            var aside = KeepAside(_sparePath, content: null);
            Log.Warning($"{path} {missing}, and its last good copy {spareProblem}. The copy is kept as {aside}; the "
                + "game starts as a new player.");
            return [];
        }

        var values = new Dictionary<string, PreferenceValue>(Spare);
        Log.Warning($"{path} {missing}, so the last good copy, {_sparePath}, is used and written back.");
        try
        {
            Write(values, values);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // The next save tries again, and reports it if it fails too.
            Log.Error($"{path} cannot be written back from its last good copy: {error.Message}");
        }

        return values;
    }

    /// <summary>Copied, not moved: a kill before the next write must not look like a fresh install.</summary>
    private string SetAside()
    {
        if (_aside is not null)
            return _aside;

        // Too large to have been kept in memory, a file is set aside before anything is written over it.
        return _aside = KeepAside(path, _loaded);
    }

    /// <summary>Copies a file to the first free name of its damaged copies, and returns that name.</summary>
    /// <param name="content">The file as it was read, or null to copy it from the disk.</param>
    private static string KeepAside(string file, byte[]? content)
    {
        var aside = file + ".damaged";
        for (var number = 2; System.IO.Path.Exists(aside); number++)
            aside = $"{file}.damaged.{number}";

        if (content is null)
            File.Copy(file, aside);
        else
            AtomicFile.Write(aside, content);
        return aside;
    }

    /// <summary>
    /// The spare copy's values, or what is wrong with it. A damaged spare copy is as good as none beside the file;
    /// what it held is kept only in older damaged copies.
    /// </summary>
    private (Dictionary<string, PreferenceValue>? Values, string? Problem) ReadSpare()
    {
        if (!File.Exists(_sparePath))
            return (null, null);

        try
        {
            var contents = Read(BoundedFile.ReadBytes(_sparePath, SizeLimit));
            return (contents.Values, contents.Problem);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return (null, $"cannot be read ({error.Message})");
        }
    }

    /// <summary>
    /// The values of a JSON object, what is wrong with each value that reads as neither a number nor a text, and the
    /// keys that do not read at all.
    /// </summary>
    /// <param name="bytes">Null for a file past the size limit.</param>
    private static FileContents Read(byte[]? bytes)
    {
        if (bytes is null)
        {
            var problem = $"is larger than {BoundedFile.SizeText(SizeLimit)}, far more than the game writes";
            return new(null, [], [], problem);
        }

        try
        {
            using var document = JsonDocument.Parse(BoundedFile.Decode(bytes));
            var values = new Dictionary<string, PreferenceValue>();
            var unreadable = new Dictionary<string, string>();
            List<string> broken = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A key with half a character in it could never be written again; it is named as the file spells it.
                if (TryGetName(entry) is not { } key)
                {
                    broken.Add(RawName(entry));
                    continue;
                }

                if (ReadValue(entry.Value, out var problem) is { } value)
                {
                    values[key] = value;
                    unreadable.Remove(key);
                }
                else
                {
                    values.Remove(key);
                    unreadable[key] = problem;
                }
            }

            return new(values, unreadable, broken, null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return new(null, [], [], "was damaged");
        }
    }

    private static PreferenceValue? ReadValue(JsonElement value, out string problem)
    {
        problem = "";
        switch (value.ValueKind)
        {
            case JsonValueKind.String when TryGetText(value) is { } text:
                return new PreferenceValue(0, text);
            case JsonValueKind.String:
                problem = "is a text with a broken character in it";
                return null;
            case JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number):
                return new PreferenceValue(number);
            case JsonValueKind.Number:
                problem = "is a number out of range";
                return null;
            default:
                problem = "is neither a number nor a text";
                return null;
        }
    }

    /// <summary>Null for a text that holds half of a character, which could not be written again.</summary>
    private static string? TryGetText(JsonElement value) => TryDecode(value, static value => value.GetString());

    private static string? TryGetName(JsonProperty entry) => TryDecode(entry, static entry => entry.Name);

    private static string? TryDecode<T>(T source, Func<T, string?> decode)
    {
        try
        {
            return decode(source);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The key as the file spells it, escapes and all.</summary>
    private static string RawName(JsonProperty entry)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(entry.ToString()));
        reader.Read();
        return Encoding.UTF8.GetString(reader.ValueSpan);
    }

    private readonly record struct FileContents(
        Dictionary<string, PreferenceValue>? Values,
        Dictionary<string, string> Unreadable,
        List<string> BrokenKeys,
        string? Problem);

    private static string Shorten(string key) => key.Length <= MostKeyCharacters ? key : key[..MostKeyCharacters] + "…";
}
