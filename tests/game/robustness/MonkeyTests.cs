/*
 * Sends a Monkey through the game once for each pair of platform and saved progress, for a number
 * of frames that the environment can set.
 */
namespace Whiskerline.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>For a longer run, set MONKEY_FRAMES, and MONKEY_SEED for another one.</summary>
    private static readonly int Frames = Setting("MONKEY_FRAMES", usually: 6_000);

    private static readonly int FirstSeed = Setting("MONKEY_SEED", usually: 1);

    /// <summary>
    /// Seeds count up over the pairs: with four saves, the second platform begins at FirstSeed + 4.
    /// </summary>
    public static IEnumerable<object[]> Starts =>
        Enum.GetValues<DevicePlatform>()
            .SelectMany(_ => Enum.GetValues<Save>(), (platform, save) => (platform, save))
            .Select((start, index) => new object[] { start.platform, start.save, FirstSeed + index });

    [Theory]
    [MemberData(nameof(Starts))]
    public void Aimless_play_logs_no_error_keeps_the_books_and_never_strands_the_player(
        DevicePlatform platform, Save save, int seed)
    {
        using var monkey = new Monkey(seed, platform, save);
        monkey.Romp(Frames);
    }

    /// <summary>
    /// A variable that is missing or not a whole number gives the usual value.
    /// </summary>
    private static int Setting(string name, int usually) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usually;
}
