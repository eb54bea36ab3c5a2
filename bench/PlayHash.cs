using System.Security.Cryptography;
using System.Text;

namespace Whiskerline.Bench;

/// <summary>
/// Prints the digests of every body's pose and of every frame's draw list over each map's solution: a change made for
/// speed must leave them as they were.
/// </summary>
internal static class PlayHash
{
    public static void Report(IReadOnlyList<CampaignMap> maps)
    {
        using var poses = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var drawings = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var map in maps)
        {
            var (pose, drawing, outcome) = PlayDigest.Of(map);
            Console.WriteLine($"  {map.Key,-10} poses {pose}  drawing {drawing}  {outcome}");
            poses.AppendData(Encoding.ASCII.GetBytes(pose));
            drawings.AppendData(Encoding.ASCII.GetBytes(drawing));
        }

        Console.WriteLine(
            $"{maps.Count} maps: poses {PlayDigest.Hex(poses)}, drawing {PlayDigest.Hex(drawings)}");
    }
}
