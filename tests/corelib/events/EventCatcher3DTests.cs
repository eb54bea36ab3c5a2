/*
 * Checks that a 3D body passes trigger and collision events on to the catchers beside it. One run
 * covers a trigger, a solid collider and a kinematic body, with the same listeners attached to all
 * three. The listeners write words to one list, which shows both the order and the kind of event.
 */
namespace CorvaneExtra.Tests;

public sealed class EventCatcher3DTests
{
    [Theory]
    [InlineData(true, false, "enter stay exit")]
    [InlineData(false, false, "hit touch part")]
    [InlineData(false, true, "")]
    public void A_body_that_crosses_a_collider_is_told_in_order(bool isTrigger, bool isKinematic, string expected)
    {
        using var run = new TestRun();
        var gate = new SceneObject("gate").Add(new BoxCollider3D { IsTrigger = isTrigger });
        var ball = new SceneObject("ball");
        ball.Add(new Body3D { IsKinematic = isKinematic });
        // The collider sits on a child while the catchers sit with the body, so events must reach
        // the body's object.
        ball.CreateChild("shape").Add<SphereCollider3D>();
        var (triggers, collisions) = (ball.Add<EventCatcherTrigger>(), ball.Add<EventCatcherCollision>());
        List<(string Word, Collider3D Other)> told = [];
        triggers.onTriggerEnter.AddListener(other => told.Add(("enter", other)));
        triggers.onTriggerStay.AddListener(other => told.Add(("stay", other)));
        triggers.onTriggerExit.AddListener(other => told.Add(("exit", other)));
        collisions.onCollisionEnter.AddListener(hit => told.Add(("hit", hit.Collider)));
        collisions.onCollisionStay.AddListener(hit => told.Add(("touch", hit.Collider)));
        collisions.onCollisionExit.AddListener(hit => told.Add(("part", hit.Collider)));

        run.Seconds(1f);

        // Stay events repeat with the physics steps; Distinct keeps the first of each word, in
        // order of appearance.
        Assert.Equal(expected, string.Join(' ', told.Select(each => each.Word).Distinct()));
        // With an empty list this passes, so the kinematic case rests on the line above.
        Assert.All(told, each => Assert.Same(gate, each.Other));
    }
}
