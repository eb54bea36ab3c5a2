namespace Whiskerline.Game;

/// <summary>Composes the cats' half of the shop: the tabs, the pages of cells and the two panels.</summary>
internal static class CatPages
{
    private static readonly Vector2 CellSize = new(276f, 322f);

    public static ShopPopup Compose(Component shopWindow)
    {
        var half = shopWindow.CreateScreen("Cats");
        var shop = half.Add(new ShopPopup
        {
            pageTemplate = Page(),
            cellTemplate = Cell(),
            descriptions =
            [
                "Everyday cats. Buy them with the coins you win!",
                "Special cats, dressed for adventure!",
                "Complete achievements to earn these cats!",
                "Come back each day to collect these cats!",
            ],
        });

        var body = ShopScreen.Body(half);
        body.Backdrop(Theme.Teal);
        shop.coinText = ShopScreen.Coins(half);

        var column = body.SafeColumn();
        var tabs = Tabs(column.Box("Categories", 0, 690, 1000, 0));
        tabs.scrollSnap = Pages(shop, column);
        tabs.scrollSnap.PanelSelected.Wire(tabs.UpdatePaginatorSpecial);
        tabs.scrollSnap.PanelSelected.Wire(shop.UpdateDescription);

        var note = column.Box("Description", 0, -782, 1020, 104);
        note.Pill();
        shop.descriptionText = note.Inset("Text", new Padding(110, 8, 40, 12)).Label("", 36, Theme.Strong);
        tabs.toggleGroup = MarkerRow(note.Box("Category pages", 66, 2, 80, 80, Alignment.Left)).Add(new ToggleGroup());

        SelectPanel(shop, half.CreateScreen("Select"));
        BuyPanel(shop, half.CreateScreen("Buy with coins"));
        return shop;
    }

    private static SnapView Pages(ShopPopup shop, RectTransform column)
    {
        var shelf = column.Box("Shelf", 0, -2, 1020, 1276);
        shelf.Panel();
        var viewport = shelf.Inset("Viewport", new Padding(34, 34, 34, 44));
        viewport.Add(new RectMask());

        var content = viewport.CreateRect("Pages");
        var dots = MarkerRow(column.Box("Page dots", 0, -684, 400, 56));
        (shop.content, shop.paginators) = (content, dots);
        return shop.scrollSnap = shelf.Add(new SnapView
        {
            Content = content,
            Pagination = dots,
            MarkerTemplate = Marker("ui/dot-off", "ui/dot-on", 48),
        });
    }

    private static ShopTabControl Tabs(RectTransform row)
    {
        var tabs = row.Add(new ShopTabControl
        {
            colorSelect = Theme.Yellow,
            colorUnselect = Theme.Paper,
            markerTemplate = Marker("ui/dot-off", "icons/paw", 64),
        });
        var group = row.Add(new ToggleGroup());
        (tabs.tabNormal, tabs.imgTabNormal) = Tab(0, "Normal", "yarn");
        (tabs.tabSpecial, tabs.imgTabSpecial) = Tab(1, "Special", "crown");
        (tabs.tabAchievement, tabs.imgTabAchievement) = Tab(2, "Achievement", "trophy");
        (tabs.tabDailyreward, tabs.imgTabDailyreward) = Tab(3, "Daily", "calendar");
        tabs.tabNormalSelect = tabs.tabNormalUnselect = tabs.imgTabNormal.Sprite;
        tabs.tabSpecialSelect = tabs.tabSpecialUnselect = tabs.imgTabSpecial.Sprite;
        tabs.tabAchievementSelect = tabs.tabAchievementUnselect = tabs.imgTabAchievement.Sprite;
        tabs.tabDailyrewardSelect = tabs.tabDailyrewardUnselect = tabs.imgTabDailyreward.Sprite;
        return tabs;

        (Toggle, Image) Tab(int place, string name, string icon)
        {
            // The pivot is near the foot, which stays behind the shelf; the icon's heights are measured from it.
            const float Height = 230f, Foot = 20f;

            var rect = row.Box($"{name} cats", 0, 0, 216, Height);
            rect.Pivot = new Vector2(0.5f, Foot / Height);
            rect.AnchoredPosition = new Vector2((place - 1.5f) * 226f, ShopTabControl.BOTTOM);
            rect.Panel("ui/tab-white").Color = tabs.colorUnselect;

            var toggle = rect.Add(new Toggle { Group = group });
            toggle.ValueChanged.Wire(isOn =>
            {
                if (isOn)
                    ScreenMoves.Tap();
            });
            var picture = rect.Box("Icon", 0, Foot + ShopTabControl.UnselectedIconHeight, 96, 96, Alignment.Bottom);
            return (toggle, picture.Picture($"icons/{icon}"));
        }
    }

