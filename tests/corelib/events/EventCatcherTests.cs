/*
 * Checks that 2D physics and pointer events reach the signals of their catchers in the right
 * order. Each test builds a small scene, attaches listeners that write to _caught, and lets the
 * inherited TestRun move time or tap. Listen attaches the three signals that the cases share, and
 * the pointer test adds the remaining two itself.
 */
namespace CorvaneExtra.Tests;

public class EventCatcherTests : TestRun
{
    private readonly List<string> _caught = [];

    [Fact]
    public void A_ball_that_falls_through_a_trigger_onto_a_floor_is_passed_on_by_both()
    {
        var ball = new SceneObject("ball", new() { LocalPosition = new(0, 6, 0) });
        ball.Add<Body2D>();
        ball.Add<CircleCollider2D>();
        var gate = new SceneObject("gate", new() { LocalPosition = new(0, 3, 0) });
        gate.Add(new BoxCollider2D { IsTrigger = true });
        var trigger = gate.Add<EventCatcherTrigger2D>();
        var floor = new SceneObject("floor").Add<BoxCollider2D>().SceneObject.Add<EventCatcherCollision2D>();
        // The catchers belong to the gate and the floor, so it is the objects being hit that
        // report, not the ball.
        Listen(trigger.onTriggerEnter2D, trigger.onTriggerStay2D, trigger.onTriggerExit2D, "trigger");
        Listen(floor.onCollisionEnter2D, floor.onCollisionStay2D, floor.onCollisionExit2D, "floor");

        Seconds(2);
        // The ball would rest on the floor for good; moving it away brings about the last exit.
        ball.Transform.Position = new(9, 9, 0);
        Seconds(0.1f);

        Assert.Equal(
            ["trigger enter", "trigger stay", "trigger exit", "floor enter", "floor stay", "floor exit"],
            _caught.Distinct());
    }

    [Fact]
    public void A_tap_is_passed_on_step_by_step()
    {
        var area = Canvas.Create("canvas").CreateRect("area").Place(Alignment.Center, Vector2.Zero, new(200, 200));
        area.Add<Image>();
        var catcher = area.Add<EventCatcherPointer>();
        Listen(catcher.pointerEnter, catcher.pointerDown, catcher.pointerExit, "pointer", "down");
        catcher.pointerUp.AddListener(_ => _caught.Add("up"));
        catcher.pointerClick.AddListener(_ => _caught.Add("click"));

        Tap(Screen.Size / 2);
        // This tap falls outside the centred area, so it causes the exit but no second press or
        // click.
        Tap(Vector2.One);

        // Compared without Distinct, so a repeated event fails the test.
        Assert.Equal(["pointer enter", "pointer down", "up", "click", "pointer exit"], _caught);
    }

    private void Listen<T>(Signal<T> enter, Signal<T> between, Signal<T> exit, string name, string middle = "stay")
    {
        enter.AddListener(_ => _caught.Add($"{name} enter"));
        between.AddListener(_ => _caught.Add($"{name} {middle}"));
        exit.AddListener(_ => _caught.Add($"{name} exit"));
    }
}
