namespace Whiskerline.Game;

/// <summary>Reads the tables in content/tables.</summary>
public static class Tables
{
    public static T Read<T>(string name) => Content.ReadYaml($"tables/{name}.yaml").As<T>();

    /// <summary>The first cat of the table is the one that a new player wears.</summary>
    public static CatResources ReadCats()
    {
        var cats = Read<List<CatItem>>("cats");
        return new() { catItems = cats, defaultCat = cats[0] };
    }
}
