namespace Whiskerline.Game;

/// <summary>A row of a reward table: what a win pays on the levels numbered below <see cref="maxLevel"/>.</summary>
public sealed class CoinRewardLevel
{
    public int maxLevel;
    public int minCoinReceive;

    /// <summary>Exclusive.</summary>
    public int maxCoinReceive;
}
