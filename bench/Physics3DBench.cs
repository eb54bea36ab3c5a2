using System.Diagnostics;

namespace Whiskerline.Bench;

/// <summary>
/// What the 3D physics costs: nothing in a level of the game, which is all in the plane; and in scenes of its own, so
/// much a step beside the same scene made directly on the solver, stepped in turns in the same run.
/// </summary>
internal static class Physics3DBench
{
    private const float StepSeconds = 0.02f;
    private const int SettlingSteps = 50;
    private const int Rounds = 20;
    private const int StepsARound = 25;

    private static readonly (string Name, SolverScene Scene)[] Scenes =
    [
        ("20 boxes", new(Towers: 4, TowerHeight: 5)),
        ("200 boxes", new(Towers: 40, TowerHeight: 5)),
        ("1,000 boxes", new(Towers: 200, TowerHeight: 5)),
        ("20 boxes and a chain of 20 balls", new(Towers: 4, TowerHeight: 5, ChainLinks: 20)),
    ];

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
        Console.WriteLine($"  on a floor, {Rounds * StepsARound} steps each, in turns with the same scene on the "
            + "solver alone:");
        foreach (var (name, scene) in Scenes)
        {
            var (engine, bare, shapes) = Compare(scene);
            Console.WriteLine($"  {name + ":",-34} {engine:0.000} ms a step, the solver alone {bare:0.000}: "
                + $"{engine / bare:0.00} times; {shapes} shapes made again");
        }
    }

    /// <summary>Milliseconds a physics step in the engine and on the solver alone, and the shapes made again.</summary>
    private static (double Engine, double Bare, int ShapesMadeAgain) Compare(SolverScene scene)
    {
        using var run = new TestRun { FrameSeconds = StepSeconds };
        using var bare = scene.BuildBare();
        scene.BuildInEngine();
        var world = run.Runtime.Physics3D;
        run.Frames(SettlingSteps);
        for (var i = 0; i < SettlingSteps; i++)
            bare.Step(StepSeconds);

        var (engineTime, bareTime, shapes) = (world.StepTime, TimeSpan.Zero, world.ShapesMade);
        var solved = world.StepsSolved;
        for (var round = 0; round < Rounds; round++)
        {
            // Each goes first in every other round, so that neither always finds the caches as the other left them.
            if (round % 2 == 0)
                run.Frames(StepsARound);
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < StepsARound; i++)
                bare.Step(StepSeconds);
            bareTime += Stopwatch.GetElapsedTime(start);
            if (round % 2 == 1)
                run.Frames(StepsARound);
        }

        var steps = world.StepsSolved - solved;
        return ((world.StepTime - engineTime).TotalMilliseconds / steps,
            bareTime.TotalMilliseconds / (Rounds * StepsARound), world.ShapesMade - shapes);
    }
}
