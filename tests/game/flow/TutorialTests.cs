/*
 * Follows the tutorials from the moment they dim a level to the moment they give it back, and the
 * guide to hard mode after level 100. A tutorial is taken to be over when the background's alpha
 * is 0 and the swipe hint can no longer be found, which Dimness and ShowsHints read afresh at
 * every use.
 */
namespace Whiskerline.Game.Tests;

public sealed class TutorialTests
{
    private static GameTutorialController Tutorial => GameTutorialController.THIS!;

    private static float Dimness => Tutorial.imgBackground.Color.A;

    private static bool ShowsHints => Scenes.FindObject("Swipe hint") is not null;

    [Theory]
    [InlineData(1, "rope", null)]
    [InlineData(3, "bone-rope", "cage-rope")]
    [InlineData(4, "bomb-rope", "cage-rope")]
    public void A_tutorial_dims_the_level_and_lets_only_its_own_rope_be_cut_first(
        int level, string target, string? other)
    {
        // The hints need a moment to come up, and 1.2 seconds is enough for them.
        using var play = Play.Level(level).Wait(1.2f);
        Assert.Equal(GameTutorialController.CUR_ALPHA, Dimness, 0.001f);
        Assert.DoesNotContain(play.Reachable(), button => button.Name == "Restart");

        var rope = play.Find<Rope>(target);
        Assert.True(rope.Get<SortingGroup>()!.SortingOrder > GameTutorialController.LAYER_INDEX_TARGET);
        var (swipeHint, faceHint) = (Scenes.FindObject("Swipe hint")!, Scenes.FindObject("Face hint")!);
        var swipeAt = swipeHint.Transform.Position;
        // The hint has to start within one unit of some node of the rope, not at a fixed place.
        Assert.Contains(rope.GetNodes(), node => Vector3.Distance(node.Transform.Position, swipeAt) < 1f);
        var face = ObjectUtils.GetRendererBounds(faceHint, includeInactive: false);
        // If two opposite corners are inside the walls, the whole hint is.
        Assert.All([face.Min, face.Max], corner => Assert.True(play.Root.map.walls!.Inside.Contains(corner.XY())));

        // While the tutorial waits for its own rope, a swipe over another must leave it whole.
        if (other is not null)
            Assert.False(play.Cut(other).Find<Rope>(other).isSubCut);
        play.Cut(target);
        // The cut does not take effect at once: the rope is still whole straight after the swipe
        // and parted 0.4 seconds later, when the dimness has gone too.
        Assert.False(rope.isSubCut);

        play.Wait(0.4f);
        Assert.True(rope.isSubCut);
        Assert.Equal((0f, false), (Dimness, ShowsHints));
        if (other is not null)
            play.Wait(4f).Cut(other);
        play.Until<GameWonUI>();
        Assert.True(GameUtils.TutHasDone(level));
    }

    [Fact]
    public void A_swipe_before_the_hints_are_up_leaves_none_behind()
    {
        // The swipe comes at 0.1 seconds, and the check at about 1.6, past the 1.2 at which the
        // hints would be up.
        using var play = Play.Level(1).Wait(0.1f).Cut().Wait(1.5f);
        Assert.Equal((0f, false), (Dimness, ShowsHints));
        play.Until<GameWonUI>();
    }

    [Fact]
    public void A_level_that_is_skipped_takes_its_tutorial_with_it()
    {
        using var play = Play.Level(1).Wait(1.2f);
        play.Controller.WinGame(winWithSkip: true);
        play.Click("Next").Wait(2f);
        Assert.Equal((0f, false), (Dimness, ShowsHints));
    }

    [Fact]
    public void The_guide_leads_to_hard_mode_after_level_100_and_then_lets_the_player_go_on()
    {
        // Every map is replaced by that of level 1, so a single cut wins level 100 too.
        using var play = Play.Level(100, () => Play.ReplaceMaps(_ => Content.ReadText("maps/normal_1.yaml")));
        play.Wait(1f).Cut().Until<GameWonUI>().Wait(1f).Click("Next").Wait(1.5f);
        // At each step of the guide one button alone can be reached, so the player cannot stray
        // from it.
        Assert.Equal(["Home"], play.Reachable().Select(button => button.Name));
        play.Click("Home").Wait(1.5f);
        Assert.Equal(["Hard mode"], play.Reachable().Select(button => button.Name));
        play.Click("Hard mode").Until<HardModePopup>().Wait(0.5f).Back().Wait(0.5f).Click("Play").Wait(1f);
        Assert.Equal(1, Preferences.GetInt(Constains.GUIDE_HARDMODE));

        // After a loss the player is beyond the unlock level, and must still get the buttons back.
        play.Controller.LoseGame(GameController.LoseCause.CatStuck);
        play.Until<GameLostUI>();
        play.Click("Restart").Wait(1.5f);
        Assert.Equal(0f, Dimness);
        // A second press of Restart shows that the buttons answer again, and the win that the
        // level can still be finished.
        play.Click("Restart").Wait(1f).Cut().Until<GameWonUI>();
    }
}
