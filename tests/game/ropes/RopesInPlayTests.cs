/*
 * Tests ropes in rooms described by short lines of map text, through the same input and map
 * reading that a level uses. Play.Room builds the room, swipes or Cut part the ropes, and the
 * tests look at what the cage or bone does next. The last two tests turn to the map format: how
 * tacks are shared, and how a rope that makes no sense is refused.
 */
namespace Whiskerline.Game.Tests;

public sealed class RopesInPlayTests
{
    private const string Cage = "is: cage, at: [0, 0]";

    [Fact]
    public void A_swipe_frees_the_cage_but_putting_the_finger_down_across_the_rope_does_not()
    {
        using var play = Play.Room(Cage, "is: rope, from: [0, 16], to: cage");
        var cage = play.Find<Cage>();
        // The two taps lie on either side of the rope at x = 0. The finger jumps across between
        // them, and that must not count as a swipe.
        play.Tap(play.ToScreen(new(-6, 9)));
        play.Tap(play.ToScreen(new(6, 9)));
        play.Wait(1);
        Assert.True(cage.isRoped);
        Assert.Equal(0, cage.rb.Position.Y, 0.02f);

        play.Swipe(new(-14, 7), new(14, 11), frames: 1).Wait(0.4f);
        Assert.False(cage.isRoped);
        Assert.True(cage.rb.Position.Y < -5);
    }

    [Fact]
    public void A_cage_is_roped_until_the_last_of_its_ropes_is_cut()
    {
        using var play = Play.Room(
            Cage, "is: rope, name: left, from: [-12, 10], to: cage", "is: rope, name: right, from: cage, to: [9, 12]");
        var cage = play.Find<Cage>();

        // With the left rope cut the cage still hangs on the right one, even after half a second.
        Assert.True(play.Cut("left").Wait(0.5f).Find<Cage>().isRoped);
        play.Cut("right", along: 0.1f);
        Assert.False(cage.isRoped);
    }

    [Fact]
    public void After_a_straight_drop_the_stub_flops_over_and_leaves_the_load_where_it_fell()
    {
        using var play = Play.Room("is: bone, at: [0, -14]", "is: rope, from: [0, 2], to: bone");
        var (bone, stub) = (play.Find<Bone>().rb, play.Find<Rope>());
        play.Cut().Wait(1.5f);

        // The top of the stub began about 16 above the bone; now it must be less than 1 above it,
        // while the bone has not been pushed sideways.
        Assert.True(stub.GetNodes()[0].rb.Position.Y < bone.Position.Y + 1);
        Assert.Equal(0, bone.Position.X, 0.001f);
    }

    [Fact]
    public void The_stub_comes_to_rest_on_the_floor_beside_its_load_without_holding_it_back()
    {
        const float floor = -26f;
        using var play = Play.Room("is: bone, at: [0, -14]", "is: rope, from: [0, 2], to: bone");
        var (bone, stub) = (play.Find<Bone>().rb, play.Find<Rope>());
        play.Cut().Wait(3f);

        var lowest = stub.GetNodes().Min(node => node.rb.Position.Y);
        // The lowest node must lie on the floor, neither sunk through it nor held up by more than
        // half a unit.
        Assert.InRange(lowest, floor, floor + 0.5f);
        Assert.Equal(0, bone.Position.X, 0.001f);
    }

    [Fact]
    public void Points_get_tacks_numbered_in_order_and_ropes_from_one_point_share_one()
    {
        // The ropes name the cage before its own line, so the order of the lines must not matter.
        // Three ropes use two points, which makes two tacks; the via point gets none.
        using var play = Play.Room(
            "is: rope, from: [-8, 12], to: cage",
            "is: rope, from: [8, 12], to: cage",
            "is: rope, from: [-8, 12], to: [8, 12], via: [[0, 8]]",
            Cage);

        Assert.Equal(
            [("tack_1", -8f), ("tack_2", 8f)],
            play.Root.FindAllInChildren<Tack>().Select(tack => (tack.Name, tack.Transform.Position.X)));
    }

    [Theory]
    [InlineData("from: [0, 9], to: nobody", "no object is named 'nobody'")]
    [InlineData("from: [0, 9], to: rope", "cannot be tied")]
    [InlineData("from: [0, 9], to: [0, 9]", "apart")]
    [InlineData("from: [0, 9], to: [9, 9], slack: -1", "slack")]
    [InlineData("from: [0, 9], below: 2, to: [9, 9]", "names an object")]
    public void A_rope_that_cannot_be_laid_is_refused_with_its_line(string fields, string problem)
    {
        using var run = new TestRun();
        // The rope stands on the third line of the text, which is the 3 that the message must
        // contain.
        var file = DataNode.Parse($"walls: [30, 52]\nobjects:\n  - {{ is: rope, {fields} }}", "bad.yaml");

        var error = Assert.Throws<ContentException>(() => MapReader.Read("bad", file));
        Assert.Contains(problem, error.Message);
        Assert.Contains("3", error.Message);
    }
}
