using System.Text.Json;
using System.Text.Json.Serialization;
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>What <c>settings.json</c> in the data folder can say. <c>docs/services.md</c> explains it.</summary>
public sealed record DesktopSettings : ServiceSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<DevicePlatform>(allowIntegerValues: false) },
    };

    public DevicePlatform Platform { get; init; } = DevicePlatform.Phone;

    public bool Reachable { get; init; } = true;

    /// <summary>Where the remote values are fetched; empty for the file in the data folder.</summary>
    public string RemoteConfigAddress { get; init; } = "";

    /// <summary>The folder's settings; the defaults when it has none, or bad ones.</summary>
    public static DesktopSettings Load(string? dataFolder)
    {
        var path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new();

        try
        {
            return JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException(null, "$", lineNumber: 0, bytePositionInLine: 0);
        }
        catch (JsonException error)
        {
            // Not the parser's own message: it talks of types, and may quote a key.
            var problem = error.Path is ['$', '.', .. var field]
                ? $", field '{field}': not a known setting, or not a value that it can have"
                : ": not a JSON object";
            Log.Error($"{path}, line {error.LineNumber + 1}{problem}. The default settings are used.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"{path} cannot be read, so the default settings are used: {error.Message}");
        }

        return new();
    }
}
