/*
 * Checks the overlap and cast queries of Physics2D against scenes in which some colliders must be
 * found and others left out. The queries are made without running a frame, so they must see
 * objects, turns and switches as soon as code has set them.
 */
namespace Whiskerline.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// The box reaches 1 from its centre. At (1.3, 1.3) its corner is 0.42 away, within the radius
    /// of 0.5; at (1.4, 1.4) it is 0.57 away, though each axis differs by just 0.4. Box and point
    /// turn together, so the distances hold.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0f, true)]
    [InlineData(1.6f, 0f, false)]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.4f, 1.4f, false)]
    public void A_circle_overlaps_the_true_shape_of_a_box_and_not_its_square_corners(float x, float y, bool overlaps)
    {
        Crate(0, 0).Transform.Turn(30);
        var center = new Vector2(x, y).Rotated(30);

        Assert.Equal(overlaps ? 1 : 0, Physics2D.OverlapCircle(center, 0.5f, LayerMask.All, new Collider2D[4]));
    }

    /// <summary>
    /// The neighbour at 2 just touches the asker and counts. The asker's own child, the crate that
    /// is not simulated and the one whose near side lies at 1.5 do not.
    /// </summary>
    [Fact]
    public void Overlaps_keep_to_the_filter_and_the_buffer_and_leave_out_what_is_not_in_the_world()
    {
        var asker = Crate(0, 0).Get<Collider2D>()!;
        asker.SceneObject.CreateChild("own").Add(new CircleCollider2D());
        var neighbour = Crate(2, 0).Get<Collider2D>()!;
        var zone = Thing("zone", 0, 0).Add(new CapsuleCollider2D { IsTrigger = true });
        zone.SceneObject.Layer = 3;
        Crate(0, 0).Simulated = false;
        Crate(2.5f, 0);
        var found = new List<Collider2D>();

        Physics2D.OverlapCollider(asker, ContactFilter2D.Everything, found);
        Assert.Equal([neighbour, zone], found);
        Physics2D.OverlapCollider(asker, ContactFilter2D.Solids, found);
        Assert.Equal([neighbour], found);
        Assert.Equal(1, Physics2D.OverlapCollider(asker, ContactFilter2D.Everything, new Collider2D[1]));
        Assert.Same(zone, Physics2D.OverlapArea(new(5, 0.5f), new(-5, 0), LayerMask.Of(3)));
        Assert.Null(Physics2D.OverlapArea(new(5, 0.5f), new(-5, 0), new(LayerMask.Of(3), IncludeTriggers: false)));
    }

    /// <summary>
    /// The grazed crate has a corner at (9, 0.4), which the circle meets at 9 - 0.3 = 8.7; the ball
    /// is met at 20 - 2 - 0.5 = 17.5. The crate at height 1.6 is missed by 0.1, and the one at 30
    /// finds the buffer full. Distances are in units, whatever the direction's length.
    /// </summary>
    [Fact]
    public void A_circle_cast_gives_the_nearest_hits_first()
    {
        Crate(30, 0);
        var ball = Thing("ball", 20, 0).Add(new CircleCollider2D { Radius = 2 });
        var grazed = Crate(10, 1.4f).Get<Collider2D>();
        Crate(5, 1.6f);
        Crate(-5, 0);
        var around = Crate(0, 0).Get<Collider2D>();
        var hits = new CastHit2D[3];

        Assert.Equal(3, Physics2D.CircleCast(Vector2.Zero, 0.5f, new(2, 0), 100, LayerMask.All, hits));
        Assert.Equal([around, grazed, ball], hits.Select(hit => hit.Collider));
        Assert.Equal([0, 8.7f, 17.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        AssertNear(new(9, 0.4f), hits[1].Point);
        Assert.Equal(2, Physics2D.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 17, LayerMask.All, hits));
    }
}
