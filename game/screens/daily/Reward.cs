using Whiskerline.Game;

namespace Brindlecove;

/// <summary>One day of the track.</summary>
public sealed class Reward
{
    public RewardType type;

    /// <summary>The coins of a coin reward.</summary>
    public int value;

    /// <summary>The cat of a cat reward.</summary>
    public CatItem? catItem;

    public Sprite? sprite;
}
