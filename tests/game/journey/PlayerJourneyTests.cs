/*
 * Plays a new player's first days once for each advert network, and checks that every reward can
 * be had, is logged and outlives a restart. Two launches share one data folder, and the steps run
 * in a fixed order, each going on from the screen and level where the last one ended. Launch gives
 * certain level numbers special maps, so one win more or less in a step changes what the later
 * steps meet. Watch and CloseInterstitial tally the adverts on the way, and CheckTheEventsOnDisk
 * compares those tallies with the journal at the end.
 */
using System.Text.Json;
using Brindlecove;
using Whiskerline.Desktop;
using static Whiskerline.Game.Tests.ShopPlay;

namespace Whiskerline.Game.Tests;

/// <summary>A new player's first days, by clicks and swipes alone, on small maps in place of the campaign.</summary>
public sealed class PlayerJourneyTests : IDisposable
{
    private readonly TempFolder _data = new();
    /// <summary>
    /// Links that the game opens are added here instead of going to a browser.
    /// </summary>
    private readonly List<string> _links = [];
    private readonly List<(int Level, float Time)> _interstitials = [];
    /// <summary>
    /// The game reads this through a closure in Launch, so moving it forward changes the day for a
    /// game that is already running.
    /// </summary>
    private DateTime _now = new(2030, 3, 10, 12, 0, 0);
    private AdvertCard.Network _network;
    private Play _play = null!;
    private int _videos;

    /// <summary>
    /// The next level is built as soon as one is won, so this goes up on the won screen, before
    /// Next is pressed.
    /// </summary>
    private int Level => _play.Controller.CurrentLevel + 1;

    private CatItem WornCat => _play.Controller.catResources.CurrentCat;

    /// <summary>
    /// The winning gift may be a cat or a piece of furniture, so both are counted together.
    /// </summary>
    private static int Possessions => Cats.Count(cat => cat.IsUnlocked) + OwnedElements.Count;

    [Theory]
    [InlineData(AdvertCard.Network.First, 1)]
    [InlineData(AdvertCard.Network.Second, 2)]
    public void Every_reward_can_be_had_is_reported_and_survives_a_restart(AdvertCard.Network network, int remoteValue)
    {
        _network = network;
        // The remote value picks the network, 1 for the first and 2 for the second, and has to be
        // on disk before the launch.
        _data.Write("remote-config.json", $$"""{ "USE_ADMOB_OR_IRONSOURCE": {{remoteValue}} }""");

        string[] before;
        int wins;
        using (Launch())
        {
            LearnTheGame();
            FurnishTheHouse();
            BuyAndWearACat();
            WinAGiftCat();
            RateTheGame();
            CollectAnAchievement();
            WinASecretCat();
            SkipAfterFiveLosses();
            ClaimTwoDays();
            OpenTheWinningGift(exit: "Close");
            OpenTheWinningGift(exit: "To cat house");
            CheckThePaceOfInterstitials();
            before = Progress();
        }

        // The second launch finds nothing but the data folder, so equal progress shows that all of
        // it was saved.
        _now = _now.AddDays(3);
        using (Launch())
        {
            Assert.Equal(before, Progress());
            ClaimTheThirdDayFivefold();
            _play.Click("Play");
            Win();
            Assert.False(GoOn());
            // The first level is 1 and each win or skip adds one, so this counts both, over the
            // two launches.
            wins = Level - 1;
        }

        CheckTheEventsOnDisk(wins);
    }

    public void Dispose() => _data.Dispose();

    private void LearnTheGame()
    {
        // The first launch goes straight to level 1.
        _play.Until<GameUI>().Wait(seconds: 1.5f);
        Win();
        // An interstitial comes after the second win but not after the first or third, in keeping
        // with the gap of two levels checked later.
        Assert.False(GoOn());
        Win();
        Assert.True(GoOn());
        // The tutorial on this level lets its own rope be cut first, and the others must wait
        // until it is over. Level 4 goes the same way.
        _play.Cut("lesson").Wait(seconds: 2);
        Win();
        Assert.False(GoOn());
    }

    private void FurnishTheHouse()
    {
        _play.Cut("lesson").Wait(seconds: 2);
        Win();
        // The win has been paid by now, so the difference further down is the price alone.
        var coins = GamePrefs.Coin;

        _play.Click("To cat house").Click("Furnish floor 1").Click("Close");

        Assert.Equal([(0, 0)], OwnedElements);
        Assert.Equal(coins - House.catFloors[0].data.costPurchaseElements[0], GamePrefs.Coin);
        GoOn();
    }

