/*
 * Plays small rooms, written out as text, until something has become of the cat or the dog, and
 * checks what. Three tables feed three theories: a loss names its cause, a win expects no cause,
 * and a disposal names the flag that the dog must carry. Losses and wins put CagedCat before the
 * room and cut their ropes through CutInTurn, where "release" lets the cat go; disposals use the
 * room alone and cut one rope.
 */
using static Whiskerline.Game.GameController;
using static Whiskerline.Game.Tests.Arena;

namespace Whiskerline.Game.Tests;

/// <summary>Whole plays: each way in which a hazard or a mover ends a level, and each way of winning by one.</summary>
public sealed class HazardOutcomeTests
{
    /// <summary>
    /// With canPatrol off the dog is still at x = 2 when something hung at that x comes down on it.
    /// </summary>
    private const string Dog = "is: dog, at: [2, -26], canPatrol: false";

    /// <summary>Comes over from the right for a bone that is dropped at x = -5.</summary>
    private const string FarDog = "is: dog, at: [6.5, -26], canPatrol: false, mirrored: true";

    /// <summary>A dog on a trapdoor over the middle of the floor; the rope is named "trap".</summary>
    private const string DogOnTrapdoor =
        "is: plank, from: [-4, -4], to: [4, -4], hinge: from; is: rope, name: trap, from: [3.4, 6], to: plank;"
        + "is: dog, at: [1, -4], canPatrol: false";

    /// <summary>Parts the cat's end of the floor from the door's.</summary>
    private const string Wall = "is: platform, from: [3, -26], to: [3, 26]";

    /// <summary>
    /// Each row holds a room, the ropes to cut in order with spaces between them, and the cause.
    /// The place of a hazard can decide the cause: a fish-tank at x = -11.6 drowns the cat, while
    /// one at x = 0 leaves it stuck. The water-hole that is 14 wide still drowns the cat after a
    /// barrel has fallen in, whereas the same barrel makes one of the default width passable in
    /// Wins.
    /// </summary>
    public static TheoryData<string, string, LoseCause> Losses => new()
    {
        { "is: saw, at: [0, -24]", "release", LoseCause.CatStunned },
        { "is: saw, at: [8, -10], to: [-12, -10]; is: rope, from: [8, 0], to: saw", "rope", LoseCause.SawHit },
        { "is: fish-tank, at: [-11.6, -26]", "release", LoseCause.CatDrowned },
        { "is: fish-tank, at: [0, -26]", "release", LoseCause.CatStuck },
        { "is: bonfire, at: [0, -26]", "release", LoseCause.CatFired },
        { "is: bonfire, at: [-12, -26]", "release", LoseCause.CatFired },
        { "is: hole, at: [0, -26]", "release", LoseCause.CatHoled },
        { "is: hole, at: [-12, -26]", "release", LoseCause.CatHoled },
        { "is: water-hole, at: [0, -26]", "release", LoseCause.CatDrowned },
        { $"is: water-hole, at: [0, -26], width: 14; {Hung("barrel", -4)}", "barrel release", LoseCause.CatDrowned },
        { "is: barrel, at: [0, -24.3]", "release", LoseCause.CatRolledOn },
        { "is: fist, at: [4, -24.6], mirrored: true", "release", LoseCause.CatStunned },
        { "is: skateboard, at: [0, -26]", "release", LoseCause.CatStunned },
        { "is: skateboard, at: [-7, -26]; is: hole, at: [2, -26]", "release", LoseCause.CatStunned },
        { "is: pipe, at: [2, -23.5], angle: 90", "release", LoseCause.CatStuck },
    };

    /// <summary>
    /// A row lists only the ropes to cut before the cat is let go, since the test adds "release"
    /// itself. An empty second string therefore means that the room is won by releasing the cat and
    /// doing nothing else.
    /// </summary>
    public static TheoryData<string, string> Wins => new()
    {
        // An enemy is got out of the road.
        { $"{Dog}; {Hung("barrel", 2)}", "barrel" },
        { $"{Dog}; {Hung("skateboard", 2)}", "skateboard" },
        { $"{Dog}; is: saw, at: [2, -12], to: [2, -21], moveSpeed: 6; is: rope, from: [2, 0], to: saw", "rope" },
        { $"is: mouse, at: [2, -26], target: [12, -26]; {Hung("barrel", 2)}", "barrel" },

        // A hazard is made safe.
        { $"is: bonfire, at: [0, -26]; {Hung("water-bomb", 0)}", "water-bomb" },
        {
            $"is: bonfire, at: [6, -26]; is: platform, from: [-8, -19], to: [-3, -20]; {Hung("water-bomb", -6)}",
            "water-bomb"
        },
        { $"is: water-hole, at: [0, -26]; {Hung("barrel", 0)}", "barrel" },
        { $"is: water-hole, at: [0.8, -26]; {Hung("barrel", 0)}", "barrel" },
        {
            $"is: water-hole, at: [5, -26]; is: platform, from: [-8, -16], to: [-3, -20]; {Hung("barrel", -6)}",
            "barrel"
        },
        {
            "is: hole, at: [0, -26]; is: plank, from: [-3, -26], to: [3, -26], hinge: from, raised: 70;"
            + "is: rope, from: [-3, -8], to: plank",
            "rope"
        },

        // The cat is carried past.
        { "is: hole, at: [1, -26]; is: spring, at: [-12, -26], angle: -20", "" },
        { "is: hole, at: [0, -26], width: 5; is: spring, at: [-5, -26], angle: -20", "" },
        { $"is: hole, at: [0, -26], width: 5; {Hung("spring", -5, "angle: -20")}", "spring" },
        { $"{Wall}; is: pipe, at: [2, -23.5], angle: 90; is: pipe, at: [8, 0], angle: 180", "" },
        { $"{Wall}; is: pipe, at: [-12, -26]; is: pipe, at: [7, -26]", "" },
    };

