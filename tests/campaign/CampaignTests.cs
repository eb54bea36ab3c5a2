/*
 * Checks the campaign as a whole: that the catalogue agrees with the maps, that kinds of object
 * are reused, that cutting everything at once seldom wins, and that a player can get from the
 * first map to the replays. The long playthrough repeats Win and GoOn for each map, and Win
 * asserts that the expected map is loaded, so a wrong turn in the menus fails at the next map. It
 * relies on the maps being listed in playing order.
 */
namespace Whiskerline.Campaign.Tests;

/// <summary>What holds for the campaign as a whole.</summary>
public sealed class CampaignTests
{
    private const int FewestMapsForAKind = 3;

    private static readonly IReadOnlyList<CampaignMap> Maps = CampaignMap.All;

    [Fact]
    public void The_catalogue_counts_exactly_the_maps_that_there_are()
    {
        var book = Tables.Read<GameBook>("catalogue");
        var expected = Enumerable.Range(1, book.countLevelNormal).Select(number => $"normal_{number}")
            .Concat(Enumerable.Range(1, book.countLevelHard).Select(number => $"hard_{number}"));
        // Order counts as well: with 2 normal maps and 1 hard one, the list must be normal_1,
        // normal_2, hard_1.
        Assert.Equal(expected, Maps.Select(map => map.Key));
    }

    [Fact]
    public void Every_kind_of_object_is_used_in_several_maps()
    {
        // A cat comes in its cage, and a tack with its rope.
        var rare = MapKinds.All.Keys.Except(["cat", "tack"])
            .Where(kind => Maps.Count(map => map.Kinds.Contains(kind)) < FewestMapsForAKind);
        Assert.Empty(rare);
    }

    [Fact]
    public void Cutting_everything_at_once_wins_at_most_one_map_in_five()
    {
        var risky = Maps.Where(map => map.NeedsWrongPlay).ToList();
        // The division rounds down, so 14 such maps allow 2 wins, not 3.
        Assert.InRange(risky.Count(map => map.Plays.AllAtOnceWins), 0, risky.Count / 5);
    }

    [Fact]
    public void A_new_player_can_play_through_both_series_and_on_into_the_replays()
    {
        using var play = Play.Launch();
        foreach (var map in Maps.Where(map => map.Series == ELevelType.Normal))
        {
            // The win before this map reached the unlocking level. The detour through the hard
            // mode popup must lead back to this same map, which Win then checks.
            if (map.Number == GameConfig.Instance.hardModeLevelUnlock + 1)
                FollowTheGuide(play);
            Win(play, map);
            GoOn(play);
        }

        play.Click("Home").Click("Hard mode").Click("Hard level 1");
        foreach (var map in Maps.Where(map => map.Series == ELevelType.Hard))
        {
            Win(play, map);
            // The last hard map leads to the popup awaited below and not to another map, so there
            // is nothing to go on to.
            if (map != Maps[^1])
                GoOn(play);
        }

        Assert.DoesNotContain(play.Controller.achievementData.items, achievement => !achievement.IsReached);

        play.Until<HardModePopup>().Wait(0.5f).Back().Wait(0.5f);
        CloseWhatIsInTheWay(play, of: "Play");
        play.Click("Play");
        // With everything won, the current level stays at the last normal one while a map is
        // picked for replay. Its number must not be among those excluded from repeats, and its
        // name tells which solution to play.
        Assert.Equal(play.Controller.gameBook.countLevelNormal, play.Controller.CurrentLevel);
        Assert.DoesNotContain(GameUtils.NormalMapNumber, GameConfig.Instance.skipLevelRepeats);
        Win(play, CampaignMap.Named(GameUtils.levelMapName));
    }

    private static void FollowTheGuide(Play play)
    {
        play.Click("Home").Click("Hard mode").Until<HardModePopup>().Wait(0.5f).Back().Wait(0.5f);
        CloseWhatIsInTheWay(play, of: "Play");
        play.Click("Play");
    }

    private static void Win(Play play, CampaignMap map)
    {
        var attempt = new Attempt(play, new() { FirstWait = 1.5f });
        Assert.Equal(map.Key, play.Wait(0.1f).Root.map.Name);
        // Arguments are evaluated from left to right, so Run has finished before the message reads
        // the outcome.
        Assert.True(attempt.Run(map.Plays.Solution).IsWon, $"{map}: {attempt.Outcome}");
    }

    private static void GoOn(Play play)
    {
        play.Wait(1f);
        CloseWhatIsInTheWay(play, "Next", "No thanks");
        // Either button leads on, and "Next" is preferred when both can be pressed.
        play.Click(play.CanPress("Next") ? "Next" : "No thanks").CloseAnyAdvert();
    }

    /// <summary>Backs out of the popups and windows that greet a player now and then.</summary>
    private static void CloseWhatIsInTheWay(Play play, params string[] of)
    {
        // Stops as soon as one of the wanted buttons can be pressed, so no step back is taken
        // without need. After five tries it returns without complaint and leaves the failure to
        // the caller's click.
        for (var tries = 0; tries < 5 && !of.Any(play.CanPress); tries++)
            play.Back().Wait(0.7f);
    }
}
