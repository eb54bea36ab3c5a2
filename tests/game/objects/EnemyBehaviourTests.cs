/*
 * Checks how enemies, drops and the gift box behave over time, mostly without playing to the end
 * of a level. Most rooms come from Arena.With, which adds the door, and Arena.Hung, which hangs a
 * thing by a rope named after its kind, so that Cut can drop it by that name. A test lets the room
 * settle, causes one event and then reads flags, clips, positions or object counts. Where
 * something must not happen, CountSeen watches frame by frame, since a look at the end would miss
 * a short-lived object. The last test reads a map without playing it.
 */
using System.Globalization;
using static Whiskerline.Game.Tests.Arena;

namespace Whiskerline.Game.Tests;

public sealed class EnemyBehaviourTests
{
    [Theory]
    [InlineData("dog")]
    [InlineData("bulldog")]
    [InlineData("rocket-dog")]
    public void A_dog_keeps_to_its_patrol_at_any_frame_rate_and_turns_at_a_wall(string kind)
    {
        foreach (var frameRate in (int[])[60, 30])
        {
            using var play = With($"is: {kind}, at: [8, -26], patrol: [2, 20]");
            // Set before any time is played, so that the whole patrol runs at the rate under test.
            // The 400 samples cover 40 seconds, and the 120 that are kept cover the last 12.
            play.FrameSeconds = 1f / frameRate;
            var dog = play.Find<PatrollingDog>();

            // The last of several rounds, each of which must have ended at the wall.
            var places = Enumerable.Range(0, 400)
                .Select(_ => play.Wait(seconds: 0.1f).Find<PatrollingDog>().rb.Position.X)
                .ToList()[280..];
            Assert.InRange(places.Min(), 1.5f, 2.6f);
            // The patrol reaches to x = 20, beyond the wall, so the dog has to turn by touching
            // the wall and not by reaching its mark.
            Assert.InRange(places.Max(), 13f, 13.5f);
            Assert.True(dog.isGrounded);
        }
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("; is: platform, from: [-8, -26], to: [-8, -20]", false)]
    public void A_dog_runs_down_a_fleeing_cat_unless_a_wall_hides_it(string wall, bool isCaught)
    {
        // The dog is 7 units behind the cat, which has 17 to run to the door. The wall at x = -8
        // stands between them.
        using var play = With($"is: dog, at: [-12, -26], patrol: 0; is: cat, at: [-5, -26]{wall}");
        // Outcome gives null for a win, so the hidden cat must reach the door and not merely
        // survive.
        Assert.Equal(isCaught ? GameController.LoseCause.DogEatCat : null, play.Outcome());
    }

    /// <summary>
    /// The drop falls at x = 3, which is 3.5 ahead of the dog's position for the vase and 4.2 for
    /// the anvil. Mirroring the dog turns its snout away from the same drop.
    /// </summary>
    [Theory]
    [InlineData("vase", -0.5f, "", true)]
    [InlineData("vase", -0.5f, ", mirrored: true", false)]
    [InlineData("anvil", -1.2f, "", true)]
    [InlineData("anvil", -1.2f, ", mirrored: true", false)]
    public void A_drop_that_falls_past_a_dogs_body_strikes_the_snout_that_it_faces_with(
        string drop, float dogX, string facing, bool isStruck)
    {
        // Each drop, mirrored so that the anvil's horn points away from the dog, falls over half a unit clear of the
        // body: through the snout when the dog faces it, past the tail if not.
        using var play = With(
            $"is: dog, at: [{dogX.ToString(CultureInfo.InvariantCulture)}, -26], patrol: 0{facing}; "
            + Hung(drop, 3, "mirrored: true"));
        var dog = play.Find<Dog>();
        play.Wait(1f).Cut(drop).Wait(2f);
        Assert.Equal(isStruck, dog.isDroppedOn);
    }

