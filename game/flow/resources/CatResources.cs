using System.Diagnostics.CodeAnalysis;

namespace Whiskerline.Game;

/// <summary>Every cat of the game, in the shop's order, and the one that the player wears.</summary>
public sealed class CatResources : Asset
{
    private const string CurrentCatKey = "CAT_CURRENT";

    public CatItem defaultCat = null!;
    public List<CatItem> catItems = [];

    public string CurrentCatID
    {
        get => Preferences.GetString(CurrentCatKey);
        set => Preferences.SetString(CurrentCatKey, value);
    }

    [AllowNull]
    public CatItem CurrentCat
    {
        get => catItems.Find(cat => cat.id == CurrentCatID) ?? defaultCat;
        set => CurrentCatID = value?.id ?? "";
    }
}
