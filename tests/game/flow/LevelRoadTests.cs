/*
 * Plays levels from start to finish and checks what a win, a loss, a restart, a skip or a map that
 * fails to load leaves behind. Most tests get a Play from a level number, a few map entries or a
 * whole map, drive it with cuts, clicks and waits, and then read the controller, the saved values
 * and the scene. The waits are part of the tests: they give a late win or loss the time to show
 * itself. Level indexes count from 0, while map names and level numbers count from 1.
 */
namespace Whiskerline.Game.Tests;

public sealed class LevelRoadTests
{
    /// <summary>
    /// At x 10 the door is beyond the wall that StuckCat puts at 0, with its cat on the other side
    /// at -8.
    /// </summary>
    private const string Door = "is: door, at: [10, -26]";

    /// <summary>A cat behind a wall that reaches the ceiling.</summary>
    private static Play StuckCat() =>
        Play.Room("is: cat, at: [-8, -26]", "is: platform, from: [0, -26], to: [0, 26]", Door);

    [Fact]
    public void A_win_pays_stores_the_level_and_builds_the_next_behind_the_won_screen()
    {
        using var play = Play.Level(2).Wait(1f).Cut(["left", "right"]).Until<GameWonUI>().Wait(0.1f);

        Assert.InRange(GamePrefs.Coin, 40, 60);
        // Level 2 has index 1, which is stored as finished, and the level now built has index 2,
        // which is normal_3. Finding a single map, inactive ones included, shows that the won one
        // is gone.
        Assert.Equal((1, 2, 2), (GamePrefs.LastFinishedLevel, GamePrefs.GetMaxLevel(), play.Root.levelIndex));
        Assert.Equal("normal_3", Assert.Single(Scenes.FindAll<LevelMap>(includeInactive: true)).Name);
    }

    [Fact]
    public void A_level_with_two_cats_is_won_by_the_second()
    {
        using var play = Play.Room(
            "is: cat, at: [5, -26]", "is: cage, at: [-8, -15], holds: cat", "is: rope, from: [-8, 0], to: cage", Door);
        // The free cat has time to walk from 5 to the door at 10, while the other hangs in its
        // cage until the rope is cut.
        play.Wait(8f);
        Assert.Equal((GameController.State.Playing, 1), (play.State, play.Controller.NumberCat));
        play.Cut().Until<GameWonUI>();
    }

    [Fact]
    public void A_loss_from_the_last_attempt_does_not_end_the_next()
    {
        using var play = StuckCat().Until<GameLostUI>();
        Assert.Equal(GameController.LoseCause.CatStuck, play.Controller.GameLostCause);

        // The new attempt has the same stuck cat and would be lost in its turn, so this wait must
        // end before that.
        play.Wait(1f).Click("Restart").Wait(seconds: 1.6f);
        Assert.Equal(GameController.State.Playing, play.State);
    }

    [Fact]
    public void Two_cats_that_are_stuck_together_sound_the_failure_once()
    {
        var output = new RecordingAudioOutput();
        // The platforms at -7 and 7 shut both cats in, away from the door at 11.5, so both have
        // cause to report a loss.
        var map = """
            walls: [30, 52]
            objects:
              - { is: cat, at: [-3, -26] }
              - { is: cat, at: [3, -26] }
              - { is: platform, from: [-7, -26], to: [-7, 26] }
              - { is: platform, from: [7, -26], to: [7, 26] }
              - { is: door, at: [11.5, -26] }
            """;
        using var play = Play.Yaml(map, options: new() { AudioOutput = output }).Until<GameLostUI>();
        // Other sounds may have started too; just the failure's name has to occur exactly once.
        Assert.Single(output.Started, SoundController.Current!.resources.failLevel!.Name);
    }

    [Fact]
    public void A_win_cancels_a_loss_that_is_still_on_its_way()
    {
        using var play = Play.Room("is: cat, at: [5, -26]", Door);
        var cat = play.Find<Cat>();
        // The loss is asked for after the cat has met the door but before the win is complete. The
        // last wait is long enough for either to be counted.
        play.Until(() => cat.hasMetDoor);
        play.Wait(0.5f).Controller.OnLevelLoseable(GameController.LoseCause.SawHit);
        play.Wait(1.7f);
        Assert.Equal((1, 0), (Constains.countWin, Constains.countContinousLose));
    }

    [Fact]
    public void A_map_that_does_not_load_leaves_the_level_in_place()
    {
        // The raised count makes index 8000 a level that the game will try to load, though
        // normal_8001 has no map.
        using var play = Play.Level(2, () => GameController.Current!.gameBook.countLevelNormal = 9000);
        var before = play.Root;
        play.Controller.Play(8000, ELevelType.Normal, isCheckTutorial: false, flagrestart: false, levelRestart: 0);
        play.Frames(3);

        play.ExpectError("normal_8001");
        play.ExpectError("LEVEL IS NULL. Skipping...");
        Assert.Equal((GameController.State.Init, before), (play.State, play.Root));
    }

