/*
 * Gives the shop tests short ways to the popups and cats of the running game, and to the stored
 * house elements. The getters read the current controllers anew, so they work only once a run has
 * started.
 */
namespace Whiskerline.Game.Tests;

/// <summary>What the tests of the shop, the house and the winning gift share.</summary>
internal static class ShopPlay
{
    public static CatShop Shop => UIController.Current!.popupManager.GetPopup<CatShop>()!;

    public static CatHousePopup House => Shop.catHousePopup;

    public static List<CatItem> Cats => GameController.Current!.catResources.catItems;

    /// <summary>The stored flags, as (floor index, element index).</summary>
    public static List<(int Floor, int Element)> OwnedElements =>
        [.. AllElements.Where(each => GamePrefs.GetFloorElement(each.Floor, each.Element) == 1)];

    /// <summary>
    /// Splits 0 to 49 into ten floors of five elements: 7 becomes (1, 2) and 49 becomes (9, 4).
    /// </summary>
    private static IEnumerable<(int Floor, int Element)> AllElements =>
        Enumerable.Range(0, 50).Select(index => Math.DivRem(index, 5));

    /// <summary>
    /// The prepare step runs last, so it can override the progress and coins set before it.
    /// </summary>
    public static Play AtHome(int coins, int finishedLevels = 5, Action? prepare = null) => Play.Launch(() =>
    {
        ScreenPlay.EmptyEveryMap();
        Play.StoreProgress(finishedLevels);
        GamePrefs.Coin = coins;
        prepare?.Invoke();
    });

    public static void OwnEveryElementBut(params (int, int)[] missing)
    {
        GamePrefs.UpdateDataVer3_3 = 1;
        foreach (var (floor, element) in AllElements.Except(missing))
            GamePrefs.SetFloorElement(floor, element);
    }
}
