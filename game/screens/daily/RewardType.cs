namespace Brindlecove;

/// <summary>What a day of the track gives.</summary>
public enum RewardType
{
    Coin,
    Cat,
}
