namespace Whiskerline.MapTool;

/// <summary>A map of the campaign, with the plays that are recorded for it.</summary>
public sealed class CampaignMap(ELevelType series, int number)
{
    /// <summary>The first levels only teach the swipe, and need no way to go wrong.</summary>
    private const int LastLevelWithoutRisk = 5;

    /// <summary>Every map file, in the order of play.</summary>
    public static IReadOnlyList<CampaignMap> All =>
    [
        .. Content.NamesIn("maps", ".yaml")
            .Select(Named)
            .OrderBy(map => map.Series)
            .ThenBy(map => map.Number),
    ];

    public ELevelType Series => series;

    public int Number => number;

    public string Key => $"{Series.ToString().ToLowerInvariant()}_{Number}";

    public bool NeedsWrongPlay => Series == ELevelType.Hard || Number > LastLevelWithoutRisk;

    public DataNode Layout => field ??= Content.ReadYaml($"maps/{Key}.yaml");

    /// <summary>The kind of each listed object.</summary>
    public IEnumerable<string> Kinds => Layout["objects"].Items.Select(entry => entry["is"].Text);

    public RecordedPlays Plays =>
        field ??= Content.ReadYaml($"../tests/campaign/solutions/{Key}.yaml").As<RecordedPlays>();

    public static CampaignMap Named(string key) =>
        key.Split('_') is [var prefix, var digits] && Enum.TryParse(prefix, ignoreCase: true, out ELevelType type)
            ? new(type, int.Parse(digits))
            : throw new ArgumentException($"'{key}' is not the name of a map, such as normal_7 or hard_2.");

    /// <summary>Starts the game on this map, in its own room, without tutorials, and needing no other map.</summary>
    public Play Start() =>
        Play.Level(Number, () =>
        {
            GameUtils.TEST_TUTORIAL = false;
            var layout = Content.ReadText($"maps/{Key}.yaml");
            Play.ReplaceMaps(_ => layout, file: $"{Key}.yaml");
        });

    public override string ToString() => Key;
}
