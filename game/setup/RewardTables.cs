/*
 * Turns the rows of the achievement and daily-reward tables into reward objects, looking up each
 * cat id in the CatResources passed in, so the cats must be read first; an id that matches none
 * stops the read with an error on that field.
 */
using Brindlecove;

namespace Whiskerline.Game;

/// <summary>Reads the tables whose rows give away cats, which they name by id.</summary>
public static class RewardTables
{
    public static ArchievementData ReadAchievements(CatResources cats) => new()
    {
        items = [.. Rows("achievements").Select(row =>
        {
            var item = new ArchievementItem { catReward = CatNamed(row["cat"], cats) };
            row.Populate(item);
            return item;
        })],
    };

    public static List<Reward> ReadDailyTrack(CatResources cats) => [.. Rows("daily-rewards").Select(row =>
    {
        // CatNamed returns a cat or throws, so only a row without a cat field reaches the coins
        // and picture.
        var reward = row.Find("cat") is { } id && CatNamed(id, cats) is var cat
            ? new Reward { type = RewardType.Cat, catItem = cat, sprite = cat.shopIcon }
            : new Reward { value = row.Get<int>("coins"), sprite = row.Get<Sprite>("picture") };
        row.RejectUnreadFields();
        return reward;
    })];

    private static IReadOnlyList<DataNode> Rows(string table) => Content.ReadYaml($"tables/{table}.yaml").Items;

    private static CatItem CatNamed(DataNode id, CatResources cats) =>
        cats.catItems.Find(cat => cat.id == id.Text) ?? throw id.Error($"there is no cat \"{id.Text}\".");
}
