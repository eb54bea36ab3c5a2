namespace Whiskerline.Game;

/// <summary>When one floor of the cat house opens, and what its elements cost.</summary>
public sealed class HouseFloorData : Asset
{
    /// <summary>The floor's number, from 1.</summary>
    public int id;

    public string floorName = "";
    public string floorDescription = "";

    /// <summary>The highest normal level that the player must have reached. The first floor is always open.</summary>
    public int levelRequirement;

    /// <summary>Not charged: floors open by level alone.</summary>
    public int costUnlock;

    /// <summary>At most the number of the floor's cat slots.</summary>
    public int maxStandCat;

    /// <summary>In the order in which the elements are sold.</summary>
    public int[] costPurchaseElements = [];
}
