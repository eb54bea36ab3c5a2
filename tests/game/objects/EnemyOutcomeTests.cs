/*
 * Plays whole levels from text and compares how they end with a table. Losses holds complete rooms
 * with the expected cause, while Wins holds only the enemy and its remedy, to which the test adds
 * the caged cat and a last cut of its rope. Both go through Run, which waits, cuts the named ropes
 * in order and returns the cause of the loss, or null for a win. Each row is played at both
 * Timings. Many rows depend on x positions that fit together, so moving a shared entry shifts the
 * meaning of several of them.
 */
using static Whiskerline.Game.GameController;
using static Whiskerline.Game.Tests.Arena;

namespace Whiskerline.Game.Tests;

/// <summary>
/// Whole plays: each way in which an enemy or a weapon ends a level, and each way of getting past one.
/// </summary>
public sealed class EnemyOutcomeTests
{
    /// <summary>
    /// This and the entries below stand at x = 2, between the cage at x = -12 and the door at x =
    /// 12, so a freed cat has to get past them.
    /// </summary>
    private const string Dog = "is: dog, at: [2, -26], patrol: 0";
    private const string Bulldog = "is: bulldog, at: [2, -26], patrol: 0";
    private const string RocketDog = "is: rocket-dog, at: [2, -26], patrol: 0";
    private const string Mouse = "is: mouse, at: [2, -26], target: [-6, -26]";
    /// <summary>
    /// Mirrored to point left, at the cat that comes from there. Among the losses, an iron cannon
    /// that is not mirrored leaves the cat stuck instead of shot.
    /// </summary>
    private const string Cannon = "is: cannon, at: [2, -26], mirrored: true";
    private const string IronCannon = "is: iron-cannon, at: [2, -26], mirrored: true";

    /// <summary>The cage hangs so low that the cat in it is level with whatever stands on the floor.</summary>
    private const string LowCage = "is: cage, at: [-8, -22.6], holds: cat; is: rope, from: [-8, -10], to: cage";

    /// <summary>
    /// A row is the room, the ropes to cut in order, parted by spaces, and the cause. An empty list
    /// cuts nothing, for rooms where the enemy reaches the cage unaided. Neighbouring rows often
    /// differ in one field to separate two causes: the rocket dog shoots the cat at its usual
    /// range, but with a range of 0.1 it has to catch it.
    /// </summary>
    public static TheoryData<string, string, LoseCause> Losses => new()
    {
        { $"{CagedCat}; {Dog}", "release", LoseCause.DogEatCat },
        { $"{CagedCat}; {Bulldog}", "release", LoseCause.DogEatCat },
        { $"{CagedCat}; {RocketDog}, range: 0.1", "release", LoseCause.DogEatCat },
        { $"{CagedCat}; is: mouse, at: [2, -26], target: [12, -26]", "release", LoseCause.DogEatCat },
        { $"{CagedCat}; {RocketDog}", "release", LoseCause.CatRocketed },
        { $"{CagedCat}; {Cannon}", "release", LoseCause.CatCannonBalled },
        {
            $"{CagedCat}; is: cushion, from: [-2, -25.9], to: [4, -25.9]; {Hung("bomb", 1)}",
            "bomb release", LoseCause.CatStunned
        },
        { $"{CagedCat}; is: anvil, at: [2, -24.5]", "release", LoseCause.CatDroppedOn },
        { $"{CagedCat}; is: iron-cannon, at: [2, -26]", "release", LoseCause.CatStuck },
        {
            $"{CagedCat}; is: lever, at: [0, -26]; is: bomb, at: [2, -24.7], leverID: 1",
            "release", LoseCause.CatStunned
        },

        // Through the bars.
        { $"{LowCage}; is: dog, at: [2, -26], patrol: [-12, 4]", "", LoseCause.DogEatCat },
        { $"{LowCage}; {RocketDog}", "", LoseCause.CatRocketed },
        { $"{LowCage}; {IronCannon}", "", LoseCause.CatCannonBalled },
        { $"{LowCage}; is: mouse, at: [6, -26], target: [-2, -26]", "", LoseCause.CatCannonBalled },
        { $"{LowCage}; is: mouse, at: [6, -26], target: [-8, -22]", "", LoseCause.CatStunned },
        { $"{LowCage}; {Hung("bomb", -8)}", "bomb", LoseCause.CatStunned },
        { $"{LowCage}; {Hung("anvil", -8)}", "anvil", LoseCause.CatCannonBalled },

        // A drop that follows the cage down lands on the cat's head.
        { $"{CagedCat}; {Hung("vase", -12)}", "vase release", LoseCause.CatDroppedOn },

        // Things that do not work.
        { $"{CagedCat}; {Dog}; {Hung("ball", -4)}", "ball release", LoseCause.DogEatCat },
        { $"{CagedCat}; {Dog}; {Hung("water-bomb", 2)}", "water-bomb release", LoseCause.DogEatCat },
        { $"{CagedCat}; {Bulldog}; {Hung("cage", 2)}", "cage release", LoseCause.DogEatCat },
        { $"{CagedCat}; {RocketDog}; {Hung("bone", 2)}", "bone release", LoseCause.CatRocketed },
        { $"{CagedCat}; {Cannon}; {Hung("vase", 2)}", "vase release", LoseCause.CatCannonBalled },
        { $"{CagedCat}; {IronCannon}; {Hung("bomb", 2)}", "bomb release", LoseCause.CatCannonBalled },
        { $"{CagedCat}; {IronCannon}; {Hung("weights", 2)}", "weights release", LoseCause.CatCannonBalled },
    };

