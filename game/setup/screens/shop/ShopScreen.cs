using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>Composes the shop's frame, a header with two tabs, and the popups that lead to it.</summary>
internal static class ShopScreen
{
    private const float HeaderHeight = 190f;
    private const float HeaderWidth = 1080f;

    /// <summary>The height of the coins and the close button from the header's top.</summary>
    private const float HeaderMiddle = -92f;

    public static void Compose(Component popups)
    {
        var window = popups.CreateScreen("Shop");
        var shop = window.Add(new CatShop { colorSelect = Theme.Cream, colorUnselect = Theme.LightWood });
        Header(shop, window.CreateRect("Header"));

        var floors = FloorLayout.ReadAll();
        shop.catHousePopup = HouseScreen.Compose(window, floors);
        shop.shopPopup = CatPages.Compose(window);
        HouseInterludes.ComposeIntroduction(popups, floors[0]);
        HouseInterludes.ComposeWinningGift(popups, floors);
    }

    /// <summary>The window below the header, clipped.</summary>
    public static RectTransform Body(RectTransform half)
    {
        var body = half.Inset("Body", new Padding(0, HeaderHeight, 0, 0));
        body.Add(new RectMask());
        return body;
    }

    /// <summary>Each half of the shop lays its own balance over the header.</summary>
    public static TextCounter Coins(RectTransform half) =>
        half.Box("Coins", -385, HeaderMiddle, 260, 88, Alignment.Top).CoinPill();

    private static void Header(CatShop shop, RectTransform header)
    {
        (header.AnchorMin, header.Pivot) = (Vector2.UnitY, new Vector2(0.5f, 1f));
        header.SizeDelta = new Vector2(0f, HeaderHeight);
        header.Add(new Image { Color = Theme.Wood });
        header.Add(new RectMask());

        // The tabs hang from a line above the window, by their top edges.
        var tabs = header.Box("Tabs", 0, 40, HeaderWidth, 0, Alignment.Top);
        var group = tabs.Add(new ToggleGroup());
        shop.catHouseTab = Tab(group, "House", "cat-house", new Vector2(-82, CatShop.TOP), shop.OnCatHousePressed);
        shop.catSkinTab = Tab(group, "Cats", "shop", new Vector2(228, CatShop.BOTTOM), shop.OnCatSkinPressed);
        shop.catHouseTab.SetWithoutNotify(true);
        shop.catHouseTab.Get<Image>()!.Color = shop.colorSelect;
        shop.catSkinTab.Get<Image>()!.Color = shop.colorUnselect;

        header.Inset("Edge", new Padding(0, HeaderHeight - 8, 0, 0)).Add(new Image { Color = Theme.Ink });
        header.Box("Close", 462, HeaderMiddle, 116, 116, Alignment.Top).IconButton(Hue.Red, "close", shop.OnClose);
    }

    private static UniTap Tab(ToggleGroup group, string caption, string icon, Vector2 top, Action onChosen)
    {
        var rect = group.Box($"{caption} tab", 0, 0, 300, 180);
        (rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f, 1f), top);
        rect.Panel("ui/tab-white");
        rect.Box("Icon", -82, -62, 80, 80, Alignment.Top).Picture($"icons/{icon}");
        rect.Box("Caption", 44, -62, 160, 70, Alignment.Top).Label(caption, 44, Theme.Strong);

        var tab = rect.Add(new UniTap { Group = group });
        tab.ValueChanged.Wire(isOn =>
        {
            if (isOn)
                onChosen();
        });
        return tab;
    }
}
