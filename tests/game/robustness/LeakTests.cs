namespace Whiskerline.Game.Tests;

public sealed class LeakTests
{
    /// <summary>Bytes. A leak of 200 in each build would be more than this.</summary>
    private const long HeapTolerance = 100_000;

    [Fact]
    public void Five_hundred_builds_leave_as_much_alive_as_ten()
    {
        // One level from each room; they are cut up and played for a moment, so that there is something to leave.
        int[] levels = [11, 26, 44, 59, 74, 88, 104];
        using var play = Play.Level(2, () => GameUtils.TEST_TUTORIAL = false);
        (string Counts, long Heap) After(int builds)
        {
            for (var build = 0; build < builds; build++)
            {
                Build(levels[build % levels.Length]);
                foreach (var nodes in play.Root.FindAllInChildren<Rope>().Select(rope => rope.GetNodes()))
                    nodes[1].CutAt(nodes[1].Transform.Position, isLastElement: true);
                play.Wait(0.2f + build % 5 * 0.3f);
            }

            Build(level: 1);
            play.Wait(3f).Journal.Clear();
            play.Journal.TrimExcess();
            play.ClearLog();
            return (Census(play.Runtime), GC.GetTotalMemory(forceFullCollection: true));
        }

        // In 35 builds each level is played with each pause once, by when the solver's pools have grown to the most
        // that these levels ask of them: the pieces of their cut ropes lying about in the room.
        var (early, late) = (After(builds: 35), After(builds: 490));

        Assert.Equal(early.Counts, late.Counts);
        Assert.InRange(late.Heap, 0, early.Heap + HeapTolerance);

        void Build(int level)
        {
            play.Controller.Play(level, ELevelType.Normal, isCheckTutorial: true, flagrestart: false, levelRestart: 0);
            play.Frames(3);
        }
    }

    private static string Census(Runtime runtime) =>
        $"{Scenes.FindAll<Component>(includeInactive: true).Count} components, {Assets.Loaded.Count()} assets, "
        + $"{runtime.Physics.BodyCount} bodies, {runtime.Physics.ColliderCount} colliders, "
        + $"{runtime.Physics.JointCount} joints, {Tweens.LiveCount} tweens, "
        + $"{Streams.LiveCount} subscriptions, {runtime.RoutineCount} routines";
}
