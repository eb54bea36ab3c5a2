/*
 * Follows two side paths of the game, the request for a rating and the coin screen, from the
 * button to what is stored. The rating tests start from WinOnTheRateSchedule, which wins a level
 * at the moment a request is due and collects opened links in _links instead of opening them. The
 * coin tests start from a plain map and earn coins by a video.
 */
namespace Whiskerline.Game.Tests;

public class RateAndCoinTests
{
    private readonly List<string> _links = [];

    /// <summary>
    /// A phone opens the page from the settings, or the market link of the app when no page is set.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Phone, "", "market://details?id=game.whiskerline")]
    [InlineData(DevicePlatform.Phone, "https://store.example/whiskerline", "https://store.example/whiskerline")]
    [InlineData(DevicePlatform.Desktop, "https://store.example/whiskerline", "")]
    public void Rating_opens_the_store_and_is_remembered(DevicePlatform platform, string page, string link)
    {
        using var play = WinOnTheRateSchedule(platform, page);

        play.Click("Rate").Wait(seconds: 0.3f);

        Assert.Equal([link], _links);
        Assert.True(GamePrefs.UserRated);
        Assert.False(play.Shows<RatePopup>());
    }

    [Fact]
    public void Stars_only_change_colour_and_closing_moves_the_next_request_further_out()
    {
        using var play = WinOnTheRateSchedule(DevicePlatform.Phone, "");
        var popup = Scenes.Find<RatePopup>()!;
        // Counts the unbroken run of yellow stars from the first. A result of 1 after "Star 1"
        // therefore shows that the second star has lost its colour again.
        int Yellow() => popup.buttonsStar.TakeWhile(star => star.Image!.Sprite == popup.yellowStar).Count();

        play.Click("Star 3");
        Assert.Equal(3, Yellow());
        play.Click("Star 1");
        Assert.Equal(1, Yellow());
        play.Click("Close").Click("Next");

        Assert.Empty(_links);
        Assert.Equal((false, 1, 6), (GamePrefs.UserRated, GamePrefs.CountShowRate, GamePrefs.LastLevelShowRate));
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void The_coin_screen_pays_only_for_a_whole_video(bool watches, int coins)
    {
        using var play = Play.Map("one-cut");

        play.Click("More coins").Click("Free coins");
        (watches ? play.WatchVideo() : play.CloseAnyAdvert()).Wait(seconds: 1.5f).Click("Back");

        // The stored balance and both displays must agree, including the level's own, which was
        // covered while the coins were paid.
        Assert.Equal(coins, GamePrefs.Coin);
        Assert.Equal(coins, CashShopUI.Current!.txtCoin.Value);
        Assert.Equal(coins, GameUI.Current!.txtCoinIngameDisplay.Value);
        Assert.False(play.Shows<CashShopUI>());
    }

    [Fact]
    public void The_back_key_closes_a_video_first_and_the_coin_screen_after_it()
    {
        using var play = Play.Map("one-cut");

        Assert.True(play.Click("More coins").Click("Free coins").Back().Wait(seconds: 0.5f).Shows<CashShopUI>());
        Assert.False(play.Back().Shows<CashShopUI>());
    }

    private Play WinOnTheRateSchedule(DevicePlatform platform, string storePage)
    {
        var play = Play.Map(
            "one-cut",
            () => Sdks.Current = Sdks.Current with { Settings = new() { StorePageLink = storePage } },
            new() { Platform = platform, OpenLink = _links.Add });
        // One below the first step of the schedule, so that the win that follows reaches it and
        // brings up the popup.
        GameUtils.gameCounter = GameConfig.Instance.rateConfigs[0] - 1;
        return play.Cut().Until<RatePopup>();
    }
}
