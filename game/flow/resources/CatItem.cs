namespace Whiskerline.Game;

/// <summary>One cat that the player can wear. Whether it is unlocked is all that is stored about it.</summary>
public sealed class CatItem : Asset
{
    public string id = "";
    public string catName = "";
    public SkeletonData skeletonDataAsset = null!;
    public Sprite? shopIcon;
    public bool isPreUnlocked;
    public bool isAchievementOnly;
    public bool isDailyReward;

    /// <summary>Whether the cat has been released; the shop hides the others.</summary>
    public bool isAvaiableYet = true;

    public string skinName = "";
    public bool canBuyWithCoin;
    public int coinCost;

    public bool IsUnlocked
    {
        get => isPreUnlocked || GamePrefs.PrefsGetBool(UnlockKey, false);
        set => GamePrefs.PrefsSetBool(UnlockKey, value);
    }

    private string UnlockKey => "CAT_UNLOCKED_" + id;

    public bool IsCanBuyWithCoin() => canBuyWithCoin;
}
