namespace Whiskerline.Game;

/// <summary>Composes the lost screen and the skip offer that sometimes comes before it.</summary>
internal static class LostScreen
{
    public static GameLostUI Compose(Component root)
    {
        var screen = root.CreateScreen("Lost screen");
        var lost = screen.Add(new GameLostUI { bgImg = screen.Add(new Image()) });
        var dimming = screen.CreateRect("Dimming");
        dimming.Add(new CanvasGroup());
        dimming.Add(new PopIn { fromScale = 1f });
        dimming.Add(new Image { Color = Theme.Dimming });

        var column = screen.SafeColumn();
        lost.txtCount = column.CornerCoins().FollowingBalance();

        var cloud = column.Box("Weather", 0, 520, 760, 418).PoppingIn().CreateRect("Cloud");
        cloud.Picture("ui/cloud");
        cloud.Box("Title", 0, -50, 560, 170).Label("Oh no!", 128, Theme.Strong);
        lost.cloud = cloud.SceneObject;
        column.Box("Cat", 0, 10, 400, 420).PoppingIn(0.05f).PlayersCat("sad");

        column.Box("Restart", 0, -380, 680, 190).PoppingIn(0.1f)
            .Button(Hue.Green, "Try again", "restart", lost.OnRestartPressed);
        column.Box("Home", -270, -590, 140, 140).PoppingIn(0.15f).IconButton(Hue.Blue, "home", lost.OnHomeBtnPressed);
        column.Box("Skip", 85, -590, 510, 140).PoppingIn(0.2f)
            .Button(Hue.Purple, "Skip level", "video", lost.OnSkipBtnPressed);
        return lost;
    }

    public static SkipPopup ComposeSkipOffer(Component popups)
    {
        var window = popups.CreateScreen("Skip popup");
        var frame = window.PopupFrame("Stuck?", 860, 940);
        frame.Page.Box("Cat", 0, 190, 320, 330).PlayersCat("sad");
        frame.Page.Box("Offer", 0, -80, 680, 150)
            .Label("This one is tricky! Watch a video to skip it.", 50, Theme.Body);

        var skip = frame.Page.Box("Skip", 0, 100, 580, 160, Alignment.Bottom).Button(Hue.Purple, "Skip level", "video");
        return window.Add(new SkipPopup
        {
            btnSkip = skip,
            btnClose = frame.Close,
            fetch = skip.Spinner(),
            skipSpriteEnable = Buttons.Wide(Hue.Purple),
            skipSpriteDisable = Buttons.Wide(Hue.Grey),
        });
    }
}
