using Xunit.Abstractions;

namespace Whiskerline.Game.Tests;

public sealed class EconomyTests(ITestOutputHelper output)
{
    private const int Levels = 105;

    /// <summary>The player has wins alone: no video, no gift and no daily reward. They buy whenever they can.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Wins_alone_buy_something_every_few_levels_to_the_end(bool isLucky, bool prefersDearest)
    {
        using var run = new TestRun();
        var rewards = Tables.Read<GameConfig>("tuning").coinRewards;

        // A shelf sells in order, from the level at which it opens; each cat is a shelf of its own.
        var shelves = FloorLayout.ReadAll()
            .Select(floor => floor.Data)
            .Select(floor => (Opens: floor.levelRequirement, Prices: new Queue<int>(floor.costPurchaseElements)))
            .Concat(Tables.ReadCats().catItems.Where(cat => cat.canBuyWithCoin)
                .Select(cat => (Opens: 1, Prices: new Queue<int>([cat.coinCost]))))
            .ToList();

        var (coins, bought, lastPurchase, longestWait) = (0, 0, 0, 0);
        for (var level = 1; level <= Levels; level++)
        {
            var reward = rewards.First(row => row.maxLevel > level);
            coins += isLucky ? reward.maxCoinReceive - 1 : reward.minCoinReceive;
            longestWait = Math.Max(longestWait, level - lastPurchase);

            var choice = shelves
                .Where(shelf => shelf.Opens <= level && shelf.Prices.TryPeek(out var price) && price <= coins)
                .Select(shelf => shelf.Prices)
                .MinBy(prices => prefersDearest ? -prices.Peek() : prices.Peek());
            if (choice is not null)
                (coins, bought, lastPurchase) = (coins - choice.Dequeue(), bought + 1, level);
        }

        output.WriteLine($"{bought} purchases, at most {longestWait} levels apart");
        Assert.InRange(longestWait, 2, 4);
    }
}