    /// <summary>
    /// Rows leave out the cat's cage and the "release" cut, which the test adds. The row with no
    /// cuts relies on the freed cat itself: it passes the lever at x = -9 while the bomb is 12
    /// units ahead at x = 3. Among the losses the lever is at 0 and the bomb at 2, and there the
    /// blast stuns the cat.
    /// </summary>
    public static TheoryData<string, string> Wins => new()
    {
        { $"{Dog}; {Hung("bone", 2)}", "bone" },
        { $"is: dog, at: [2, -26]; {Hung("bone", -6)}", "bone" },
        { $"is: bulldog, at: [2, -26], mirrored: true; {Hung("bone", 8)}", "bone" },
        { $"{Dog}; {Hung("bomb", -2)}", "bomb" },
        { $"{RocketDog}; {Hung("bomb", 2)}", "bomb" },
        { $"{Mouse}; {Hung("bomb", 4)}", "bomb" },
        { $"{Cannon}; {Hung("bomb", 2)}", "bomb" },
        { $"{Dog}; {Hung("vase", 2)}", "vase" },
        { $"{Bulldog}; {Hung("weights", 4)}", "weights" },
        { $"{Mouse}; {Hung("vase", 2)}", "vase" },
        { $"{Cannon}; {Hung("weights", 2)}", "weights" },
        { $"{Dog}; {Hung("cage", 3)}", "cage" },
        { $"{Dog}; is: bomb, at: [4, -24.7], leverID: 1; is: lever, at: [-6, -26]; {Hung("weights", -6)}", "weights" },
        { $"is: dog, at: [5, -26], patrol: 0; is: bomb, at: [3, -24.7], leverID: 1; is: lever, at: [-9, -26]", "" },

        // The ball draws the dog under the cage.
        { $"is: dog, at: [8, -26], patrol: 2; {Hung("ball", -5)}; {Hung("cage", -1)}", "ball cage" },

        // One enemy against another.
        {
            $"{Dog}; is: mouse, at: [8, -18], target: [2, -26]; is: platform, from: [7, -18], to: [10, -18]; "
            + Hung("vase", 8),
            "vase"
        },
        { $"is: dog, at: [2, -26]; is: cannon, at: [-6, -26]; {Hung("weights", -6)}", "weights" },
    };

    [Theory, MemberData(nameof(Losses))]
    public void The_level_is_lost_for_the_right_cause(string room, string cuts, LoseCause cause)
    {
        foreach (var (frameRate, wait) in Timings)
            Assert.Equal(cause, Run(room, cuts, frameRate, wait));
    }

    [Theory, MemberData(nameof(Wins))]
    public void The_cat_gets_past_an_enemy_that_has_been_dealt_with(string room, string cuts)
    {
        // The release comes last, so that the enemy is dealt with before the cat is let out:
        // "bone" becomes "bone release". With no cuts the text starts with a space, which Run
        // discards.
        foreach (var (frameRate, wait) in Timings)
            Assert.Null(Run($"{CagedCat}; {room}", $"{cuts} release", frameRate, wait));
    }

    /// <summary>
    /// Frame rate and first wait change together. The second pair has longer frames and also meets
    /// enemies that act in cycles at another moment, so a result that hangs on lucky timing is
    /// likely to show.
    /// </summary>
    private static (int FrameRate, float Wait)[] Timings => [(60, 3f), (30, 7.3f)];

    /// <summary>
    /// Returns null for a win, so it can be compared directly with a cause or with null.
    /// </summary>
    private static LoseCause? Run(string room, string cuts, int frameRate, float wait)
    {
        using var play = With(room);
        play.FrameSeconds = 1f / frameRate;
        play.Wait(wait);
        // Five seconds after each cut let one drop land before the next rope goes. For "vase
        // release" the cage is therefore let go five seconds after the vase.
        foreach (var rope in cuts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            play.Cut(rope).Wait(seconds: 5f);
        // The level may have ended during the waits already, and Outcome then finds the end screen
        // that is showing. Otherwise the cat has up to 15 seconds more.
        return play.Outcome();
    }
}
