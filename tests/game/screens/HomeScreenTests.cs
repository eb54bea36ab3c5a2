/*
 * Drives the running game through the home screen and the hard-mode list that opens from it, and
 * checks which level is built and what is recorded afterwards. Rooms are emptied first, so a level
 * ends only when a test calls Win. AtHardList sets the progress and clicks through to the list,
 * and Marks turns its cells into text that can be compared. Button names and titles count levels
 * from one, while levelIndex and the stored records count from zero.
 */
namespace Whiskerline.Game.Tests;

public sealed class HomeScreenTests
{
    private static HomeUI Home => HomeUI.Current!;

    [Fact]
    public void The_first_launch_goes_straight_into_play_and_later_ones_wait_at_home()
    {
        // Both launches share this folder, so the second finds what the first stored. The first
        // run is disposed before the second starts, and the folder outlives them both.
        using var folder = new TempFolder();
        var options = new RuntimeOptions { DataFolder = folder.Path };
        using (var first = Play.Launch(ScreenPlay.EmptyEveryMap, options).Wait(0.3f))
            Assert.Equal((typeof(GameUI), 0f), (first.MainScreen(), Home.canvasGroup.Alpha));

        using var second = Play.Launch(ScreenPlay.EmptyEveryMap, options).Wait(0.3f);
        Assert.Equal((typeof(HomeUI), 1f), (second.MainScreen(), Home.canvasGroup.Alpha));
        Assert.Equal(typeof(GameUI), second.Click("Play").MainScreen());
    }

    [Fact]
    public void The_sound_switch_and_the_players_link_work()
    {
        List<string> opened = [];
        // The link is put into the settings during preparation, before the click that uses it, and
        // OpenLink only collects addresses, so no browser opens.
        using var play = ScreenPlay.Level(
            6,
            () => Sdks.Current = Sdks.Current with { Settings = new() { PlayersGroupLink = "https://example.org" } },
            new() { OpenLink = opened.Add });

        play.Click("Home").Click("Sound").Click("Players");

        Assert.False(GameSettings.Sound);
        Assert.Same(Sprite.Load("icons/sound-off"), Scenes.Find<ToggleSprite>()!.image!.Sprite);
        Assert.Equal(["https://example.org"], opened);
    }

    [Fact]
    public void Without_a_players_link_there_is_no_button_for_it()
    {
        using var play = ScreenPlay.Level(6);

        play.Click("Home").Wait(0.5f);

        Assert.Equal("", Sdks.Current.Settings.PlayersGroupLink);
        var reachable = play.Reachable().Select(control => control.Name).ToList();
        Assert.Contains("Sound", reachable);
        Assert.DoesNotContain("Players", reachable);
    }

    /// <summary>
    /// The rows sit on both sides of the threshold of 10: with 9 levels behind the player the
    /// button is out of reach and the lock text runs, and with 10 it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Hard_mode_opens_at_its_level(int reached, bool isOpen)
    {
        using var play = ScreenPlay.Level(reached + 1, () => GameConfig.Instance.hardModeLevelUnlock = 10);

        play.Click("Home").Wait(0.5f);

        Assert.Equal(isOpen, play.Reachable().Contains(Home.btnHardMode));
        Assert.Equal(!isOpen, Home.txtHardModeLock.IsRunning);
    }

