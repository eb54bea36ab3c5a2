/*
 * Builds the achievement popup and returns its controller, an AchievementPopup that is handed the
 * pieces it works with. Compose makes the framed page and its scrolling list of one column, then
 * the note and the cat prize, and passes them on together with a row template. The list gets no
 * rows here: the controller receives the template and the list's content as separate fields.
 */
namespace Whiskerline.Game;

/// <summary>Composes the popup that lists the achievements.</summary>
internal static class AchievementList
{
    /// <summary>
    /// Sizes both the grid's cells and the row template, so the offsets within a row depend on it.
    /// </summary>
    private static readonly Vector2 RowSize = new(836f, 226f);

    public static AchievementPopup Compose(Component popups)
    {
        var window = popups.CreateScreen("Achievement list");
        var frame = window.PopupFrame("Trophies", 1010, 1560);
        var list = frame.Page.CreateRect("List").ScrollList();
        list.Content.Add(new GridLayout
        {
            CellSize = RowSize,
            Spacing = new Vector2(14),
            Padding = new Padding(18, 20, 0, 20),
            FixedColumns = 1,
        });

        var allCollected = AllCollected(frame.Page);
        // Made on the window after the frame, so the prize lies in front of the list.
        var prize = CatPrize.Compose(window);
        return window.Add(new AchievementPopup
        {
            rowTemplate = Row(),
            content = list.Content,
            scroll = list,
            verticalScrollbar = list.Scrollbar(),
            btnExit = frame.Close,
            curveDisplay = AnimationCurve.Linear(0f, 0.3f, 1f, 0.05f),
            collectAvaiable = Buttons.Square(Hue.Green),
            collectLock = Buttons.Square(Hue.Grey),
            sizeHightLight = 44,
            colorHightLight = Theme.Yellow,
            allCollected = allCollected,
            unlockAchievement = prize.Panel,
            nameCat = prize.Name,
            catSkeletonGraphic = prize.Cat,
            btnUseItNow = prize.UseItNow,
            btnLater = prize.Later,
        });
    }

    private static AchievementItemViewer Row()
    {
        // Boxes are placed by their middles, so text runs from 220 to 650: past the medal, which
        // ends at 211, and short of the button, which starts at 836 - 96 - 70 = 670.
        const float TextWidth = 430f, TextCentre = 435f;

        var row = Widgets.Template("Achievement", RowSize);
        row.Panel("ui/card");

        var bar = row.Box("Progress", TextCentre, -52, TextWidth, 56, Alignment.Left);
        return row.Add(new AchievementItemViewer
        {
            itemIcon = row.Box("Cat", 108, 12, 168, 168, Alignment.Left).Picture("icons/paw"),
            itemMedal = row.Box("Medal", 172, -48, 78, 84, Alignment.Left).Picture("icons/trophy"),
            itemName = Line("Name", 66).Label("", 46, Theme.Strong, Alignment.Left),
            itemDescription = Line("Goal", 12).Label("", 34, Theme.Body, Alignment.Left),
            progressbar = bar.ProgressBar(),
            itemCurrentDisplay = bar.Box("Count", 0, 3, TextWidth, 70).Label("", 34, Theme.Caption),
            itemCollect = row.Box("Collect", -96, 4, 140, 140, Alignment.Right)
                .IconButton(Hue.Green, "gift", ScreenMoves.Tap),
        });

        RectTransform Line(string name, float y) => row.Box(name, TextCentre, y, TextWidth, 58, Alignment.Left);
    }

    private static SceneObject AllCollected(RectTransform page)
    {
        // The rays share the trophy's middle and are made first, so they lie behind it.
        var note = page.CreateScreen("All collected");
        note.Box("Rays", 0, 140, 820, 820).Rays(Theme.Cream);
        note.Box("Trophy", 0, 140, 400, 400).Swaying(new Sway { rock = 4f, period = 3f }).Picture("icons/trophy");
        note.Box("Praise", 0, -260, 760, 200).Label("Every trophy is yours.\nPurr-fect!", 60, Theme.Strong);
        return note.SceneObject;
    }
}