    [Fact]
    public void A_skip_does_nothing_while_no_level_could_be_built()
    {
        using var run = new TestRun();
        // This controller has had no level to play, so its state is still None and the skip must
        // not count as a win.
        var controller = new SceneObject("controller").Add<GameController>();
        controller.WinGame(winWithSkip: true);
        Assert.Equal((GameController.State.None, 0), (controller.GameState, Constains.countWin));
    }

    [Fact]
    public void Replays_leave_out_the_listed_maps_and_a_restart_keeps_the_one_being_played()
    {
        // With four maps and 1 and 3 left out, replays have normal_2 and normal_4 to choose from.
        // The last id played, 3, counts from 0 and so means normal_4, which the first restart must
        // keep.
        using var play = Play.Level(5, () =>
        {
            GameController.Current!.gameBook.countLevelNormal = 4;
            GameConfig.Instance.skipLevelRepeats = [1, 3];
            GamePrefs.LastIdLevelPlayed = 3;
        });
        string After(PlayType request)
        {
            play.Controller.Play(request, checkTutorial: true, ELevelType.Normal);
            play.Frames(3);
            return $"{play.Root.levelIndex + 1}: {GameUtils.levelMapName}";
        }

        // The calls run from left to right and each goes on from the level that the one before it
        // left, so their order matters.
        Assert.Equal(
            ["5: normal_4", "6: normal_4", "7: normal_2", "7: normal_2"],
            [After(PlayType.Restart), After(PlayType.Next), After(PlayType.Next), After(PlayType.Restart)]);
    }

    [Theory]
    [InlineData(15, 40, 60)]
    [InlineData(16, 60, 90)]
    [InlineData(500, 120, 160)]
    public void A_reward_row_ends_below_its_max_level_and_the_last_row_never_ends(int level, int least, int most)
    {
        using var play = Play.Level(2);
        GameConfig.Instance.coinRewards =
        [
            new() { maxLevel = 16, minCoinReceive = 40, maxCoinReceive = 61 },
            new() { maxLevel = 46, minCoinReceive = 60, maxCoinReceive = 91 },
            new() { maxLevel = 106, minCoinReceive = 120, maxCoinReceive = 161 },
        ];
        // The stored level counts from 0, so level 15 is kept as 14. Level 15 is paid by the row
        // with maxLevel 16, but level 16 by the next one.
        GamePrefs.LastPlayedLevel = level - 1;

        // The upper bound is left out of the draw: 61 pays 60 at most. The widest row has 41
        // amounts, so 2000 draws are all but sure to meet both ends.
        var rewards = Enumerable.Range(0, 2000).Select(_ => play.Controller.ReceiveCoin()).ToList();
        Assert.Equal((least, most), (rewards.Min(), rewards.Max()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1200)]
    public void The_camera_keeps_a_large_room_in_view_when_the_window_changes_shape(int width, int height)
    {
        using var play = Play.Yaml("walls: [50, 70]\nobjects: []");
        play.input.ScreenSize = new(width, height);
        play.Frames(2);

        // The room's inner corner is at (25, 35), half of 50 by 70, and this point is one unit
        // further out. The larger share must be near 1: above it the corner is cut off, and far
        // below it the room is drawn too small.
        var corner = play.ToScreen(new(26f, 36f));
        Assert.InRange(MathF.Max(corner.X / width, corner.Y / height), 0.95f, 1f);
    }

    [Theory]
    [InlineData("{ is: dragon }", "line 3, field 'is': 'dragon' is not one of")]
    [InlineData("{ is: cat, basespede: 3 }", "line 3, field 'basespede': is not a known field")]
    [InlineData("{ is: cat, at: [1, up] }", "line 3, field 'at': expected a number, not 'up'")]
    [InlineData("{ is: platform, from: [0, 0] }", "line 3, field 'to': is missing")]
    [InlineData("{ is: rope, from: [0, 0], to: cage }", "line 3, field 'to': no object is named 'cage'")]
    public void A_fault_in_a_map_is_reported_with_its_file_line_and_field(string entry, string complaint)
    {
        using var play = Play.Level(2);
        var map = DataNode.Parse($"walls: [30, 52]\nobjects:\n  - {entry}", "bad.yaml");
        var error = Assert.Throws<ContentException>(() => MapReader.Read("bad", map));
        Assert.StartsWith($"bad.yaml, {complaint}", error.Message);
    }
}
