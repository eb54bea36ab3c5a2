/*
 * Checks what happens at the start of a game: the preloading of listed templates, the removal of
 * debug objects and the question for a newer package version. Each test opens its own TestRun,
 * because platform and build kind are fixed when the run is created.
 */
namespace CorvaneExtra.Tests;

public class StartupTests
{
    [Fact]
    public void The_listed_templates_are_created_after_the_first_scene_only()
    {
        using var run = new TestRun();
        Assets.Register("PreloadObjects", () => new PreloadObjectsResource
        {
            preloadObjects = [SceneObject.CreateTemplate("b"), SceneObject.CreateTemplate("a")],
        });
        Scenes.Register("scene", () => new SceneObject("own"));
        // The resource and the scene are registered before Install, and Install comes before the
        // first load, which is the one that creates the templates, in the order listed.
        Initialization.Install();

        Scenes.Load("scene");
        Assert.Equal(["own", "b", "a"], Scenes.Active.Roots.Select(root => root.Name));
        Scenes.Load("scene");
        // Only "own" is left, so the second load neither keeps the earlier copies nor makes new
        // ones.
        Assert.Single(Scenes.Active.Roots);
    }

    [Theory]
    [InlineData(DevicePlatform.Phone, false, false)]
    [InlineData(DevicePlatform.Phone, true, true)]
    [InlineData(DevicePlatform.Editor, false, true)]
    public void A_debug_object_stays_only_for_developers(DevicePlatform platform, bool isDevelopmentBuild, bool stays)
    {
        using var run = new TestRun(new() { Platform = platform, IsDevelopmentBuild = isDevelopmentBuild });
        // No frame passes between Add and the check, so the object has to be gone as soon as the
        // component is added.
        Assert.Equal(stays, new SceneObject("cheats").Add<DebugOnly>().SceneObject.IsAlive);
    }

    [Theory]
    [InlineData(200, "2.1.0", 1)]
    [InlineData(200, "2.0.0", 0)]
    [InlineData(404, "Not found", 0)]
    public void The_version_check_asks_once_and_speaks_only_of_another_version(int status, string body, int lines)
    {
        // Declared before the run and therefore disposed after it, so the server outlives whatever
        // the run still has in progress.
        using var server = new LoopbackServer { Status = status, Body = body };
        using var run = new TestRun(new() { Platform = DevicePlatform.Editor, WaitsForWorkers = true });
        CEVersion.VersionAddress = server.Address;
        CEVersion.CheckVersion();
        CEVersion.CheckVersion();
        run.Frames(5);

        // Two calls make one request, but each case of the theory expects its own, so the memory
        // of having asked must not outlast a run. The 404 body also differs from the current
        // version, yet it is not reported.
        Assert.Equal(["GET"], server.Requests);
        Assert.Equal(
            Enumerable.Repeat("CorvaneExtra package out of date. Please update to 2.1.0", lines),
            run.Logged.Select(line => line.Text));
    }
}