    /// <summary>A room, the ropes to cut, and the flag that must then be set on its dog.</summary>
    public static TheoryData<string, string, string> Disposals => new()
    {
        { $"{FarDog}; is: hole, at: [0, -26]; {Hung("bone", -5)}", "bone", nameof(LivingEntity.isDead) },
        { $"{FarDog}; is: water-hole, at: [0, -26]; {Hung("bone", -5)}", "bone", nameof(LivingEntity.isDrowned) },
        { $"{FarDog}; is: bonfire, at: [0, -26]; {Hung("bone", -5)}", "bone", nameof(LivingEntity.isFired) },
        { $"{DogOnTrapdoor}; is: fish-tank, at: [2, -26]", "trap", nameof(LivingEntity.isDrowned) },
        { $"{Dog}; {Hung("bonfire", 2)}", "bonfire", nameof(LivingEntity.isFired) },
        { $"{Dog}; is: pole, at: [-3, -26]; {Hung("pole", 6)}", "pole", nameof(LivingEntity.isShocked) },
        { $"{Dog}; {Hung("barrel", 2)}", "barrel", nameof(LivingEntity.isRolledOn) },
        { $"{Dog}; {Hung("fist", -2)}", "fist", nameof(LivingEntity.isStunned) },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void The_level_is_lost_for_the_right_cause(string room, string cuts, LoseCause cause)
    {
        using var play = With($"{CagedCat}; {room}");
        CutInTurn(play, cuts);
        Assert.Equal(cause, play.Outcome());
    }

    /// <summary>
    /// Each room is played from the start at 60 and again at 30 frames per second, so an outcome
    /// that hangs on the frame length fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void The_cat_reaches_the_door_at_any_frame_rate(string room, string cuts)
    {
        foreach (var framesPerSecond in (int[])[60, 30])
        {
            using var play = With($"{CagedCat}; {room}");
            play.FrameSeconds = 1f / framesPerSecond;
            // For a row without cuts this gives " release"; CutInTurn drops the empty piece before
            // the space.
            CutInTurn(play, $"{cuts} release");
            // Outcome gives the cause of a loss, so null stands for a win.
            Assert.Null(play.Outcome());
        }
    }

    [Theory]
    [MemberData(nameof(Disposals))]
    public void A_hazard_puts_a_dog_out_of_play(string room, string cut, string flag)
    {
        using var play = With(room);
        var dog = play.Wait(2f).Find<Dog>();
        // Checked before the cut, so that a dog which the room has already put out of play cannot
        // pass for one that the hazard dealt with.
        Assert.False(dog.shouldDisableInteractiveCollisions);

        play.Cut(cut).Wait(5f);
        // The flag is looked up by name as a public property. If it became a field, GetProperty
        // would give null and the test would throw here.
        Assert.Equal(true, typeof(LivingEntity).GetProperty(flag)!.GetValue(dog));
        // Searches the whole level and not just the dog found above. A dog that has been removed
        // passes too, because the rule is only that none is left in the way.
        Assert.DoesNotContain(play.Root.FindAllInChildren<Dog>(), IsInTheWay);

        // A dog is in the way while its body is simulated and at least one enabled collider lies
        // on the Creature or Head layer. The "or" belongs to the pattern, so Enabled is required
        // for both layers.
        static bool IsInTheWay(Dog dog) =>
            dog.rb.Simulated && dog.FindAllInChildren<Collider2D>()
                .Exists(part => part.Enabled && part.SceneObject.Layer is Layers.Creature or Layers.Head);
    }

    /// <summary>
    /// Waits two seconds before each cut, the first included: "barrel release" cuts the barrel
    /// after 2 s and the cat's rope after 4 s, which leaves the barrel two seconds to land.
    /// </summary>
    private static void CutInTurn(Play play, string ropes)
    {
        foreach (var rope in ropes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            play.Wait(2f).Cut(rope);
    }
}