    private static RectTransform MarkerRow(RectTransform row)
    {
        row.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 24 });
        return row;
    }

    private static Toggle Marker(string off, string on, float size)
    {
        var marker = Widgets.Template("Marker", new Vector2(size));
        marker.Picture(off).CatchesPointer = true;
        return marker.Add(new Toggle { CheckGraphic = marker.CreateRect("On").Picture(on) });
    }

    private static ShopPage Page()
    {
        var page = Widgets.Template("Page", Vector2.Zero);
        page.Add(new GridLayout
        {
            CellSize = CellSize,
            Spacing = new Vector2(26, 62),
            Padding = new Padding(0, 0, 0, 24),
            FixedColumns = 3,
            Alignment = Alignment.Center,
        });
        return page.Add(new ShopPage());
    }

    private static ShopItem Cell()
    {
        var cell = Widgets.Template("Cat", CellSize);
        var item = cell.Add(new ShopItem());
        (item.forSaleSprite, item.ownedSprite) = (Buttons.Wide(Hue.Green), Buttons.Wide(Hue.Grey));
        cell.Panel("ui/card");
        cell.Pressable(item.OnPressed);

        item.lockedImg = cell.CreateRect("Locked").Panel("ui/card-locked");
        item.lockedImg.Box("Padlock", -28, -28, 72, 72, Alignment.TopRight).Picture("icons/lock");
        item.selectedImg = cell.CreateRect("Worn").Panel("ui/card-selected");
        item.selectedImg.Box("Check", -28, -28, 80, 80, Alignment.TopRight).Picture("icons/check");
        item.SetSelected(false);

        item.baseImg = cell.Box("Portrait", 0, 44, 190, 190).Picture("icons/paw");
        item.txtName = cell.Box("Name", 0, -80, 220, 50).Label("", 34, Theme.Strong);
        item.btnAdd = cell.Box("Buy", 0, 4, 216, 92, Alignment.Bottom)
            .Button(Hue.Green, "", onClick: item.OnAddPredded);
        item.imgCoin = item.btnAdd.AddIcon("coin");
        return item;
    }

    private static void SelectPanel(ShopPopup shop, RectTransform panel)
    {
        shop.selectPopup = panel.SceneObject;
        var (page, name, close) = CatPanel(panel, Theme.Yellow);
        (shop.catSelectName, shop.catSelectButtonExit) = (name, close);
        page.Box("Stars", 0, 110, 760, 760).Burst();
        shop.catSelectSkeletonGraphic = CatStand(page).CatPreview("happy");
        shop.catSelectButtonUse = Choice(page, "Use it now").Button(Hue.Green, "Use it now", "paw");
    }

    private static void BuyPanel(ShopPopup shop, RectTransform panel)
    {
        shop.buyWithCoinPopup = panel.SceneObject;
        var (page, name, close) = CatPanel(panel, Theme.Blue);
        (shop.catBuyWithCoinName, shop.catBuyWithCoinButtonExit) = (name, close);
        shop.catBuyWithCoinSkeletonGraphic = CatStand(page).CatPreview();

        var buy = Choice(page, "Buy").Button(Hue.Green, "");
        buy.AddIcon("coin");
        (shop.catBuyWithCoinButtonUse, shop.txtCostCat) = (buy, buy.Text!);
        shop.groupCoin = buy.Text!.SceneObject.Parent!;
        (shop.buyButtonEnable, shop.buyButtonDisable) = (Buttons.Wide(Hue.Green), Buttons.Wide(Hue.Grey));
    }

    private static PopupFrame CatPanel(RectTransform panel, Color rays)
    {
        panel.Add(new Image { Color = Theme.Dimming });
        var frame = panel.CreateRect("Frame").PoppingIn().PopupFrame("", 860, 1060, ScreenMoves.Tap);
        frame.Page.Box("Rays", 0, 90, 700, 700).Rays(rays.WithAlpha(0.7f));
        return frame;
    }

    private static RectTransform CatStand(RectTransform page) => page.Box("Cat", 0, 50, 440, 460);

    private static RectTransform Choice(RectTransform page, string name) =>
        page.Box(name, 0, 110, 560, 160, Alignment.Bottom);
}
