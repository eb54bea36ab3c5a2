using System.Text;

namespace Whiskerline.MapTool;

/// <summary>
/// The digests of a few maps' play and drawing, kept in tests/campaign/digests.yaml, so that a change to what play
/// does or shows fails a test until they are recorded again on purpose.
/// </summary>
/// <remarks>
/// Play is repeated to the bit on one machine, but another may round a sine or a fused multiply-add otherwise, and the
/// bodies of a map with ropes take that up: gravity larger by its last bit moves a body of normal_90 by 1.8 units,
/// and one of normal_12 by 1.1, before the solution ends. So no rounding would make a digest that every machine
/// shares. The digests are exact, and the file names the floating-point form of the machine that made them, so that a
/// failure on a machine of another form can say that the machine may be the cause.
/// </remarks>
public static class RecordedDigests
{
    public const string RecordCommand = "dotnet run --project tests/maptool -c Release -- digests";

    private const string FilePath = "../tests/campaign/digests.yaml";

    /// <summary>The maps, each with how long it goes on after its end and why it is one of them.</summary>
    public static IReadOnlyList<(string Key, float SecondsAfter, string Why)> Maps { get; } =
    [
        ("normal_90", 0f, "the busiest map: an iron cannon, a dog, a bulldog and four ropes"),
        ("normal_30", 0f, "the most creatures, each drawn by its skeleton: three cats, two dogs and a bulldog"),
        ("normal_12", 3f, "its win brings up the daily rewards over the won screen"),
    ];

    public static (string Form, string MadeOn, Dictionary<string, (string Poses, string Drawing)> Maps) Read()
    {
        var file = Content.ReadYaml(FilePath);
        return (file["form"].Text, file["made on"].Text, file["maps"].Fields.ToDictionary(
            map => map.Field, map => (map["poses"].Text, map["drawing"].Text)));
    }

    public static (string Poses, string Drawing, string Outcome) Digest(string key)
    {
        var (_, secondsAfter, _) = Maps.Single(map => map.Key == key);
        return PlayDigest.Of(CampaignMap.Named(key), secondsAfter);
    }

    /// <summary>Plays the maps and writes their digests, with this machine's form, in place of those before.</summary>
    public static int Record()
    {
        var text = new StringBuilder($"""
            # What these maps play and draw over their solutions, digested to the bit as the benchmark's hash command
            # does, and for as long after the end as the map tool's list of them says. Written by
            #   {RecordCommand}
            form: {FloatForm.Digest}
            made on: "{FloatForm.Description}"
            maps:

            """);
        foreach (var (key, _, why) in Maps)
        {
            var (poses, drawing, outcome) = Digest(key);
            Console.WriteLine($"  {key,-10} poses {poses}  drawing {drawing}  {outcome}");
            text.AppendLine($"  # {why}");
            text.AppendLine($"  {key}: {{ poses: {poses}, drawing: {drawing} }}");
        }

        File.WriteAllText(Content.PathOf(FilePath), text.ToString());
        Console.WriteLine($"Written to {Path.GetFullPath(Content.PathOf(FilePath))}");
        return 0;
    }
}