    [Fact]
    public void The_list_marks_progress_starts_the_chosen_level_and_home_leaves_hard_mode()
    {
        // Two hard levels are done, so the first five of the twenty cells read as two done, the
        // third next and the rest locked.
        using var play = AtHardList(reached: 2);
        Assert.Equal("vv>##", Marks()[..5]);
        Assert.False(Scenes.Find<HardModePopup>()!.txtComingSoon.IsRunning);

        play.Click("Hard level 3").Wait(0.3f);
        Assert.Equal(typeof(GameUI), play.MainScreen());
        Assert.Equal((ELevelType.Hard, 2), (play.Root.levelType, play.Root.levelIndex));
        Assert.Equal("<size=39>Hard Level 3</size>", GameUI.Current!.txtLevelDisplay.Content);
        Assert.Equal(2, GamePrefs.LastPlayedLevel);

        // Next moves on to another hard level, so going home from there shows that hard mode is
        // left even in the middle of the series. Reopening the list then shows the third cell done
        // and the fourth next.
        play.Win().Click("Next").CloseAnyAdvert().Click("Home").Click("Hard mode").Wait(0.3f);
        Assert.Equal((false, ELevelType.Normal), (Constains.isHardMode, play.Root.levelType));
        Assert.Equal("vvv>#", Marks()[..5]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_list_after_the_last_hard_level_builds_the_latest_normal_one(bool byBackKey)
    {
        // The list holds 20 levels, so with 19 done the last one is next, and winning it leaves
        // nothing to go on to but the coming-soon text.
        using var play = AtHardList(reached: 19);
        play.Click("Hard level 20").Wait(0.3f).Win().Wait(0.3f);
        Assert.True(Scenes.Find<HardModePopup>()!.txtComingSoon.IsRunning);

        (byBackKey ? play.Back() : play.Click("Close")).Click("Play").Wait(0.1f);

        // AtHardList began at normal level 6, so that level, index 5, must be built again instead
        // of another hard one.
        Assert.Equal((ELevelType.Normal, 5, true), (play.Root.levelType, play.Root.levelIndex, play.Root.IsRunning));
        Assert.Equal(("Level 6", GameController.State.Playing), (GameUI.Current!.txtLevelDisplay.Content, play.State));
    }

    /// <summary>The record counts from 0: the sixth normal level or fifth hard one, won before the second.</summary>
    [Theory]
    [InlineData(ELevelType.Normal, 5)]
    [InlineData(ELevelType.Hard, 4)]
    public void Winning_an_earlier_level_again_leaves_the_record_at_the_furthest(ELevelType series, int furthest)
    {
        using var play = AtHardList(reached: 5);
        if (series == ELevelType.Hard)
        {
            // Level 5 is among the five already reached, so its cell can be clicked. Winning it
            // sets the record to index 4 before level 2 is replayed.
            play.Click("Hard level 5").Wait(0.3f).Win().Click("Next").CloseAnyAdvert();
            play.Click("Home").Click("Hard mode").Wait(0.3f).Click("Hard level 2").Wait(0.3f);
        }
        else
        {
            // The normal series has no list to choose from, so the replay is asked of the controller.
            play.Back().Wait(0.3f).Click("Play").Wait(0.3f).Win().Wait(0.3f);
            play.Controller.Play(1, series, isCheckTutorial: false, flagrestart: false, levelRestart: 0);
            play.Wait(0.3f);
        }

        // Both branches must end up in the second level of their series, or the win below would
        // prove nothing about replaying an earlier one.
        Assert.Equal((series, 1), (play.Root.levelType, play.Root.levelIndex));
        play.Win();
        var record = series == ELevelType.Hard ? GamePrefs.LastFinishedHardLevel : GamePrefs.LastFinishedLevel;
        Assert.Equal(furthest, record);
    }

    /// <summary>
    /// Lowers the unlock level to 1 so that the button is open at level 6, fixes the list at 20
    /// levels and stores the progress before the list is opened, since its cells are drawn from
    /// these values. The caller disposes the run.
    /// </summary>
    private static Play AtHardList(int reached) => ScreenPlay
        .Level(6, () =>
        {
            GameConfig.Instance.hardModeLevelUnlock = 1;
            GameController.Current!.gameBook.countLevelHard = 20;
            GamePrefs.SetMaxHardLevel(reached);
        })
        .Click("Home").Click("Hard mode").Wait(0.3f);

    /// <summary>One character a cell: v is done, > is next and # is locked.</summary>
    private static string Marks() => string.Concat(Scenes.FindAll<LevelItem>().Select(cell =>
        (cell.imgCheck.IsRunning, cell.imgSquad.IsRunning, cell.imgLocked.IsRunning, cell.btnLevel.Interactable) switch
        {
            (true, false, false, true) => 'v',
            (false, true, false, true) => '>',
            (false, false, true, false) => '#',
            _ => '?',
        }));
}