    [Fact]
    public void A_dog_leaves_its_ball_for_a_bone_and_a_bulldog_ignores_the_ball()
    {
        // The bone falls 14 units from the bulldog but only about 6 from a dog that plays at the
        // ball, so the dog gets there first.
        using var play = With(
            $"is: dog, at: [0, -26]; is: bulldog, at: [-12, -26], patrol: 0; {Hung("ball", 8)}; {Hung("bone", 2)}");
        var (dog, bulldog) = (play.Find<Dog>(), play.Find<BullDog>());

        play.Cut("ball").Until(() => dog.isPlayingBall);
        Assert.Equal("Ball", dog.bodyAnim.ClipName);
        // The bone still hangs at this point, so a target could only be the ball.
        Assert.Null(bulldog.targetMono);

        play.Cut("bone").Until(() => dog.isEating);
        play.Wait(seconds: 1f);
        Assert.Equal("eat", dog.bodyAnim.ClipName);

        // The bulldog had set off for the same bone, and gives it up.
        Assert.Null(bulldog.targetMono);
        Assert.False(bulldog.isEating);
    }

    [Theory]
    [InlineData("target: [-10, -26]", 15)]
    [InlineData("target: [-10, -26], pace: 0.5", 10)]
    [InlineData("target: [-10, -26], countWallSkip: 3", 15)]
    public void A_mouse_keeps_throwing_and_leaves_nothing_behind(string fields, int throws)
    {
        using var play = With($"is: mouse, at: [0, -26], {fields}");
        // Ten seconds bring the room into its steady round of throws before the objects are
        // counted as a baseline.
        play.Wait(seconds: 10f);
        var objects = play.Root.FindAllInChildren<Transform>().Count;

        // Those in the air at the start are counted too.
        Assert.InRange(play.CountSeen<WaterBall>(seconds: 20f), throws, throws + 3);
        // The margin of 6 allows for balls and effects of the moment. It is less than the 10 or
        // more throws made meanwhile, so one object left behind per throw would exceed it.
        Assert.InRange(play.Root.FindAllInChildren<Transform>().Count, 0, objects + 6);
    }

    [Fact]
    public void A_mouse_that_is_falling_when_its_throw_is_due_never_throws()
    {
        // The mouse starts 48 units above the floor, so that it is still in the air when its first
        // throw comes due.
        using var play = With("is: mouse, at: [0, 22]");
        Assert.Equal(0, play.CountSeen<WaterBall>(seconds: 6f));
        // Shows that the mouse has not been knocked out, which would be another reason for not
        // throwing.
        Assert.True(play.Find<Mouse>().canSelfMove);
    }

    [Fact]
    public void A_mouse_whose_throw_is_cut_short_never_throws_again()
    {
        // The cage comes down after the throw has begun and before the ball has left the hand.
        using var play = With("is: mouse, at: [0, -26]; is: cage, at: [0, 11]");
        var mouse = play.Find<Mouse>();
        // The cage has no rope and falls from the start, so its height sets when it arrives.
        // Changing that height or the timing of the throw can make it miss the moment between the
        // two.
        play.Until(() => mouse.bodyAnim.ClipName == "attack");

        Assert.Equal(0, play.CountSeen<WaterBall>(seconds: 6f));
        Assert.Equal("idle", mouse.bodyAnim.ClipName);
    }

    [Fact]
    public void A_rocket_dog_whose_shot_is_cut_short_never_fires_again()
    {
        // A falling cage catches it in mid-shot, and lets it go again by breaking on the floor.
        using var play = With(
            "is: rocket-dog, at: [8, -26], patrol: 0; is: cage, at: [-8, -22.6], holds: cat, name: home;"
            + "is: rope, from: [-8, -10], to: home; is: cage, at: [8, -12]");
        var dog = play.Find<RocketDog>();
        play.Until(() => dog.isShootingRocket);

        Assert.Equal(0, play.CountSeen<Rocket>(seconds: 5f));
        Assert.False(dog.isCaged);
        // The flag stays set although no rocket has appeared, so it tells that a shot was begun,
        // not that one was fired.
        Assert.True(dog.isShootingRocket);
        Assert.Equal(GameController.State.Playing, play.State);
    }

