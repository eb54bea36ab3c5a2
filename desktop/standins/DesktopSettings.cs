using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>What <c>settings.json</c> in the data folder can say. <c>docs/services.md</c> explains it.</summary>
public sealed record DesktopSettings : ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>Bytes; the whole documented file is well under 2 KiB.</summary>
    public const int SizeLimit = 64 << 10;

    /// <summary>Characters of an unknown field's name that a log line quotes.</summary>
    private const int MostFieldCharacters = 60;

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<DevicePlatform>(allowIntegerValues: false) },
    };

    private static readonly JsonReaderOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Dictionary<string, PropertyInfo> Fields = typeof(DesktopSettings)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.CanWrite)
        .ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);

    public DevicePlatform Platform { get; init; } = DevicePlatform.Phone;

    public bool Reachable { get; init; } = true;

    /// <summary>Where the remote values are fetched; empty for the file in the data folder.</summary>
    public string RemoteConfigAddress { get; init; } = "";

    /// <summary>
    /// The folder's settings: each field that reads, and the default for the others, which are reported by name.
    /// </summary>
    public static DesktopSettings Load(string? dataFolder)
    {
        var path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (!Path.Exists(path))
            return new();

        try
        {
            if (!File.Exists(path))
                throw new IOException("it is not a file");

            if (BoundedFile.ReadText(path, SizeLimit) is { } text)
                return Read(path, Encoding.UTF8.GetBytes(text));

            Log.Error($"{path} is larger than {BoundedFile.SizeText(SizeLimit)}, far more than any settings need. "
                + "The default settings are used.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"{path} cannot be read, so the default settings are used: {error.Message}");
        }

        return new();
    }

    private static DesktopSettings Read(string path, byte[] json)
    {
        var settings = new DesktopSettings();
        var reader = new Utf8JsonReader(json, Syntax);
        var isObject = false;
        try
        {
            isObject = reader.Read() && reader.TokenType == JsonTokenType.StartObject;
            if (!isObject)
            {
                Log.Error($"{path}, line {LineOf(json, reader)}: not a JSON object. The default settings are used.");
                return settings;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (name, line) = (reader.GetString()!, LineOf(json, reader));
                reader.Read();
                if (!Fields.TryGetValue(name, out var field))
                {
                    reader.Skip();
                    Report(path, line, name, "not a known setting");
                }
                else if (!TryReadValue(ref reader, field.PropertyType, out var value))
                {
                    Report(path, line, name, "not a value that it can have");
                }
                else
                {
                    field.SetValue(settings, value);
                }
            }
        }
        catch (JsonException error)
        {
            // Not the parser's own message: it talks of types, and may quote a key.
            var line = (error.LineNumber ?? 0) + 1;
            Log.Error(isObject
                ? $"{path}, line {line}: not valid JSON from here on. The fields before it are used, and the "
                    + "defaults for the rest."
                : $"{path}, line {line}: not a JSON object. The default settings are used.");
        }

        return settings;
    }

    /// <summary>Leaves the reader at the end of the value, whether it reads or not.</summary>
    private static bool TryReadValue(ref Utf8JsonReader reader, Type type, out object? value)
    {
        var start = reader;
        try
        {
            value = JsonSerializer.Deserialize(ref reader, type, Format);
            return value is not null;
        }
        catch (JsonException)
        {
            reader = start;
            reader.Skip();
            value = null;
            return false;
        }
    }

    private static void Report(string path, int line, string field, string problem)
    {
        var shown = field.Length <= MostFieldCharacters ? field : field[..MostFieldCharacters] + "…";
        Log.Error($"{path}, line {line}, field '{shown}': {problem}. Its default is used.");
    }

    /// <summary>Counted from 1, at the start of the reader's current token.</summary>
    private static int LineOf(byte[] json, in Utf8JsonReader reader) =>
        json.AsSpan(0, (int)Math.Min(reader.TokenStartIndex, json.Length)).Count((byte)'\n') + 1;
}
