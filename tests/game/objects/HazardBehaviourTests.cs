/*
 * Checks the lasting effects of tanks, wires, saws, blasts, holes and anvils, in rooms built by
 * Arena.With and Arena.Hung. A test lets the room settle, then cuts a rope, moves an object or
 * destroys one, and plays on before it looks at the result. Some checks read static state,
 * Streams.LiveCount and Electric.LiveElectrics, which is updated only as frames are played, hence
 * the frames after a Destroy. The last test reads maps that must be refused.
 */
using static Whiskerline.Game.Tests.Arena;

namespace Whiskerline.Game.Tests;

/// <summary>What hazards do apart from ending a level.</summary>
public sealed class HazardBehaviourTests
{
    [Fact]
    public void A_tank_holds_a_drowned_creature_only_while_that_creature_exists()
    {
        using var play = With("is: fish-tank, at: [0, -26]; is: dog, at: [1, -5]");
        var dog = play.Wait(2f).Find<Dog>();
        // Moves the drowned dog away by hand, so that the next check passes only if the tank puts
        // it back within one frame.
        dog.Transform.Position = Vector3.Zero;
        play.Frames();
        Assert.Equal(play.Find<Aquarium>().footLocator.Position, dog.Transform.Position);

        // Counted while the dog is in the tank, so that the later difference of one belongs to the
        // dog's removal.
        var streams = Streams.LiveCount;
        dog.SceneObject.Destroy();
        play.Frames(2);
        Assert.Equal(streams - 1, Streams.LiveCount);
    }

    [Fact]
    public void Poles_pair_up_in_order_and_a_wire_follows_them_and_goes_with_them()
    {
        using var play = With($"is: pole, name: first, at: [-8, -26]; {Hung("pole", 0)}; is: pole, at: [6, -26]");
        // Three poles give one wire: the first two in the order of the entries form a pair, and
        // the third is left without a partner.
        var wire = Assert.Single(Electric.LiveElectrics);
        Assert.Equal(("first", "hung-pole"), (wire.pole1!.Name, wire.pole2!.Name));

        play.Cut("pole").Wait(2f);
        // The middle pole falls from its rope to the floor at x = 0, and the wire must still span
        // the 8 units from x = -8.
        Assert.Equal(8f, wire.bc.Bounds.Size.X, tolerance: 0.1f);
        Assert.Equal(-22.6f, wire.Transform.Position.Y, tolerance: 0.1f);

        wire.pole1.SceneObject.Destroy();
        play.Frames(2);
        Assert.Empty(Electric.LiveElectrics);
    }

    [Fact]
    public void A_wire_stops_a_cat_without_reporting_a_loss()
    {
        using var play = With("is: cat, at: [-12, -26]; is: pole, at: [0, -26]; is: pole, at: [5, -26]");
        play.Wait(8f);
        Assert.True(play.Find<Cat>().isShocked);
        // The shocked cat cannot go on to the door, yet the level neither ends nor counts as lost.
        Assert.Equal(GameController.State.Playing, play.State);
    }

    [Fact]
    public void A_saw_waits_for_the_rope_that_it_names()
    {
        using var play = With($"is: saw, at: [-8, 0], to: [0, 0], rope: bone; {Hung("bone", 8)}");
        var saw = play.Wait(3f).Find<MovementSaw>();
        Assert.Equal(-8f, saw.rig.Position.X);

        play.Cut("bone").Wait(0.5f);
        // The saw covers about 5 of its 8 units in half a second, so it is caught on the way and
        // not at its end.
        Assert.Equal(-3f, saw.rig.Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void A_blast_runs_along_bricks_that_touch_and_stops_at_wood()
    {
        using var play = With(
            "is: bricks, name: hit, from: [-14, -10], to: [-8, -10];"
            + "is: bricks, name: next, from: [-8, -10], to: [-2, -10];"
            + "is: bricks, name: far, from: [-2, -10], to: [3, -10];"
            + "is: platform, name: wood, from: [3, -10], to: [8, -10];"
            + $"is: bricks, name: beyond, from: [8, -10], to: [14, -10]; {Hung("bomb", -13)}");
        play.Cut("bomb").Wait(2f);
        // The bomb falls on "hit" at x = -13, and the blast passes through "next" and "far", whose
        // ends meet at x = -8 and -2. "beyond" is brick too, but survives because the wood from 3
        // to 8 parts it from the others.
        Assert.Equal(["wood", "beyond"], play.Root.FindAllInChildren<Platform>().Select(left => left.Name));
    }

    [Fact]
    public void A_hole_takes_a_cannon_that_falls_in_out_of_sight()
    {
        using var play = With($"is: hole, at: [0, -26]; {Hung("iron-cannon", 0)}");
        play.Cut("iron-cannon").Wait(2f);
        var cannon = play.Find<IronCannon>();
        Assert.True(cannon.isDisabled);

        // The hole is 3.4 deep: a cannon resting on its bottom would fill it to the brim.
        Assert.True(cannon.Transform.Position.Y < -26f - 3.4f - 2f, $"the cannon is at {cannon.Transform.Position}");
    }

    /// <summary>The anvil falls at x = 4 onto the back or the front half of a creature that stands still.</summary>
    [Theory]
    [InlineData("dog", "1.8")]
    [InlineData("dog", "6.2")]
    [InlineData("bulldog", "6.2")]
    public void An_anvil_that_lands_on_part_of_a_creature_knocks_it_out_where_it_stands(string kind, string x)
    {
        // The anvil comes down 2.2 units to the right of a creature at 1.8, or to the left of one
        // at 6.2. The positions are strings, so they enter the room's text without any number
        // formatting.
        using var play = With($"is: {kind}, at: [{x}, -26], patrol: 0; {Hung("anvil", 4)}");
        var creature = play.Wait(1f).Find<LivingEntity>();
        var start = creature.rb.Position.X;
        play.Cut("anvil");

        // Follows the creature for one second in 50 steps and keeps the largest shift, so a shove
        // that is undone before the end still counts.
        var farthest = 0f;
        for (var step = 0; step < 50; step++)
            farthest = MathF.Max(farthest, MathF.Abs(play.Wait(0.02f).Find<LivingEntity>().rb.Position.X - start));
        Assert.True(creature.isDroppedOn);
        Assert.True(farthest < 0.5f, $"the {kind} was knocked {farthest:0.00} sideways");
    }

    /// <summary>
    /// The walls are 30 by 52 around the middle, which puts the floor at y = -26 and the right wall
    /// at x = 15. The first hole is therefore off the floor, and the second is only one unit from
    /// the wall.
    /// </summary>
    [Theory]
    [InlineData("is: hole, at: [0, -10]", "at")]
    [InlineData("is: hole, at: [14, -26]", "at")]
    [InlineData("is: shuttle, at: [0, 0]", "to")]
    [InlineData("is: saw, rope: saw", "rope")]
    [InlineData("is: plank, from: [0, 0], to: [8, 0], raised: 60", "raised")]
    public void A_field_that_makes_no_sense_is_named(string entry, string field)
    {
        using var run = new TestRun();
        var file = DataNode.Parse($"walls: [30, 52]\nobjects: [{{ {entry} }}]", "map");
        Assert.Contains(field, Assert.Throws<ContentException>(() => MapReader.Read("map", file)).Message);
    }
}