    [Fact]
    public void A_lever_fires_only_its_own_bombs_and_no_effect_stays()
    {
        using var play = With(
            $"is: lever, at: [-8, -26], leverID: 2; {Hung("weights", -8)}; is: bomb, at: [0, -10], leverID: 2;"
            + "is: bomb, name: other, at: [3, -24.7], leverID: 1");
        play.Wait(seconds: 2f);
        // Both bombs are still there after two seconds, so the lever does not fire until the
        // weights strike it.
        Assert.Equal(2, play.Root.FindAllInChildren<Bomb>().Count);

        play.Cut("weights").Wait(seconds: 3f);
        // Single fails unless exactly one bomb is left, so this checks the count as well as which
        // one survived.
        Assert.Equal("other", Assert.Single(play.Root.FindAllInChildren<Bomb>()).Name);
        Assert.DoesNotContain(play.Root.map.FindAllInChildren<ParticleSystem>(), effect => effect.Name == "puff");
    }

    [Fact]
    public void A_vase_that_is_kept_after_its_hit_touches_nothing_by_any_of_its_boxes()
    {
        using var play = With($"is: dog, at: [2, -26], patrol: 0; {Hung("vase", 2, "keepObject: true")}");
        var vase = play.Find<SimpleDrop>();
        // Guards the last check, which would say little about several boxes if the vase had only
        // one.
        Assert.True(vase.FindAllInChildren<Collider2D>().Count > 1);

        play.Cut("vase").Wait(seconds: 2f);
        Assert.True(play.Find<Dog>().isDroppedOn);
        Assert.True(vase.IsAlive);
        Assert.DoesNotContain(vase.FindAllInChildren<Collider2D>(), collider => collider.Enabled);
    }

    [Fact]
    public void A_gift_box_opens_on_landing_and_its_cat_flies_to_the_screen()
    {
        using var play = With(Hung("gift-box", 0));
        var icon = GameUI.Current!.catLiveIcon.SceneObject;
        play.Wait(seconds: 3f);
        Assert.False(play.Find<CatBox>().isBreaking);

        // CountSeen plays the three seconds itself, so the next lines look at the gift while it is
        // still in flight and its icon is hidden.
        Assert.Equal(1, play.Cut("gift-box").CountSeen<CatGiftLive>(seconds: 3f));
        Assert.Same(play.Root.giftCat!.shopIcon, play.Find<CatGiftLive>().catIconSprite.Sprite);
        Assert.False(icon.IsActive);

        play.Wait(seconds: 1.2f);
        Assert.True(icon.IsActive);
        Assert.Null(play.Root.FindInChildren<CatGiftLive>());
        Assert.Null(play.Root.FindInChildren<CatBox>());
    }

    [Theory]
    [InlineData("; is: fist, at: [7, -10.5], mirrored: true", true)]
    [InlineData("", false)]
    public void A_hanging_dog_that_is_knocked_out_swings_to_rest_and_a_sound_one_swings_on(string fist, bool isOut)
    {
        // The rope from [0, 10] is about 21.5 long. Once "hold" is cut, the dog swings from x = -8
        // through its lowest point near y = -11.5 and up the other side, where the fist waits at x
        // = 7.
        using var play = With(
            "is: dog, name: swinger, at: [-8, -10], patrol: 0; is: rope, name: swing, from: [0, 10], to: swinger;"
            + $"is: rope, name: hold, from: [-14, 0], to: swinger{fist}");
        var dog = play.Wait(1f).Find<Dog>();
        play.Cut("hold").Wait(10f);

        // Takes the highest of 30 speeds over three seconds, because a swinging dog is also slow
        // for a moment at each end of its swing.
        var fastest = Enumerable.Range(0, 30).Max(_ => play.Wait(0.1f).Find<Dog>().rb.Velocity.Length());
        Assert.Equal(isOut, dog.isStunned);
        Assert.Equal(isOut, fastest < 1f);
    }

    [Theory]
    [InlineData("is: dog, patrol: [4, -4]", "patrol")]
    [InlineData("is: mouse, pace: 0", "pace")]
    [InlineData("is: cage, holds: bomb", "holds")]
    public void A_field_that_makes_no_sense_is_named(string entry, string field)
    {
        using var run = new TestRun();
        var map = DataNode.Parse($"{{ walls: [30, 52], objects: [{{ {entry} }}] }}", "map");
        // The map is parsed before this, outside Throws, so that only a refusal by MapReader
        // passes. The message must name the field at fault.
        Assert.Contains(field, Assert.Throws<ContentException>(() => MapReader.Read("map", map)).Message);
    }
}
