using CorvaneExtra;

namespace Whiskerline.Bench;

/// <summary>
/// What the 3D physics costs: nothing in a level of the game, which is all in the plane, and so much a step in a small
/// scene of its own.
/// </summary>
internal static class Physics3DBench
{
    private const int MeasuredSteps = 500;
    private const int Towers = 4;
    private const int TowerHeight = 5;
    private const int ChainLinks = 20;

    public static void Report()
    {
        Console.WriteLine("3D physics");
        var (steps, made, time) = (0, 0, TimeSpan.Zero);
        var maps = CampaignMap.All.Where(map => map.Series == ELevelType.Hard).ToList();
        foreach (var map in maps)
        {
            using var play = map.Start();
            new Attempt(play.Wait(3f), new()).Run(map.Plays.Solution);
            var world = play.Runtime.Physics3D;
            (steps, made, time) = (steps + world.StepsSolved, made + (world.HasSolver ? 1 : 0), time + world.StepTime);
        }

        Console.WriteLine($"  {maps.Count} hard maps through their solutions: {steps} steps solved, "
            + $"the solver made in {made}, {time.TotalMilliseconds:0.000} ms in all");
        Console.WriteLine($"  {Towers * TowerHeight} boxes in towers and a chain of {ChainLinks} links on a ground: "
            + $"{MeasureScene():0.000} ms a physics step, in the 3D step");
    }

    private static double MeasureScene()
    {
        using var run = new TestRun { FrameSeconds = 0.02f };
        var hub = new SceneObject("ground").Add<GMGHub>();
        hub.Setup();
        hub.builder!.Build();
        for (var tower = 0; tower < Towers; tower++)
        {
            for (var level = 0; level < TowerHeight; level++)
            {
                var place = new Transform { LocalPosition = new(tower * 2f - 3f, 0.5f + level * 1.01f, 2f) };
                var box = new SceneObject("box", place);
                box.Add<BoxCollider3D>();
                box.Add<Body3D>();
            }
        }

        Body3D? previous = null;
        for (var link = 0; link < ChainLinks; link++)
        {
            var node = new SceneObject("link", new Transform { LocalPosition = new(link * 0.2f - 2f, 4f, -2f) });
            node.Add(new SphereCollider3D { Radius = 0.1f });
            node.Add(new ConfigurableJoint { ConnectedBody = previous });
            previous = node.Add<Body3D>();
        }

        run.Frames(50);
        var world = run.Runtime.Physics3D;
        var (steps, time) = (world.StepsSolved, world.StepTime);
        run.Frames(MeasuredSteps);
        return (world.StepTime - time).TotalMilliseconds / (world.StepsSolved - steps);
    }
}