    private void BuyAndWearACat()
    {
        Win();
        // The bonus pays five times the reward on top of what the win has already paid, and is
        // worked out before the next level can change the reward.
        var coins = GamePrefs.Coin + 5 * _play.Controller.CoinReward;
        Watch("Bonus");
        Assert.False(GoOn());

        _play.Click("Shop").Click("Cats tab").Click("Buy Domino").Click("Buy").Click("Use it now").Wait(seconds: 1);

        Assert.Equal("Domino", WornCat.catName);
        Assert.Equal(coins - WornCat.coinCost, GamePrefs.Coin);
        Assert.Equal(GamePrefs.Coin, GameUI.Current!.txtCoinIngameDisplay.Value);
    }

    private void WinAGiftCat()
    {
        _play.Cut("ribbon").Until(() => GameUI.Current!.catLiveIcon.SceneObject.IsActive);
        // The cat is taken from the level before WinAndWear wins it, since the win puts the next
        // level in its place. The secret cat is handed over in the same way.
        WinAndWear(_play.Root.giftCat!);
    }

    private void RateTheGame()
    {
        Win();
        GoOn();
        Win();
        // Zero seconds means that the popup must be up already when the win is seen.
        _play.Until<RatePopup>(withinSeconds: 0).Click("Star 5").Click("Rate");

        Assert.Equal(["market://details?id=game.whiskerline"], _links);
        GoOn();
    }

    private void CollectAnAchievement()
    {
        _play.Click("Achievements").Click("Collect").Click("Use it now").Wait(seconds: 0.5f);
        Assert.True(WornCat is { isAchievementOnly: true, IsUnlocked: true });

        // The shop has been open before, and must still show the new cat as the one that is worn.
        _play.Click("Shop").Click("Cats tab");
        Assert.Same(WornCat, Shop.shopPopup.SelectedItem!.catItem);
        _play.Back().Wait(seconds: 0.5f);
        Win();
        GoOn();
    }

    private void WinASecretCat() => WinAndWear(_play.Root.secretCat!);

    private void SkipAfterFiveLosses()
    {
        // Four losses are followed by a restart, and the fifth brings the offer to skip instead.
        // This is level 11, whose map is no-way-out, so the skip leads to 12.
        for (var losses = 1; losses < 5; losses++)
            _play.Cut().Until<GameLostUI>().Click("Restart").Wait(seconds: 0.5f);
        _play.Cut().Until<SkipPopup>();
        Watch("Skip");

        Assert.Equal(12, Level);
        GoOn();
    }

    private void ClaimTwoDays()
    {
        Win();
        // Read after the win is paid, so that the 100 is the first day's reward alone.
        var coins = GamePrefs.Coin;
        _play.Click("Claim").Wait(seconds: 2).Click("Close");
        Assert.Equal(coins + 100, GamePrefs.Coin);
        Assert.Equal(GamePrefs.Coin, GameWonUI.Current!.txtCoin.Value);
        GoOn();

        // From noon, 25 hours lead to 13:00 on the next day. Coming back to the game lets it see
        // the new day.
        _now = _now.AddHours(25);
        _play.LeaveAndReturn();
        Win();
        _play.Click("Claim").Click("Use it now");
        // The claim leaves the won screen without GoOn, so an interstitial that comes here must be
        // closed and tallied separately.
        CloseInterstitial();
        Assert.True(WornCat is { isDailyReward: true, IsUnlocked: true });
    }

    private void OpenTheWinningGift(string exit)
    {
        // Wins levels until the gift bar is full, which shows as a Collect button that can be
        // pressed. The loop ends on that won screen, and the bound of 40 levels stops it if the
        // bar never fills.
        for (Win(); !_play.Wait(seconds: 1.5f).CanPress("Collect"); Win())
        {
            Assert.InRange(Level, 1, 40);
            GoOn();
        }

        var possessions = Possessions;
        Watch("Collect");
        _play.Click(exit).Wait(seconds: 3);
        if (exit != "Close")
            _play.Until<CatHousePopup>(withinSeconds: 0).Click("Close");

        // The gift adds exactly one possession and empties the bar, so the second call has to fill
        // it from nothing.
        Assert.Equal((possessions + 1, 0), (Possessions, GamePrefs.WinningGiftProgressValue));
        Assert.False(GoOn());
    }

    private void CheckThePaceOfInterstitials()
    {
        Assert.True(_interstitials.Count >= 3);
        // Pairs each interstitial with the next one. This is called within the first launch, so
        // the times all come from one run of the clock.
        Assert.All(_interstitials.Zip(_interstitials.Skip(1)), pair =>
        {
            Assert.True(pair.Second.Level - pair.First.Level >= 2);
            Assert.True(pair.Second.Time - pair.First.Time >= 30f);
        });
    }

    private void ClaimTheThirdDayFivefold()
    {
        var coins = GamePrefs.Coin;
        Watch("Claim x5");
        _play.Click("Close");
        // The third day is worth 120 coins, so five times that adds 600. The three days away have
        // not set the row of rewards back to its start.
        Assert.Equal((coins + 5 * 120, 3), (GamePrefs.Coin, Preferences.GetInt(DailyRewards.LAST_REWARD)));
    }

