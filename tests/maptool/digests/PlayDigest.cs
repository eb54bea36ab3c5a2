using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Whiskerline.MapTool;

/// <summary>
/// Plays a map's solution headless and digests each body's pose after every physics step, and the draw list of every
/// frame. Two builds that give the same digests play and draw alike, bit for bit, on the same machine.
/// </summary>
public static class PlayDigest
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <param name="secondsAfter">How long to go on digesting once the level is won or lost.</param>
    public static (string Poses, string Drawing, string Outcome) Of(CampaignMap map, float secondsAfter = 0f)
    {
        using var poses = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var drawing = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var play = map.Start();
        play.Runtime.DrawsFrames = true;
        var world = (World)typeof(PhysicsWorld).GetProperty("Solver", Hidden)!.GetValue(play.Runtime.Physics)!;
        var stage = typeof(Runtime).GetProperty("Stage", Hidden)!.GetValue(play.Runtime)!;
        var list = (DrawList)stage.GetType().GetProperty("List")!.GetValue(stage)!;
        var stepping = Routine.Start(EveryStep(world, poses));
        var framing = Routine.Start(EveryFrame(list, drawing));

        play.Wait(1f);
        var outcome = new Attempt(play, new()).Run(map.Plays.Solution).Outcome;
        if (secondsAfter > 0f)
            play.Wait(secondsAfter);
        stepping.Stop();
        framing.Stop();
        return (Hex(poses), Hex(drawing), outcome);
    }

    /// <summary>The first 16 hexadecimal digits of a digest, or of a digest of digests.</summary>
    public static string Hex(IncrementalHash hash) =>
        Convert.ToHexString(hash.GetCurrentHash())[..16].ToLowerInvariant();

    private static IEnumerator EveryStep(World world, IncrementalHash hash)
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            foreach (Body body in world.BodyList)
                Append(hash, body);
        }
    }

    private static void Append(IncrementalHash hash, Body body)
    {
        ReadOnlySpan<float> figures =
        [
            body.Position.X, body.Position.Y, body.Rotation,
            body.LinearVelocity.X, body.LinearVelocity.Y, body.AngularVelocity,
        ];
        hash.AppendData(MemoryMarshal.AsBytes(figures));
    }

    /// <summary>In the middle of a frame, the list still holds what the frame before drew.</summary>
    private static IEnumerator EveryFrame(DrawList list, IncrementalHash hash)
    {
        while (true)
        {
            yield return null;
            Append(hash, list);
        }
    }

    private static void Append(IncrementalHash hash, DrawList list)
    {
        hash.AppendData(MemoryMarshal.AsBytes(list.Vertices));
        foreach (var command in list.Commands)
        {
            var (picture, clip) = (command.Picture, command.Clip ?? default);
            hash.AppendData(Encoding.UTF8.GetBytes($"{picture.GetType().Name} {picture.Name} {picture.Size}"));
            ReadOnlySpan<float> figures =
                [command.FirstQuad, command.QuadCount, command.Scale, clip.XMin, clip.YMin, clip.XMax, clip.YMax];
            hash.AppendData(MemoryMarshal.AsBytes(figures));
        }
    }
}
