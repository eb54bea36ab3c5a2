/*
 * Wins a level with a full gift bar, collects the gift and checks what is stored and shown for it.
 * WinWithFullBar sets the bar and the chance of a cat before the win; OwnEveryElementBut narrows
 * the elements left, which makes the outcome predictable. OwnedElements and UnlockedCats then tell
 * whether an element or a cat was granted.
 */
using static Whiskerline.Game.Tests.ShopPlay;

namespace Whiskerline.Game.Tests;

public sealed class WinningGiftTests
{
    private static WiningGiftCollectingPopup Gift =>
        UIController.Current!.popupManager.GetPopup<WiningGiftCollectingPopup>()!;

    /// <summary>
    /// A run starts with one cat unlocked, so 2 in the tests below means that one cat was granted.
    /// </summary>
    private static int UnlockedCats => Cats.Count(cat => cat.IsUnlocked);

    [Theory]
    [InlineData("Close")]
    [InlineData("To cat house")]
    public void The_element_shown_is_owned_even_if_the_shop_was_never_opened(string exit)
    {
        using var play = WinWithFullBar(catPercent: 0).Click("Collect").WatchVideo();
        Assert.Equal(("Getting gift", false), (Gift.txtTitle.Content, play.Shows<GameWonUI>()));
        // Nothing can be pressed while the gift is still being picked.
        Assert.Empty(play.Reachable());

        play.Wait(seconds: 3.2f);
        Assert.Equal("Congratulation. You've got this gift!", Gift.txtTitle.Content);
        // The gift is already on show but not yet stored; leaving the popup by either exit is what
        // stores it.
        Assert.Empty(OwnedElements);

        play.Click(exit).Wait(seconds: 0.5f);
        var (floor, element) = Assert.Single(OwnedElements);
        // Ties the stored pair to the picture: the element granted must be the one the player was
        // shown.
        Assert.Same(Gift.FindGift(floor, element)!.sprite, Gift.imgTargetGift.Sprite);
        Assert.Equal((true, exit != "Close"), (play.Shows<GameWonUI>(), play.Shows<CatHousePopup>()));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(4, 0.25f)]
    [InlineData(5, 0.25f)]
    [InlineData(9, 0.25f)]
    public void The_house_scrolls_to_the_gift_which_stays_faint_on_a_locked_floor(int floor, float alpha)
    {
        // Element 1 of the given floor is the one left, so the gift is known in advance and its
        // place in the house can be checked.
        using var play = WinWithFullBar(catPercent: 0, () => OwnEveryElementBut((floor, 1)));
        play.Click("Collect").WatchVideo().Click("To cat house").Wait(seconds: 0.6f);

        var window = House.catFloors[floor].objects[1].Get<Image>()!;
        var (place, view) = (window.RectTransform.ScreenRect, House.scroll.Viewport.ScreenRect);
        // Both edges must lie strictly inside the viewport, so the whole element is in sight and
        // not just a part of it.
        Assert.True(place.YMin > view.YMin && place.YMax < view.YMax);
        // For a moment the element has its own sorting order while the foreground is active; two
        // seconds later both must be undone.
        Assert.True(window.Get<Canvas>()!.OverrideSorting && House.imgCatHouseElementFg.SceneObject.IsActive);

        play.Wait(seconds: 2);
        Assert.False(window.Get<Canvas>()!.OverrideSorting || House.imgCatHouseElementFg.SceneObject.IsActive);
        Assert.Equal(alpha, window.Color.A, 0.001f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(4f)]
    public void The_back_key_grants_the_gift_exactly_once_whenever_it_comes(float seconds)
    {
        using var play = WinWithFullBar(catPercent: 100).Click("Collect").Until<WiningGiftCollectingPopup>();

        // The second Back comes at once, when a grant may already be under way, and the long wait
        // gives a late second grant time to show itself.
        play.Wait(seconds).Back().Back().Wait(seconds: 4);

        Assert.Equal((2, true), (UnlockedCats, play.CanPress("Next")));
    }

    [Fact]
    public void With_no_element_left_the_gift_is_a_cat_who_moves_into_the_house()
    {
        // A cat chance of 0 asks for an element, but all are owned, so the choice must fall back
        // to a cat.
        using var play = WinWithFullBar(catPercent: 0, () => OwnEveryElementBut());

        play.Click("Collect").WatchVideo().Click("To cat house");

        Assert.Same(Gift.catGift, Gift.imgTargetGift.Sprite);
        Assert.Equal((2, 2), (UnlockedCats, House.FindAllInChildren<SkeletonGraphic>().Count));
    }

    [Fact]
    public void With_no_cat_left_the_gift_is_an_element_and_with_neither_none_is_offered()
    {
        // The reverse case: a cat chance of 100, but the cats sold for coins are all unlocked
        // below, so the one missing element must be given.
        using var play = WinWithFullBar(catPercent: 100, () => OwnEveryElementBut((3, 2)));
        Cats.FindAll(cat => cat.canBuyWithCoin).ForEach(cat => cat.IsUnlocked = true);

        play.Click("Collect").WatchVideo().Click("Close");
        // All 50 elements (10 floors of 5) are now owned, and 18 cats as before the gift, so
        // neither kind is left to offer.
        Assert.Equal((50, 18), (OwnedElements.Count, UnlockedCats));

        // The bar is filled again so that a missing offer can only come from having nothing left
        // to give.
        GamePrefs.WinningGiftProgressValue = 100;
        play.Click("Next").CloseAnyAdvert().Win().Until<GameWonUI>().Wait(seconds: 2);
        var won = GameWonUI.Current!;
        Assert.False(play.CanPress("Collect") || won.giftProgressGroup.IsActive || won.giftHint.IsActive);
    }

    private static Play WinWithFullBar(int catPercent, Action? prepare = null) =>
        ScreenPlay.Level(6, () =>
        {
            // These values are set before the level is won, as the won screen depends on them;
            // prepare comes last and can override them.
            GamePrefs.WinningGiftProgressValue = 100;
            GameConfig.Instance.winningGiftCatPercent = catPercent;
            prepare?.Invoke();
        }).Win();
}
