using System.Buffers;
using System.Text.Json;

namespace Whiskerline.Engine;

/// <summary>The preferences on disk: one flat JSON object, with a spare copy to fall back on.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string _sparePath = path + ".good";

    // Set when the file could be neither read nor set aside: writing would destroy the player's only copy.
    private bool _mustNotWrite;

    public string Path => path;

    /// <summary>Reads the file, or the last good copy when it is damaged. A missing file is a fresh start.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return Read(path) ?? Recover();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _mustNotWrite = true;
            Log.Error($"{path} cannot be used, so progress will not be saved: {error.Message}");
            return ReadSpare();
        }
    }

    /// <summary>Safe on any thread, one call at a time. File system errors are thrown to the caller.</summary>
    public void Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        if (_mustNotWrite)
            return;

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

        AtomicFile.Write(path, json.WrittenSpan);
        AtomicFile.Write(_sparePath, json.WrittenSpan);
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        var aside = path + ".damaged";
        for (var number = 2; System.IO.Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        // Copied, not moved: a kill before the write below must not look like a fresh install.
        File.Copy(path, aside);
        var values = ReadSpare();
        Write(values);
        Log.Warning($"{path} was damaged. It is kept as {aside}; the last good copy, if any, is used.");
        return values;
    }

    private Dictionary<string, PreferenceValue> ReadSpare()
    {
        try
        {
            return Read(_sparePath) ?? [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return [];
        }
    }

    /// <summary>Null unless it is a JSON object. Values that are neither number nor text are left out.</summary>
    private static Dictionary<string, PreferenceValue>? Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new PreferenceValue(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = new PreferenceValue(entry.Value.GetDouble());
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
