/*
 * Builds two inactive screens under the popups' parent and attaches to each the component that
 * receives its controls. The introduction reuses HouseScreen's furnishing and cats to show one
 * floor complete, while the gift popup gets a flat list of the elements of all given floors.
 * Neither method returns anything, so the attached component is what holds the buttons, labels and
 * effects built here.
 */
using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>Composes the two popups that lead from the won screen to the cat house.</summary>
internal static class HouseInterludes
{
    /// <summary>
    /// Shared by the rays, the card and the stars, so that all three stay centred on one point.
    /// </summary>
    private const float PrizeHeight = 210f;

    public static void ComposeIntroduction(Component popups, FloorLayout floor)
    {
        var window = popups.CreateScreen("Cat house introduction");
        var (page, _, close) = window.PopupFrame("Cat house", 960, 1180);

        var room = page.Box("Room", 0, 215, FloorLayout.RoomSize.X, FloorLayout.RoomSize.Y);
        // Scaling the whole room keeps the tables' coordinates valid inside it: 960 x 0.84 is
        // about 806, which fits the page's 860 (960 less two margins of 50).
        room.LocalScale = new Vector3(0.84f);
        // A room is drawn to be stacked, so it has no outline above or below.
        room.Inset("Outline", new Padding(0, -6, 0, -6)).Add(new Image { Color = Theme.Ink });
        room.CreateRect("Walls").Picture(floor.RoomArt);
        HouseScreen.Furnish(room, floor);
        // Zip stops at the shorter list, so a fourth cat in the tables would not appear here.
        foreach (var (feet, skin) in floor.Cats.Zip(["ginger", "tuxedo", "calico"]))
            HouseScreen.StandingCat(room, feet).SkinName = skin;

        page.Box("Invitation", 0, -160, 780, 220).Label(
            "Your cats have a home of their own! Furnish it with your coins, and keep playing to open new floors.",
            44, Theme.Body);
        window.Add(new DisplayCatHouse
        {
            btnClose = close,
            btnToCatHouse = ToCatHouse(page.Box("To cat house", 0, 110, 640, 160, Alignment.Bottom)),
        });
    }

    public static void ComposeWinningGift(Component popups, List<FloorLayout> floors)
    {
        var window = popups.CreateScreen("Winning gift");
        var gift = window.Add(new WiningGiftCollectingPopup
        {
            catGift = Sprite.Load("house/mystery-cat"),
            giftList = [.. floors.SelectMany(Gifts)],
        });
        window.Backdrop(Theme.Purple);

        var column = window.SafeColumn();
        column.Sunburst(PrizeHeight);
        gift.txtTitle = column.Box("Title", 0, 700, 900, 260).Label("", 88, Theme.Title);
        column.Box("Box", 0, -250, 440, 440).Swaying(new Sway { rock = 3, period = 1.1f }).Picture("house/gift-open");

        var card = column.Box("Prize", 0, PrizeHeight, 540, 540).Swaying(new Sway { bob = 10 });
        card.Panel("ui/card").BorderScale = 1.5f;
        gift.imgTargetGift = card.Inset("Picture", new Padding(44, 40, 44, 52)).Picture("house/mystery-cat");

        // Added after the card, so the stars are drawn over it.
        var stars = column.Box("Stars", 0, PrizeHeight, 1100, 1100).Burst();
        var confetti = window.CreateRect("Confetti").Confetti();
        gift.fxs = [stars.SceneObject, confetti.SceneObject];

        gift.btnToCatHouse = ToCatHouse(column.Box("To cat house", 0, -600, 640, 160).PoppingIn());
        gift.btnClose = column.Box("Close", 0, -790, 400, 130).PoppingIn(0.1f).Button(Hue.Orange, "Close");
    }

    /// <summary>
    /// Both indices count from zero and follow list order, so the second floor's first element is
    /// named by NameOf(1, 0); reordering floors or elements changes the names.
    /// </summary>
    private static IEnumerable<WinningGift> Gifts(FloorLayout floor, int floorIndex) =>
        floor.Elements.Select((element, index) => new WinningGift
        {
            sprite = Sprite.Load(element.Art),
            name = WinningGift.NameOf(floorIndex, index),
            type = element.Kind,
        });

    private static UniButton ToCatHouse(RectTransform rect) => rect.Button(Hue.Green, "To cat house", "cat-house");
}
