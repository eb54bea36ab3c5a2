namespace CorvaneExtra;

/// <summary>Something that the player unlocks, buys and is told is new. Its flags live in the preferences.</summary>
public abstract class ContentItem : Asset
{
    public string contentID = "";

    /// <summary>Unlocked whatever is stored.</summary>
    public bool preUnlocked;

    /// <summary>Bought whatever is stored.</summary>
    public bool preBought;
    public int unlockLevel;
    public int buyCost;
    public string displayName = "";
    public Sprite? displayIcon;

    public virtual string DataKey => "_content_" + contentID;

    public virtual bool IsUnlocked
    {
        get => preUnlocked || PreferenceFlags.Get(DataKey + "_unlock");
        set
        {
            if (!preUnlocked)
                PreferenceFlags.Set(DataKey + "_unlock", value);
        }
    }

    public virtual bool IsBought
    {
        get => preBought || PreferenceFlags.Get(DataKey + "_bought");
        set
        {
            if (!preBought)
                PreferenceFlags.Set(DataKey + "_bought", value);
        }
    }

    public virtual bool IsNew
    {
        get => PreferenceFlags.Get(DataKey + "_new");
        set => PreferenceFlags.Set(DataKey + "_new", value);
    }
}
