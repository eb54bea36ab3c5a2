namespace Whiskerline.Campaign.Tests;

/// <summary>Things are solid where they are drawn, and where they are not, nothing holds them.</summary>
public sealed class BodyTests
{
    [Fact]
    public void Every_kind_that_a_map_can_place_is_measured_or_has_no_body() =>
        Assert.Equal(MapKinds.All.Keys.Order(), BodyCheck.Kinds.Order());

    [Fact]
    public void The_kinds_that_have_no_body_have_no_solid_collider() => Assert.Empty(BodyCheck.BodilessWithBodies());

    [Fact]
    public void Every_kind_is_solid_where_it_is_drawn_and_nowhere_else() =>
        Assert.Empty(BodyCheck.Complaints(BodyCheck.MeasureAll()));

    [Fact]
    public void A_box_round_a_drawing_with_an_empty_corner_is_found()
    {
        // The anvil's old collider: a box whose lower left the horn leaves empty, and which the horn's tip passes.
        using var play = Play.Room();
        var thing = play.Root.map.SceneObject.CreateChild("boxed anvil");
        thing.Picture("objects/anvil", Sorting.Prop);
        thing.Add(new BoxCollider2D { Size = new(3.6f, 2.9f) });

        using var fit = BodyFit.Of(thing);
        Assert.InRange(fit.ColliderBeyond, 0.6f, 0.8f);
        Assert.InRange(fit.DrawingBeyond, 0.6f, 0.8f);
        Assert.True(fit.WorstCollider is { X: > 0f, Y: < 0f }, $"the worst overhang is at {fit.WorstCollider}");
        Assert.True(fit.WorstDrawing.X < -2f, $"the farthest drawn point is at {fit.WorstDrawing}");
    }

    [Fact]
    public void An_anvil_that_is_cut_early_on_hard_15_falls_past_the_shelf_through_the_lever()
    {
        // Cut a second early, it reaches the end of the lever's shelf with its horn over the shelf and its body past
        // it. A box round it used to rest there on its empty corner, without ever reaching the lever.
        var map = CampaignMap.Named("hard_15");
        var anvilCut = Proof.Try(map, new(), attempt => attempt.Run(map.Plays.Solution)).SwipeTimes[1];
        using var play = map.Start();
        var lever = play.Find<Lever>();
        var attempt = new Attempt(play, new() { OddMove = 1, Timing = (anvilCut, -1f) });
        attempt.Run(map.Plays.Solution[..2]);
        Assert.True(lever.isActivated);
    }
}
