using System.Diagnostics;

namespace Whiskerline.Bench;

/// <summary>Times the engine's one call, as the window makes it, on the maps of the campaign.</summary>
internal static class HeadlessBench
{
    private const int MeasuredFrames = 600;
    private const int MeasuredBuilds = 5;

    public static MapCost Measure(CampaignMap map)
    {
        using var play = Start(map);
        var resting = FrameCost.Of(play, () => play.Frames(MeasuredFrames));
        var playing = FrameCost.Of(play, () => new Attempt(play, new()).Run(map.Plays.Solution));

        // Every key gives this map, and a key that has not been asked for yet reads it afresh.
        var unseen = (map.Number + 1) % play.Controller.gameBook.countLevelNormal;
        var first = TimeBuild(play, unseen);
        var later = Enumerable.Range(0, MeasuredBuilds).Average(_ => TimeBuild(play, unseen));
        return new(map, resting, playing, first, later);
    }

    public static FrameCost MeasureCopies(CampaignMap map, int copies)
    {
        using var play = Start(map);
        var root = play.Root;
        var width = root.map.walls!.Inside.Width + 4f;

        // Shuttles follow paths in the world, which must move along with their copy.
        for (var i = 1; i < copies; i++)
        {
            var copy = root.levelSource!.Clone();
            var shift = copy.Transform.Position = new(i * width, 0f, 0f);
            copy.Transform.SetParent(root.Transform);
            foreach (var shuttle in copy.FindAllInChildren<Shuttle>())
                (shuttle.vPosStart, shuttle.vPosEnd) = (shuttle.vPosStart + shift, shuttle.vPosEnd + shift);
            copy.OnSpawnedInRoot(root);
            copy.StartPlaying();
        }

        var camera = Camera.Main!;
        camera.Transform.Position += Vector3.UnitX * width * (copies - 1) / 2f;
        camera.OrthographicSize *= copies;
        play.Wait(2f);
        return FrameCost.Of(play, () => play.Frames(5 * MeasuredFrames));
    }

    private static Play Start(CampaignMap map)
    {
        var play = map.Start();
        play.Runtime.DrawsFrames = true;
        return play.Wait(3f);
    }

    /// <summary>The whole frame in which the map arrives and the level is built.</summary>
    private static double TimeBuild(Play play, int levelIndex)
    {
        play.Controller.Play(
            levelIndex, ELevelType.Normal, isCheckTutorial: false, flagrestart: false, levelRestart: 0);
        var clock = Stopwatch.StartNew();
        play.Until(() => play.State == GameController.State.Playing);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        play.Frames(10);
        return elapsed;
    }

    public sealed record MapCost(
        CampaignMap Map,
        FrameCost Resting,
        FrameCost Playing,
        double FirstBuildMilliseconds,
        double BuildMilliseconds);
}
