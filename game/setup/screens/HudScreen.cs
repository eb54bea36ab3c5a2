namespace Whiskerline.Game;

/// <summary>Composes the HUD, which keeps to the strips that the camera leaves above and below the walls.</summary>
internal static class HudScreen
{
    private const float ButtonSize = 120f;
    private const float PillHeight = 84f;

    /// <summary>From the edge of the window to the middle of a strip.</summary>
    private const float Inset = 76f;

    public static GameUI Compose(Component root)
    {
        var screen = root.CreateScreen("HUD");
        var hud = screen.Add(new GameUI());

        // As wide as the playfield in any window, and as tall as the window.
        var frame = screen.SafeColumn();
        (frame.AnchorMin, frame.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        frame.SizeDelta = frame.SizeDelta with { Y = 0f };

        TopRow(hud, frame);
        BottomRow(hud, frame);
        return hud;
    }

    private static void TopRow(GameUI hud, RectTransform frame)
    {
        hud.btnHome = Corner(frame, "Home", Alignment.TopLeft).IconButton(Hue.Blue, "home", hud.OnHomePressed);
        hud.restartButton = Corner(frame, "Restart", Alignment.TopRight)
            .IconButton(Hue.Orange, "restart", hud.OnRestartPressed);

        var caption = frame.Box("Caption", 325, -Inset + 4, 310, PillHeight, Alignment.TopLeft);
        caption.Pill();
        hud.txtLevelDisplay = caption.Inset("Level", new Padding(22, 0, 22, 4)).Label("", 48, Theme.Strong);
        hud.txtLevelDisplay.Wraps = false;

        var coins = frame.Box("Coins", -322, -Inset + 4, 280, PillHeight, Alignment.TopRight);
        hud.txtCoinIngameDisplay = coins.CoinGroup();
        hud.coinGroup = coins.SceneObject;

        var giftCat = frame.Box("Gift cat", 4, -Inset, 104, 104, Alignment.Top).PoppingIn();
        giftCat.Picture("icons/gift");
        giftCat.SceneObject.SetActive(false);
        hud.catLiveIcon = giftCat;
    }

    private static void BottomRow(GameUI hud, RectTransform frame)
    {
        Corner(frame, "Shop", Alignment.BottomLeft).IconButton(Hue.Green, "cat-house", hud.OnShopPressed);

        var achievements = frame.Box("Achievements", 228, Inset, ButtonSize, ButtonSize, Alignment.BottomLeft);
        hud.notificationCountText = achievements.IconButton(Hue.Blue, "trophy", hud.OnAchievementPressed).Badge();
        hud.notificationObject = hud.notificationCountText.SceneObject.Parent!;

        var skip = frame.Box("Skip", -164, Inset, 280, ButtonSize, Alignment.BottomRight)
            .Button(Hue.Purple, "Skip", "video", hud.OnSkipPressed);
        (hud.btnSkip, hud.fetch) = (skip, skip.Spinner());
        (hud.skipSpriteEnable, hud.skipSpriteDisable) = (Buttons.Wide(Hue.Purple), Buttons.Wide(Hue.Grey));
    }

    private static RectTransform Corner(RectTransform frame, string name, Alignment corner)
    {
        var inwards = Vector2.One - 2f * corner.ToPoint();
        return frame.Box(name, inwards.X * (Inset + 8), inwards.Y * Inset, ButtonSize, ButtonSize, corner);
    }
}
