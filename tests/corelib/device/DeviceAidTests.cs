/*
 * Checks a network ping against a loopback server, and where the pointer lies in the world and on
 * the interface. The ping reports through a callback, so its test runs frames until the answer is
 * there. The pointer test sets the input once and reads it over two frames.
 */
namespace CorvaneExtra.Tests;

public class DeviceAidTests
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(404, false)]
    public void A_ping_outlasts_a_scene_load_and_succeeds_only_on_200(int status, bool succeeds)
    {
        // Declared before the run, the server is disposed after it.
        using var server = new LoopbackServer { Status = status };
        using var run = new TestRun(new() { WaitsForWorkers = true });
        // Null means no answer yet, which a failed ping's false must not be mistaken for.
        bool? outcome = null;
        NetworkUtils.Ping(server.Address, onDone: succeeded => outcome = succeeded);
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        run.Until(() => outcome is not null);

        Assert.Equal((succeeds, "HEAD"), (outcome, server.Requests.Single()));
    }

    [Fact]
    public void The_pointer_is_placed_in_the_world_and_on_the_interface()
    {
        using var run = new TestRun();
        var camera = new SceneObject("camera", new() { LocalPosition = new(0, 0, -10) }).Add<Camera>();
        var canvas = Canvas.Create("canvas");
        var panel = canvas.CreateRect("panel");
        panel.CreateRect("picture").Add<Image>();
        run.input = run.input with { PointerPosition = new(270, 720), IsPointerDown = true };
        run.Frames();

        // The height 720 is three quarters up the screen, half of the half-height 5. Only the
        // depth comes from the given point.
        Near.Equal(new Vector3(0, 2.5f, 3), InputUtils.GetMousePosition(world: true, camera, new(9, 9, 3)));
        Assert.False(InputUtils.IsMouseOverUI(canvas.Get<Raycaster>()!, panel.SceneObject));
        Assert.True(InputUtils.IsMouseOverUI(canvas.Get<Raycaster>()!, panel.SceneObject, includeChildren: true));
        Assert.False(InputUtils.PointerOverNothing());
        // Only a frame passes here, yet the answer changes, so it does not depend on position
        // alone.
        run.Frames();
        Assert.True(InputUtils.PointerOverNothing());
    }
}
