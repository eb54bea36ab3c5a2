using Brindlecove;
using static Whiskerline.Game.Tests.ShopPlay;

namespace Whiskerline.Game.Tests;

/// <summary>
/// A burst of three clicks on a button that gives way to another in its place, or goes on to offer something else:
/// the button takes the first, and what took its place takes none of the rest.
/// </summary>
public sealed class ClickBurstTests
{
    public static TheoryData<string> Screens => ["shop", "won screen", "daily cat", "cat house"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_burst_acts_only_on_the_button_that_it_began_on(string screen)
    {
        var domino = default(CatItem);
        using var play = screen switch
        {
            "shop" => Play.Room("is: cage, at: [0, -23], holds: cat").Click("Shop").Click("Cats tab"),
            "won screen" => ScreenPlay.Level(6).Win().Wait(0.5f),
            "cat house" => AtHome(coins: 4950).Click("Cat house").Wait(seconds: 0.5f),
            _ => Play.Launch(
                () =>
                {
                    // The second day, whose reward is a cat, is due.
                    Play.StoreProgress(finishedLevels: 13);
                    Play.StandIn(_ => "one-cut");
                    Preferences.SetInt("LastReward", 1);
                    Preferences.SetString("LastRewardTime", "");
                },
                closesDailyRewards: false).Wait(seconds: 0.5f),
        };

        switch (screen)
        {
            case "shop":
                // "Use it now" comes up where "Buy" was.
                domino = Cats.Single(cat => cat.catName == "Domino");
                GamePrefs.Coin = domino.coinCost;
                Burst(play.Click("Buy Domino"), "Buy");
                Assert.True(domino.IsUnlocked);
                Assert.NotSame(domino, play.Controller.catResources.CurrentCat);
                Assert.True(play.CanPress("Use it now"));
                break;
            case "won screen":
                // The home screen's buttons come up where the won screen's "Home" was.
                Burst(play, "Home");
                Assert.Equal(typeof(HomeUI), play.MainScreen());
                Assert.Null(UIController.Current!.popupManager.CurrentPopup);
                break;
            case "cat house":
                // The same button goes on to sell the next element.
                Burst(play, "Furnish floor 1");
                Assert.Equal([(0, 0)], OwnedElements);
                Assert.Equal(4950 - House.catFloors[0].data.costPurchaseElements[0], GamePrefs.Coin);
                break;
            default:
                // The cat's panel, with "Later" and "Use it now", comes up over "Claim".
                Burst(play, "Claim");
                Assert.True(DailyRewardsInterface.Current!.panelReward.IsActive);
                Assert.True(play.CanPress("Later"));
                break;
        }
    }

    /// <summary>Three clicks at the button's middle within about a tenth of a second.</summary>
    private static void Burst(Play play, string button)
    {
        play.Click(button);
        var at = play.input.PointerPosition;
        play.Tap(at);
        play.Tap(at);
        play.Wait(seconds: 0.5f);
    }
}
