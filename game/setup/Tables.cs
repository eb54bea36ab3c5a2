namespace Whiskerline.Game;

/// <summary>Reads the tables in content/tables.</summary>
public static class Tables
{
    public static T Read<T>(string name) => Content.ReadYaml($"tables/{name}.yaml").As<T>();

    /// <summary>The first cat of the table is the one that a new player wears.</summary>
    public static CatResources ReadCats()
    {
        var cats = new List<CatItem>();
        foreach (var entry in Content.ReadYaml("tables/cats.yaml").Items)
        {
            if (entry.Find("reserved") is { } places)
                cats.AddRange(Enumerable.Range(cats.Count, places.As<int>()).Select(ReservedCat));
            else
                cats.Add(ReadCat(entry));
        }

        return new() { catItems = cats, defaultCat = cats[0] };
    }

    private static CatItem ReadCat(DataNode entry)
    {
        var cat = entry.As<CatItem>();
        cat.skeletonDataAsset = SkeletonData.Load("cat");
        cat.skinName = cat.id;
        var icon = $"cats/icons/{cat.id}";
        cat.shopIcon = Sprite.Exists(icon)
            ? Sprite.Load(icon)
            : throw entry["id"].Error($"there is no picture {icon}.");
        cat.canBuyWithCoin = cat.coinCost > 0;
        return cat;
    }

    /// <summary>Unreleased, so that nothing shows it, and kept for an achievement, so that no draw gives it.</summary>
    private static CatItem ReservedCat(int position) => new()
    {
        id = $"reserved-{position}",
        skeletonDataAsset = SkeletonData.Load("cat"),
        isAvaiableYet = false,
        isAchievementOnly = true,
    };
}
