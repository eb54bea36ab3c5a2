using Brindlecove;

namespace Whiskerline.Game;

/// <summary>Composes the daily rewards: the track, and its window on a canvas above every screen and popup.</summary>
internal static class DailyRewardsWindow
{
    /// <summary>Above the guide to hard mode, which may be up when the window opens.</summary>
    private const int SortingOrder = GameTutorialController.TopmostOrder + 2;

    private const float Gap = 16f;
    private const float Margin = 22f;

    private static readonly Vector2 CellSize = new(268f, 300f);

    public static DailyRewardsInterface Compose(Camera camera)
    {
        var owner = new SceneObject("Daily rewards");
        var address = Sdks.Current.Settings.WorldTimeAddress;
        var track = owner.Add(new DailyRewards
        {
            rewards = RewardTables.ReadDailyTrack(GameController.Current!.catResources),
            worldClockUrl = address,
            useWorldClockApi = address.Length > 0,
        });

        var canvas = Canvas.Create("Daily rewards canvas", camera);
        (canvas.SortingLayer, canvas.SortingOrder) = (Sorting.ObstacleFront, SortingOrder);
        canvas.SceneObject.Layer = Layers.UI;
        canvas.Transform.SetParent(owner.Transform);
        canvas.Backdrop(Theme.Pink);

        var column = canvas.SafeColumn();
        var frame = column.Box("Frame", 0, -70, 0, 0).PopupFrame("Daily gifts", 1010, 1560);
        frame.Close.Clicked.Wire(ScreenMoves.Tap);
        var window = new DailyRewardsInterface
        {
            canvas = canvas,
            window = column,
            btnClose = frame.Close,
            txtCoin = column.CornerCoins(),
            coinObject = FlyingCoin(),
            baseTimeMoveCoin = 0.04f,
            baseTimeMoveCoinText = 0.1f,
            isDebug = Device.IsEditor,
        };

        frame.Page.Box("Hint", 0, -34, 860, 60, Alignment.Top).Label("Four weeks of coins and cats!", 44, Theme.Body);
        Days(window, frame.Page.Inset("Days", new Padding(0, 84, 0, 190)).ScrollList());
        ClaimButtons(window, frame.Page.Box("Buttons", 0, 84, 900, 156, Alignment.Bottom));
        DebugPanel(window, column.CreateScreen("Debug"));

        var prize = CatPrize.Compose(canvas);
        (window.panelReward, window.catName, window.catSkeleton, window.btnUseItNow, window.btnLater) = prize;

        // The days' cells, which the window would otherwise clone as the scene starts, and the window closed, as its
        // creation would leave it, so that the scene's wake passes over all that lies in it.
        window.ListDays(track, track.StoredLastReward());
        canvas.SceneObject.SetActive(false);
        return owner.Add(window);
    }

    /// <summary>Fills a square of the home screen with the button that opens the window.</summary>
    public static void Entrance(RectTransform rect)
    {
        var entrance = new DailyRewardsButton();
        entrance.button = rect.CreateRect("Daily gifts").IconButton(Hue.Green, "calendar", entrance.OnPressed);
        entrance.button.Box("Name", 0, -32, 220, 56, Alignment.Bottom).Label("Daily", 38, Theme.Caption);
        var mark = entrance.button.Badge();
        mark.Content = "!";
        entrance.dueMark = mark.SceneObject.Parent!;
        rect.Add(entrance);
    }

