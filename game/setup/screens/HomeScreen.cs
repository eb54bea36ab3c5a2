namespace Whiskerline.Game;

/// <summary>Composes the home screen.</summary>
internal static class HomeScreen
{
    public static HomeUI Compose(Component root)
    {
        // The first delayed call and the screen's first showing would otherwise set up the reactive library and read
        // the game's tuning table as the scene starts.
        Delays.Prepare();
        _ = GameConfig.Instance;

        var screen = root.CreateScreen("Home screen");
        var home = screen.Add(new HomeUI { canvasGroup = screen.Add(new CanvasGroup { Alpha = 0f }) });
        screen.Backdrop(Theme.Teal);

        var column = screen.SafeColumn();
        column.Sunburst(-20);
        column.Box("Logo", 0, 520, 900, 603).PoppingIn().Swaying(new Sway { bob = 10, rock = 1f, period = 4f })
            .Picture("ui/logo");
        column.Box("Cat", 0, -70, 400, 410).PlayersCat("idle");

        column.Box("Play pulse", 0, -410, 600, 200).Swaying(new Sway { swell = 0.025f, period = 1.4f })
            .CreateRect("Play").PoppingIn(0.1f).Button(Hue.Green, "Play", "play", home.OnPlayPressed);

        Menu(home, column);
        SoundSwitch(column.Box("Sound", 450, 870, 116, 116));
        var players = column.Box("Players", -450, 870, 116, 116);
        home.btnPlayers = players.IconButton(Hue.Blue, "people", home.OnFacebookPressed);
        column.Box("Coins", 0, 876, 340, 88).CoinGroup();
        DailyRewardsWindow.Entrance(column.Box("Calendar", 420, 40, 150, 150));

        screen.SceneObject.SetActive(true);
        return home;
    }

    private static void Menu(HomeUI home, RectTransform column)
    {
        Entry(0, "Cats").IconButton(Hue.Orange, "shop", home.OnShopPressed2);
        Entry(1, "Cat house").IconButton(Hue.Blue, "cat-house", home.OnShopPressed);
        Entry(2, "Trophies").IconButton(Hue.Purple, "trophy", home.OnAchievementPressed);
        home.btnHardMode = Entry(3, "Hard mode").IconButton(Hue.Red, "flame");
        (home.hardModeSprite, home.hardModeSpriteLock) = (Buttons.Square(Hue.Red), Buttons.Square(Hue.Grey));

        var tag = home.btnHardMode.Box("Lock", 0, 4, 200, 56, Alignment.Top);
        tag.Pill();
        tag.Box("Padlock", 24, 4, 64, 64, Alignment.Left).Picture("icons/lock");
        home.txtHardModeLock = tag.Inset("Level", new Padding(56, 0, 14, 2)).Label("", 30, Theme.Strong);

        RectTransform Entry(int place, string name)
        {
            var button = column.Box(name, (place - 1.5f) * 246, -690, 176, 176).PoppingIn(0.15f + 0.05f * place);
            button.Box("Name", 0, -32, 240, 56, Alignment.Bottom).Label(name, 38, Theme.Caption);
            return button;
        }
    }

    private static void SoundSwitch(RectTransform rect)
    {
        var button = rect.IconButton(Hue.Blue, "sound-on");
        rect.Add(new ToggleSprite
        {
            image = rect.Find("Face/Icon")!.Get<Image>(),
            spriteOn = Sprite.Load("icons/sound-on"),
            spriteOff = Sprite.Load("icons/sound-off"),
        });
        button.Clicked.Wire(rect.Add(new GameSettingButton { setting = GameSettings.Setting.Sound }).ToggleSetting);
    }
}
