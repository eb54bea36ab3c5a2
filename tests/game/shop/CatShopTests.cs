/*
 * Plays the cat shop through its buttons and checks stored coins, unlock flags and what the
 * widgets show. A test starts a run with Play.Room, AtHome or ScreenPlay.Level and disposes it
 * through using. Skins and the helpers of ShopPlay look up the current controllers on each read,
 * so they need a running game. Clicks start animations, so a Wait comes before a check on
 * something that moves or fades.
 */
using static Whiskerline.Game.Tests.ShopPlay;

namespace Whiskerline.Game.Tests;

public sealed class CatShopTests
{
    private static ShopPopup Skins => Shop.shopPopup;

    [Fact]
    public void A_cat_bought_with_the_last_coins_is_worn_in_the_running_level()
    {
        using var play = Play.Room("is: cage, at: [0, -23], holds: cat");
        var domino = Cats.Single(cat => cat.catName == "Domino");
        // Exactly the price is the edge case: the purchase must go through and leave 0 coins, both
        // stored and on the label.
        GamePrefs.Coin = domino.coinCost;

        play.Click("Shop").Click("Cats tab").Click("Buy Domino").Click("Buy").Wait(seconds: 1);
        Assert.Equal((true, 0, 0), (domino.IsUnlocked, GamePrefs.Coin, Skins.coinText.Value));
        Assert.Equal("Domino", play.Journal.Last(entry => entry.Event == "buy_cat").Parameters["cat_name"]);

        // Held from before the change, so that NotSame below proves the cat in the running level
        // was dressed anew, not just that the choice was stored.
        var oldSkin = play.Find<Cat>().bodyAnim.Skeleton!.Skin;
        play.Click("Use it now").Wait(seconds: 0.5f);
        Assert.Same(domino, play.Controller.catResources.CurrentCat);
        Assert.Null(UIController.Current!.popupManager.CurrentPopup);
        Assert.NotSame(oldSkin, play.Find<Cat>().bodyAnim.Skeleton!.Skin);

        play.Click("Shop");
        Assert.Equal((true, false), (House.IsActive, Skins.IsActive));
        play.Click("Cats tab");
        // Single runs over the items of all pages, so a selection mark left behind on another cat
        // would fail here too.
        Assert.Same(domino, Assert.Single(Skins.AllItems, item => item.selectedImg.SceneObject.IsActive).catItem);
    }

    [Fact]
    public void A_cat_cannot_be_worn_while_locked_nor_bought_one_coin_short_nor_bought_twice()
    {
        using var play = AtHome(coins: 0).Click("Cats");
        var domino = Cats.Single(cat => cat.catName == "Domino");
        // One coin short: the popup below still opens, but its Buy button cannot be pressed.
        GamePrefs.Coin = domino.coinCost - 1;

        play.Click("Domino");
        Assert.False(Skins.selectPopup.IsActive);

        play.Click("Buy Domino").Wait(seconds: 0.5f);
        Assert.Equal((true, false), (Skins.buyWithCoinPopup.IsActive, play.CanPress("Buy")));

        // The flag is set behind the open popup. The next click on Buy Domino must go by the
        // present flag, not by the state in which the item was drawn.
        domino.IsUnlocked = true;
        play.Click("Close").Click("Buy Domino");
        Assert.False(Skins.buyWithCoinPopup.IsActive);
    }

    [Fact]
    public void Wearing_a_cat_over_the_won_screen_goes_on_to_the_next_level()
    {
        // The shop is opened from the won screen here, so wearing a cat has to close the popup and
        // also leave that screen for the game.
        using var play = ScreenPlay.Level(4).Win().Click("To cat house");

        play.Click("Cats tab").Click("Ginger").Click("Use it now").Wait(seconds: 0.5f);

        Assert.Equal(typeof(GameUI), play.MainScreen());
        Assert.Null(UIController.Current!.popupManager.CurrentPopup);
    }

    [Fact]
    public void Each_tab_has_nine_cats_of_its_kind_and_the_tabs_follow_a_swipe()
    {
        using var play = AtHome(coins: 0).Click("Cats").Wait(seconds: 0.5f);
        var tabs = Scenes.Find<ShopTabControl>()!;
        Assert.Equal(CatShop.TOP, Shop.catSkinTab.Transform.LocalPosition.Y, 0.01f);
        // Inactive items are left out of the count, so a page may hold more than nine objects as
        // long as nine are active.
        Assert.Equal([9, 9, 9, 9], Skins.Pages.Select(page => page.items.Count(item => item.SceneObject.IsActive)));

        // A drag of 350 to the left turns one page, from index 0 to index 1; the description and
        // the raised tab must both follow.
        play.Drag(new Vector2(450, 500), new Vector2(100, 500), frames: 10);
        play.Wait(seconds: 1);
        Assert.Equal(Skins.descriptions[1], Skins.descriptionText.Content);
        Assert.Equal(ShopTabControl.TOP, tabs.tabSpecial.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(ShopTabControl.BOTTOM, tabs.tabNormal.Transform.LocalPosition.Y, 0.01f);

        (string Tab, Predicate<CatItem> Belongs)[] categories =
        [
            ("Normal cats", cat => cat.coinCost <= 500),
            ("Achievement cats", cat => cat.isAchievementOnly),
            ("Daily cats", cat => cat.isDailyReward),
        ];
        foreach (var (tab, belongs) in categories)
        {
            // The wait lets the page settle, since CurrentItems is read straight afterwards.
            play.Click(tab).Wait(seconds: 1);
            Assert.All(Skins.CurrentItems, item => Assert.True(belongs(item.catItem), $"{item.Name} in {tab}"));
            // Single also demands that the category has exactly one page marker.
            Assert.True(Assert.Single(tabs.toggleGroup.FindAllInChildren<Toggle>()).IsOn);
        }

        // The loop ended on the daily tab, so these are daily cats. The refresh is what must take
        // the lock picture away after the flag has changed.
        Skins.CurrentItems[0].catItem.IsUnlocked = true;
        Skins.RefreshDailyRewardPage();
        Assert.False(Skins.CurrentItems[0].lockedImg.SceneObject.IsActive);
    }

    [Fact]
    public void A_two_page_marker_row_turns_between_its_panels()
    {
        using var play = AtHome(coins: 0).Click("Cats").Wait(seconds: 0.5f);
        var tabs = Scenes.Find<ShopTabControl>()!;
        tabs.SetupPagnitorSpecial(0, 2);
        play.Frames();

        var markers = tabs.toggleGroup.FindAllInChildren<Toggle>();
        // The marker of the present page is on and cannot be pressed; the other is off and can.
        Assert.Equal([(true, false), (false, true)], markers.Select(marker => (marker.IsOn, marker.Interactable)));
        markers[1].Submit();
        // The special pages come after the normal one at panel 0, so the marker at index 1 leads
        // to panel 1 + 1 = 2.
        Assert.Equal(2, tabs.scrollSnap.TargetPanel);
    }
}