    private static void Days(DailyRewardsInterface window, ScrollView list)
    {
        list.VerticalScrollBar = list.Scrollbar();
        (window.scroll, window.cellTemplate) = (list, Cell());
        window.dailyRewardsGroup = list.Content.Add(new GridLayout
        {
            CellSize = CellSize,
            Spacing = new Vector2(Gap),
            Padding = new Padding(Margin, Margin, 0, Margin),
            FixedColumns = 3,
        });
        (window.firstItem, window.secondItem) = (CentreOfCell(0), CentreOfCell(1));

        var farewell = list.CreateScreen("All claimed");
        farewell.Box("Cat", 0, -20, 360, 380).PlayersCat("happy");
        farewell.Box("Thanks", 0, -350, 760, 170)
            .Label("That was the last gift.\nThanks for visiting!", 54, Theme.Strong);
        window.allClaimed = farewell.SceneObject;

        RectTransform CentreOfCell(int index) => list.Viewport.Box(
            $"Cell {index + 1}", Margin + CellSize.X / 2 + index * (CellSize.X + Gap), -Margin - CellSize.Y / 2, 0, 0,
            Alignment.TopLeft);
    }

    private static void ClaimButtons(DailyRewardsInterface window, RectTransform row)
    {
        row.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 28 });
        window.btnClaim = Button("Claim", 380, Hue.Green, "gift");
        window.btnVideoX5 = Button("Claim x5", 480, Hue.Purple, "video");
        window.btnClaimByVideo = Button("Next gift now", 660, Hue.Purple, "video");
        (window.fetch1, window.fetch2) = (window.btnClaimByVideo.Spinner(), window.btnVideoX5.Spinner());
        window.unlockBtnClaimVideoEnable = Buttons.Wide(Hue.Purple);
        window.unlockBtnClaimVideoDisable = Buttons.Wide(Hue.Grey);

        Button Button(string caption, float width, Hue hue, string icon) =>
            row.Box(caption, 0, 0, width, row.Size.Y).Button(hue, caption, icon, ScreenMoves.Tap);
    }

    private static void DebugPanel(DailyRewardsInterface window, RectTransform panel)
    {
        window.panelDebug = panel.SceneObject;
        window.timeCooldown = panel.Box("Cooldown", -160, 876, 700, 88).Label("", 34, Theme.Caption);
        window.buttonAdvanceDay = Button(0, "+1 day");
        window.buttonAdvanceHour = Button(1, "+1 hour");
        window.buttonAdvanceFull = Button(2, "+11:59:30");
        window.buttonReset = Button(3, "Reset");

        Button Button(int place, string caption) =>
            panel.Box(caption, (place - 1.5f) * 250, -884, 236, 96).Button(Hue.Blue, caption);
    }

    private static DailyRewardUI Cell()
    {
        var cell = Widgets.Template("Day", CellSize);
        cell.Panel("ui/card");

        var locked = cell.CreateRect("Locked").Panel("ui/card-locked");
        locked.Box("Padlock", -38, 48, 52, 52, Alignment.BottomRight).Picture("icons/lock");
        var due = cell.CreateRect("Due").Panel("ui/card-selected");
        due.Box("Rays", 0, -4, 250, 250).Rays(Theme.Orange.WithAlpha(0.55f));

        var day = cell.Box("Day", 0, -48, 220, 56, Alignment.Top).Label("", 42, Theme.Strong);
        var picture = cell.Box("Picture", 0, 0, 150, 150).Picture("icons/coin");
        var amount = cell.Box("Amount", 0, 52, 130, 66, Alignment.Bottom).Label("", 50, Theme.Gold);

        var claimed = cell.Inset("Claimed", new Padding(10, 10, 10, 18));
        claimed.Panel("ui/rounded").Color = Theme.Cream.WithAlpha(0.55f);
        claimed.Box("Check", 0, -10, 150, 150).PoppingIn().Picture("icons/check");

        return cell.Add(new DailyRewardUI
        {
            txtDay = day,
            imgReward = picture,
            txtReward = amount,
            backgroundLocked = locked.SceneObject,
            avaiableIcon = due.SceneObject,
            claimedIcon = claimed.SceneObject,
        });
    }

    private static RectTransform FlyingCoin()
    {
        var coin = new RectTransform().Place(Alignment.Center, Vector2.Zero, new Vector2(84f));
        SceneObject.CreateTemplate("Flying coin", coin);
        coin.Picture("icons/coin");
        return coin;
    }
}
