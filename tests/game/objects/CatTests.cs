/*
 * Plays small rooms with a cat and checks how it finds the door, gets out of a cage, is drawn and
 * faces. Each test describes its room as text entries for Play.Room, lets time run with Wait or
 * Until, and reads the state of the cat. Only the Door entry is shared, because each test builds
 * and disposes of its own play.
 */
namespace Whiskerline.Game.Tests;

public sealed class CatTests
{
    private const string Door = "is: door, at: [10, -26]";

    [Fact]
    public void The_cat_runs_away_from_the_door_when_that_is_the_way_down_and_never_sinks_or_dithers()
    {
        // The platform reaches from x = -5 to 15 above the door at x = 10, so the cat must go
        // left, drop off at -5 and come back along the floor.
        using var play = Play.Room("is: cat, at: [8, -12]", "is: platform, from: [-5, -12], to: [15, -12]", Door);
        var cat = play.Find<Cat>();
        List<float> headings = [];
        play.Until(() =>
        {
            // LastOrDefault gives 0 for an empty list, so the first heading is recorded too.
            // Speeds up to 0.5 are skipped, so that jitter near rest is not taken for a turn.
            if (MathF.Abs(cat.rb.Velocity.X) > 0.5f && headings.LastOrDefault() != Maths.Sign(cat.rb.Velocity.X))
                headings.Add(Maths.Sign(cat.rb.Velocity.X));
            // The limit is the platform's top while the cat is right of x = -5 and above y = -15,
            // and the floor once it has dropped. Standing inside the condition, the check is
            // repeated as the play goes on.
            Assert.True(cat.rb.Position.Y > (cat.rb.Position is { X: > -5f, Y: > -15f } ? -12.05f : -26.05f));
            return cat.hasMetDoor;
        }, withinSeconds: 4.5f);
        Assert.Equal([-1f, 1f], headings);
    }

    [Theory]
    [InlineData("is: door, at: [10, -10]", "is: platform, from: [5, -10], to: [15, -10]")]
    [InlineData(Door, "is: platform, from: [0, -23.5], to: [5, -23.5]")]
    public void A_cat_that_cannot_walk_to_the_door_comes_to_rest_and_is_stuck(string door, string platform)
    {
        using var play = Play.Room("is: cat, at: [-8, -26]", door, platform).Until<GameLostUI>(withinSeconds: 9f);
        Assert.Equal(GameController.LoseCause.CatStuck, play.Controller.GameLostCause);
    }

    [Theory]
    [InlineData("platform", 0.6f, true)]
    [InlineData("platform", 35f, true)]
    [InlineData("bricks", 5f, true)]
    [InlineData("cushion", 35f, false)]
    public void A_dropped_cage_breaks_on_anything_but_a_cushion(string ground, float drop, bool breaks)
    {
        // The cage starts drop + 3 above the ground's line: a drop of 0.6 gives y = -16.4 over
        // -20.
        using var play = Play.Room(
            $"is: cage, at: [0, {drop - 17f}], holds: cat",
            "is: rope, from: [0, 25], to: cage",
            $"is: {ground}, from: [-8, -20], to: [8, -20]");
        play.Wait(1f).Cut().Wait(1.5f);
        Assert.Equal(breaks, !play.Find<Cat>().isCaged);
        // A freed cat stands on the ground itself, while one still in its cage is held a little
        // off it, hence the wider tolerance.
        Assert.Equal(-20f, play.Find<Cat>().Transform.Position.Y, breaks ? 0.05f : 0.6f);
    }

    [Fact]
    public void A_cat_is_drawn_inside_its_cage_and_then_runs_in_front_of_a_cage_that_holds_a_dog()
    {
        using var play = Play.Room(
            "is: cage, name: home, at: [-8, 0], holds: cat",
            "is: rope, from: [-8, 10], to: home",
            "is: cage, name: trap, at: [0, -23], holds: dog",
            Door);
        var (cat, dog, home, trap) = (play.Find<Cat>(), play.Find<Dog>(), play.Find<Cage>("home"), play.Find<Cage>("trap"));
        Assert.True(IsDrawnInside(cat, home) && IsDrawnInside(dog, trap));

        play.Wait(1f).Cut().Until(() => MathF.Abs(cat.rb.Position.X) < 1f, withinSeconds: 5f);
        Assert.True(cat.bodyAnim.SortingOrder > OrdersOf(trap).Max(), "the bars are drawn over the cat");
        play.Until<GameWonUI>();

        // The cage's own pictures: its far side, then the bars, roof and floor.
        static IEnumerable<int> OrdersOf(Cage cage) =>
            cage.Transform.Children.ToArray().Select(part => part.Get<SpriteRenderer>()?.SortingOrder).OfType<int>();

        // Exactly one picture, the far side, may lie behind the creature. A count of 0 would put
        // it behind the whole cage, and 2 or more in front of the bars.
        static bool IsDrawnInside(LivingEntity creature, Cage cage) =>
            OrdersOf(cage).Count(order => order < creature.bodyAnim.SortingOrder) == 1;
    }

    [Fact]
    public void A_mirrored_cat_faces_left_with_a_plain_scale()
    {
        using var play = Play.Room("is: cat, at: [0, -26], mirrored: true");
        var cat = play.Find<Cat>();
        Assert.Equal((Vector3.One, -1f), (cat.Transform.LocalScale, MathF.Round(cat.facingVector.X)));
    }
}