    private void CheckTheEventsOnDisk(int wins)
    {
        // The journal has one entry on each line. Entries for other sinks are left out, or an
        // event sent to several would count more than once.
        var sent = File.ReadLines(_data.PathOf(EventJournal.FileName))
            .Select(line => JsonSerializer.Deserialize<EventJournal.Entry>(line, JsonSerializerOptions.Web)!)
            .Where(entry => entry.Sink == LocalAnalytics.Sink)
            .CountBy(entry => entry.Event)
            .ToDictionary();
        // Wins include the one skip, so one fewer level was completed. The five losses had four
        // restarts, and the fifth ended in the skip.
        Dictionary<string, int> expected = new()
        {
            ["login"] = 2,
            ["level_complete"] = wins - 1,
            ["skip_level"] = 1,
            ["level_end"] = 4,
            ["max_level"] = wins + 4,

            // After each win, restart and launch.
            ["level_start"] = wins + 4 + 2,
            ["buy_cat"] = 1,
            ["buy_cat_house_item"] = 1,
            ["cat_has_unlock_by_gift"] = 2,
            ["log_when_complete_a_winning_gift"] = 2,
            ["ad_reward_request"] = _videos,
            ["ad_reward_impression"] = 2 * _videos,
            ["ad_interstitial_request"] = 2 * _interstitials.Count,
            ["ad_interstitial_impression"] = _interstitials.Count,
        };

        // An event that was not sent counts as 0, and events that are not listed above are
        // ignored.
        Assert.Equal(expected, expected.ToDictionary(each => each.Key, each => sent.GetValueOrDefault(each.Key)));
    }

    /// <summary>
    /// Levels without a map of their own here are won by one cut. The daily rewards are left open,
    /// as claiming them is a part of the journey.
    /// </summary>
    private Play Launch() => _play = Play.Launch(
        () => Play.StandIn(key => key switch
        {
            "normal_3" => "bone-lesson",
            "normal_4" => "bomb-lesson",
            "normal_6" => "gift-box",
            "normal_11" => "no-way-out",
            _ => "one-cut",
        }),
        new() { DataFolder = _data.Path, WallClock = () => _now, OpenLink = _links.Add },
        closesDailyRewards: false);

    /// <summary>
    /// One line for each thing that must survive, so a failed comparison names what was lost.
    /// </summary>
    private string[] Progress() =>
    [
        $"level {Level}",
        $"{GamePrefs.Coin} coins, gift bar at {GamePrefs.WinningGiftProgressValue}, rated: {GamePrefs.UserRated}",
        $"day {Preferences.GetInt(DailyRewards.LAST_REWARD)}, wearing {WornCat.id}",
        .. Cats.Where(cat => cat.IsUnlocked).Select(cat => cat.id),
        .. OwnedElements.Select(element => $"{element}"),
        .. _play.Controller.achievementData.items.Select(item => $"{item.id} {item.CurrentValue} {item.IsCompleted}"),
    ];

    private void Win()
    {
        // A win is seen by the level going up, within 20 seconds. The player is left on the won
        // screen, and the caller has to leave it.
        var level = Level;
        _play.Wait(seconds: 0.5f).Cut().Until(() => Level > level, withinSeconds: 20);
    }

    private void WinAndWear(CatItem cat)
    {
        Win();
        // Winning the level is not enough to own the cat: it unlocks after the video.
        Assert.False(cat.IsUnlocked);
        Watch("Get it");
        _play.Click("Use it now").Wait(seconds: 1);
        Assert.Same(cat, WornCat);
        Assert.True(cat.IsUnlocked);
    }

    private void Watch(string button)
    {
        // If the button brings no advert, the left side is compared with null and the check fails
        // here.
        Assert.Equal(_network, _play.Click(button).Advert?.From);
        _play.WatchVideo();
        _videos++;
    }

    /// <summary>Leaves the won screen, and tells whether an interstitial came.</summary>
    private bool GoOn()
    {
        // The won screen offers one of two ways on, depending on what it has to give.
        _play.Until(() => _play.CanPress("Next") || _play.CanPress("No thanks"));
        _play.Click(_play.CanPress("Next") ? "Next" : "No thanks");
        return CloseInterstitial();
    }

    private bool CloseInterstitial()
    {
        // The advert is kept before it is closed, as the result depends on whether there was one.
        // The wait below is needed in either case, for the next screen to be ready.
        var advert = _play.Advert;
        if (advert is not null)
        {
            Assert.Equal((_network, false), (advert.From, advert.IsRewarded));
            _interstitials.Add((Level, Time.Now));
        }

        _play.CloseAnyAdvert().Wait(seconds: 1.2f);
        return advert is not null;
    }
}
