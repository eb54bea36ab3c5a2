namespace Whiskerline.Game;

/// <summary>Composes the popup that lists the hard levels.</summary>
internal static class HardLevelList
{
    private const float CellSize = 184f;

    public static HardModePopup Compose(Component popups)
    {
        var window = popups.CreateScreen("Hard levels");
        var popup = window.Add(new HardModePopup
        {
            levelItemTemplate = Cell(),
            txtMaterial = Theme.Strong,
            txtLockMaterial = Theme.Muted,
        });

        var page = window.PopupFrame("Hard mode", 980, 1340, popup.OnClosePressed).Page;
        page.Add(new ColumnLayout { SetsWidths = true, SetsHeights = true, StretchesAcross = true, Spacing = 16 });

        var list = page.CreateRect("List");
        list.Add(new LayoutElement { FlexibleHeight = 1 });
        popup.content = list.ScrollList().Content.Add(new GridLayout
        {
            CellSize = new Vector2(CellSize),
            Spacing = new Vector2(22, 24),
            Padding = new Padding(0, 34, 0, 22),
            FixedColumns = 4,
            Alignment = Alignment.Top,
        }).Transform;

        popup.txtComingSoon = page.CreateRect("Coming soon").Label("More levels coming soon!", 46, Theme.Strong);
        return popup;
    }

    private static LevelItem Cell()
    {
        var cell = Widgets.Template("Hard level", new Vector2(CellSize));
        cell.Panel("ui/card");

        var item = cell.Add(new LevelItem { btnLevel = cell.Pressable() });
        item.imgSquad = cell.CreateRect("Next").Panel("ui/card-selected");
        item.imgSquad.Box("Flame", -20, -14, 80, 80, Alignment.TopRight).Swaying(new Sway { rock = 8, period = 0.9f })
            .Picture("icons/flame");
        item.imgLocked = cell.CreateRect("Locked").Panel("ui/card-locked");
        item.imgLocked.Box("Padlock", -30, 32, 68, 68, Alignment.BottomRight).Picture("icons/lock");
        item.imgCheck = cell.Box("Check", -30, 32, 76, 76, Alignment.BottomRight).Picture("icons/check");
        item.txtLevel = cell.Inset("Number", new Padding(20, 10, 20, 24)).Label("", 80, Theme.Strong);
        return item;
    }
}
