/*
 * Checks how layer masks are listed and how they follow the collision settings. The second test
 * compares the computed masks with what the physics then reports to a trigger listener.
 */
namespace CorvaneExtra.Tests;

public class LayerMaskTests : TestRun
{
    [Fact]
    public void A_mask_lists_its_layers_and_their_names()
    {
        LayerNames.Set(2, "Water");
        // Layers come out in ascending order, whatever order they were given in.
        Assert.Equal([0, 2, 31], LayerMask.Of(31, 2, 0).GetMaskLayers());
        // The mask 5 has bits 0 and 2 set.
        Assert.Equal(["", "Water"], new LayerMask(5).GetMaskNames());
    }

    [Fact]
    public void A_layer_that_is_missing_from_the_collision_mask_is_not_met()
    {
        Physics3D.IgnoreLayerCollision(3, 0);
        Physics2D.IgnoreLayerCollision(4, 0);
        Assert.Equal(~LayerMask.Of(3), LayerMaskUtils.GetCollisionMask(0));
        Assert.Equal(~LayerMask.Of(4), LayerMaskUtils.GetCollisionMask2D(0));

        foreach (var layer in new[] { 3, 4 })
            new SceneObject("gate") { Layer = layer }.Add(new BoxCollider3D { IsTrigger = true });
        var ball = new SceneObject("ball");
        ball.Add<Body3D>();
        ball.Add<SphereCollider3D>();
        List<int> met = [];
        ball.Add<EventCatcherTrigger>().onTriggerEnter.AddListener(other => met.Add(other.SceneObject.Layer));
        Seconds(0.1f);
        // Ball and gates overlap on the spot. Layer 3 is ignored in 3D, while the 2D setting for
        // layer 4 has no effect on 3D colliders.
        Assert.Equal([4], met);
    }
}
