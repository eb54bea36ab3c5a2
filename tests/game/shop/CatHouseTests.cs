/*
 * Plays through the cat house: buying furniture floor by floor, taking over older saved counts,
 * placing cats, scrolling, and the introduction shown after a win. Runs start at home with chosen
 * coins and progress, then open the house by its button. Purchases are checked in the coins, in
 * the owned elements and on the screen. Owned elements are pairs of floor and element counted from
 * zero, while button names count floors from one.
 */
using static Whiskerline.Game.Tests.ShopPlay;

namespace Whiskerline.Game.Tests;

public sealed class CatHouseTests
{
    [Fact]
    public void A_floor_sells_its_elements_in_order_until_it_is_furnished()
    {
        using var play = AtHome(coins: 1000).Click("Cat house").Wait(seconds: 0.5f);
        var floor = House.catFloors[0];
        Assert.Equal([floor], House.catFloors.Where(each => each.btnPuchaseElement.SceneObject.IsActive));
        Assert.Equal("LV 8 TO UNLOCK", House.catFloors[1].txtLevelRequirement!.Content);

        // The single button sells the elements in turn, so before each click it must show the next
        // price and that element must still be hidden.
        foreach (var (element, price) in floor.data.costPurchaseElements.Index())
        {
            Assert.Equal(($"{price}", false), (floor.txtCostPurchase.Content, floor.objects[element].IsActive));
            play.Click("Furnish floor 1");
            Assert.True(floor.objects[element].IsActive && floor.effects[element].IsActive);
        }

        // The wait lets the coin counter arrive and the last purchase effect switch itself off.
        play.Wait(seconds: 1.1f);
        var change = 1000 - floor.data.costPurchaseElements.Sum();
        Assert.Equal((change, change, 5), (GamePrefs.Coin, House.txtCoin.Value, OwnedElements.Count));
        Assert.False(play.CanPress("Furnish floor 1") || floor.effects.Any(effect => effect.IsActive));
        var sent = play.Journal.Last(entry => entry.Event == "buy_cat_house_item");
        Assert.Equal("floor_1_lamp", sent.Parameters["item_name"]);
    }

    [Fact]
    public void A_purchase_prices_every_floor_again_and_nothing_is_sold_without_the_coins()
    {
        // Eight finished levels open the second floor, so only the lack of coins can block it
        // later.
        using var play = AtHome(coins: 100, finishedLevels: 8).Click("Cat house").Wait(seconds: 0.5f);
        Assert.True(play.CanPress("Furnish floor 2"));

        play.Click("Furnish floor 1");
        Assert.False(play.CanPress("Furnish floor 2"));

        // Calls the purchase directly, past the disabled button, so the method itself has to
        // refuse. The first purchase cost 60, and the remaining 40 stay untouched.
        House.catFloors[1].OnPurchaseElement();
        Assert.Equal([(0, 0)], OwnedElements);
        Assert.Equal(40, GamePrefs.Coin);
    }

    [Fact]
    public void The_house_is_redrawn_after_a_visit_that_ended_with_the_back_key()
    {
        using var play = AtHome(coins: 0).Click("Cat house").Back();
        // The coins change while the house is closed, so the second visit must read them again
        // instead of showing its old state.
        GamePrefs.Coin = 500;

        play.Click("Cat house").Wait(seconds: 0.5f);

        Assert.Equal((500, true), (House.txtCoin.Value, play.CanPress("Furnish floor 1")));
    }

    [Fact]
    public void Stored_counts_become_flags_once_and_cats_fill_the_open_floors_from_the_ground()
    {
        // Stores an old-style count: three elements on the second floor, which should turn into
        // the pairs (1, 0) to (1, 2).
        using var play = AtHome(coins: 0, finishedLevels: 8, () => GamePrefs.SetFloorElement(2, 3));
        Cats.Take(8).ToList().ForEach(cat => cat.IsUnlocked = true);

        play.Click("Cat house");
        // This count is written after the first visit has done the conversion, so it must be
        // ignored.
        Preferences.SetInt("floor_element_1", 5);
        play.Click("Close").Click("Cat house");

        Assert.Equal([(1, 0), (1, 1), (1, 2)], OwnedElements);
        // Eight cats are unlocked but the two open floors have six places, so the first six fill
        // them in order.
        Assert.Equal(
            Cats.Take(6).Select(cat => cat.skinName),
            House.FindAllInChildren<SkeletonGraphic>().Select(slot => slot.SkinName));
    }

    [Fact]
    public void Dragging_climbs_the_house_to_its_top_floor()
    {
        // Progress of 92 levels opens the tenth floor, whose first element is the pair (9, 0).
        using var play = AtHome(coins: 1000, prepare: () => GamePrefs.SetMaxLevel(92));
        play.Click("Cat house").Wait(seconds: 0.5f);
        for (var drags = 0; drags < 5; drags++)
            play.Drag(new Vector2(270, 800), new Vector2(270, 100), frames: 10);

        play.Wait(seconds: 2).Click("Furnish floor 10");

        Assert.Equal([(9, 0)], OwnedElements);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("To cat house")]
    [InlineData("back key")]
    public void Every_way_out_of_the_introduction_brings_the_won_screen_back(string exit)
    {
        // Winning level 4 brings up the introduction by itself, and the won screen is hidden
        // meanwhile.
        using var play = ScreenPlay.Level(4).Win().Until<DisplayCatHouse>().Wait(seconds: 0.5f);
        Assert.False(play.Shows<GameWonUI>());

        (exit == "back key" ? play.Back() : play.Click(exit)).Wait(seconds: 0.5f);
        // This exit opens the house first, so the won screen can return only once the house is
        // closed.
        if (exit == "To cat house")
            play.Until<CatHousePopup>().Click("Close").Wait(seconds: 0.5f);

        Assert.True(play.CanPress("Next"));
    }
}
