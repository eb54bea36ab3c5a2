/*
 * Covers achievements from the stored progress number to the cat that is collected for it. The
 * first two tests work on the tables alone, while the others play the "one-cut" map and go through
 * the HUD, the list popup and the prize popup. Progress is kept in preferences under a key that
 * ends in the number of the kind, so a test can store it before the level starts. Rows reads the
 * open popup.
 */
using static Whiskerline.Game.ArchiementKind;

namespace Whiskerline.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// The limit is the highest number among the items of the kind, here 100, although the item
    /// with 10 comes last. 95 + 7 is cut to 100, but a stored 120 is not lowered. HardSaveCat has
    /// no item in this table, so its 3 does not grow.
    /// </summary>
    [Theory]
    [InlineData(SaveCat, 0, 7, 7)]
    [InlineData(SaveCat, 95, 7, 100)]
    [InlineData(SaveCat, 100, 1, 100)]
    [InlineData(SaveCat, 120, 0, 120)]
    [InlineData(HardSaveCat, 3, 1, 3)]
    public void Progress_stops_at_the_highest_achievement_of_its_kind(
        ArchiementKind kind, int stored, int added, int expected)
    {
        using var run = new TestRun();
        var table = new ArchievementData
        {
            items = [new() { kind = SaveCat, number = 100 }, new() { kind = SaveCat, number = 10 }],
        };
        table.SetCurrentValue(kind, stored);

        table.IncreaseGuardCurrentValue(kind, added);

        Assert.Equal(expected, Preferences.GetInt($"ACHIEVEMENT_VALUE{(int)kind}"));
    }

    [Fact]
    public void The_table_gives_every_achievement_cat_for_something_that_the_campaign_counts()
    {
        using var run = new TestRun();
        var (cats, book) = (Tables.ReadCats(), Tables.Read<GameBook>("catalogue"));
        var items = RewardTables.ReadAchievements(cats).items;

        // Both sides are sorted, so the order of the table is free, but a cat that is missing or
        // given twice makes the lists differ.
        Assert.Equal(
            cats.catItems.Where(cat => cat is { isAchievementOnly: true, isAvaiableYet: true })
                .Select(cat => cat.id).Order(),
            items.Select(item => item.catReward.id).Order());
        Assert.Distinct(items.Select(item => item.id));
        // A goal may not exceed the number of levels that can count towards it. The range for any
        // other kind runs from 1 to 0, which no number meets, so a new kind fails until it is
        // given a limit here.
        Assert.All(items, item => Assert.InRange(item.number, 1, item.kind switch
        {
            ClearStage or SaveCat or StunEnemy => book.countLevelNormal,
            HardClearStage => book.countLevelHard,
            _ => 0,
        }));
    }

    [Fact]
    public void A_win_completes_an_achievement_whose_cat_is_then_collected_from_the_hud_and_worn()
    {
        // With 7 stored nothing can be collected yet; the win adds the one that is missing. The
        // test of the back key stores 8 and can collect at once.
        using var play = Play.Map("one-cut", () => Preferences.SetInt("ACHIEVEMENT_VALUE1", 7)).Wait(seconds: 0.1f);
        Assert.False(play.CanPress("Achievements"));

        play.Cut().Until<GameWonUI>().Click("Next").Click("Achievements");
        Assert.Equal("1", GameUI.Current!.notificationCountText.Content);
        play.Click("Collect").Click("Use it now").Wait(seconds: 0.5f);

        Assert.Equal(1, play.Controller.achievementData.CurrentValue(ClearStage));
        Assert.Equal("firefighter", play.Controller.catResources.CurrentCatID);
        Assert.True(play.Controller.catResources.CurrentCat.IsUnlocked);
        Assert.Null(UIController.Current!.popupManager.CurrentPopup);
        Assert.False(GameUI.Current.notificationObject.IsActive);
    }

    [Fact]
    public void The_list_puts_what_is_ready_first_and_drops_what_is_collected_or_unreleased()
    {
        using var play = Play.Map("one-cut");
        var table = play.Controller.achievementData;
        table.SetCurrentValue(HardClearStage, 7);
        // Changed before the popup opens, so that the first item should be missing from the list.
        table.items[0].catReward.isAvaiableYet = false;

        play.Click("Home").Click("Trophies").Wait(seconds: 1.5f);
        // Only "hard-1" is ready, as the last line of the test confirms, so it moves to the top
        // while the others stay in the order of the table.
        Assert.Equal(["hard-1", "stuns-1"], Rows().Take(2).Select(row => row.Data.id));
        // The stored 7 is shown as 5 of 5: the display stops at the goal.
        Assert.Equal("<color=#FFCE47FF><size=44>5</size></color>/5", Rows()[0].itemCurrentDisplay.Content);
        Assert.Equal(0.35f, Rows()[^1].progressbar.FillAmount, 0.001f);
        Assert.Contains(Rows(), row => row.itemDescription.Content == "Unlock hard mode");

        play.Click("Collect").Click("Later").Wait(seconds: 1.5f);
        Assert.Equal(table.items[1..].Select(item => item.id).Except(["hard-1"]), Rows().Select(row => row.Data.id));
        Assert.False(play.CanPress("Collect"));
    }

    [Fact]
    public void The_back_key_on_the_prize_keeps_the_cat_and_leaves_nothing_stale()
    {
        using var play = Play.Map("one-cut", () => Preferences.SetInt("ACHIEVEMENT_VALUE1", 8));

        play.Click("Achievements").Click("Collect").Back().Wait(seconds: 0.3f);
        Assert.True(play.Controller.achievementData.items[0].catReward.IsUnlocked);
        Assert.False(GameUI.Current!.notificationObject.IsActive);

        play.Click("Home").Click("Trophies").Wait(seconds: 1.5f);
        // "Close" belongs to the list and "Later" to the prize, so this pair shows that the prize
        // popup has not come back with the list.
        Assert.Equal((true, false), (play.CanPress("Close"), play.CanPress("Later")));
        Assert.Equal(8, Rows().Count);
    }

    [Fact]
    public void Dragging_the_scrollbar_scrolls_the_list()
    {
        using var play = Play.Map("one-cut").Click("Home").Click("Trophies").Wait(seconds: 1.5f);
        var popup = Scenes.Find<AchievementPopup>()!;
        var track = popup.verticalScrollbar.RectTransform.ScreenRect;

        // Screen y grows upwards: the drag goes from 5 below the top of the track to 5 above its
        // bottom.
        play.Drag(track.Center with { Y = track.YMax - 5 }, track.Center with { Y = track.Y + 5 });
        play.Runtime.Draw();

        // Position 0 is the bottom of the list, and the handle's lower edge must then meet that of
        // the track.
        Assert.Equal(0f, popup.scroll.VerticalPosition, 0.01f);
        Assert.Equal(track.Y, popup.verticalScrollbar.Handle.RectTransform.ScreenRect.Y, 1f);
    }

    /// <summary>
    /// Looks the rows up anew at each call, so call it again after collecting. It throws when the
    /// popup is not open.
    /// </summary>
    private static List<AchievementItemViewer> Rows() =>
        Scenes.Find<AchievementPopup>()!.content.FindAllInChildren<AchievementItemViewer>();
}
