/*
 * Tunable values can come from built-in defaults, a remote-config.json in the run's folder, or a
 * configured address. Each test launches the services, which fetches the values and applies them,
 * and then compares the three that InUse gathers with Defaults or Fetched.
 */
using Whiskerline.Game;

namespace Whiskerline.Desktop.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The values come as a number, a string and a fraction. 2 turns the network flag to false, "3"
    /// is read as 3, and 1.5 ends up as 0, neither rounded nor replaced by the default 30.
    /// </summary>
    private const string Values = """
        { "USE_ADMOB_OR_IRONSOURCE": 2, "COUNT_CONTINOUS_TO_SKIP": "3", "INTERSTITIAL_TIME_LEVEL_COMPLETED": 1.5 }
        """;

    private static readonly (bool, int, float) Defaults = (true, 5, 30);
    private static readonly (bool, int, float) Fetched = (false, 3, 0);

    private static (bool, int, float) InUse => (
        GameController.Current!.useAdmobOrIronSource,
        Constains.countContinousLoseToSkip,
        AdsController.Current!.timeComplete);

    [Fact]
    public void With_no_values_the_defaults_are_mirrored_even_if_the_fetch_overtakes_them()
    {
        using var run = new ServicesRun().Launched();
        string[] keys =
        [
            "INTERSTITIAL_TIME_LEVEL_FAILDED", "INTERSTITIAL_TIME_LEVEL_COMPLETED", "COUNT_LEVEL_WIN_SHOW_ADS",
            "FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS", "FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS", "COUNT_CONTINOUS_TO_SKIP",
            "LEVEL_BEGIN_CALCULATE", "USE_ADMOB_OR_IRONSOURCE",
        ];
        // The fallback of -1 is no default here, so a key that was not mirrored stands out. The
        // flag is stored as 1.
        Assert.Equal([120, 30, 1, 1, 1, 5, 4, 1], keys.Select(key => Preferences.GetInt(key, -1)));
    }

    /// <summary>
    /// The bad files are one that breaks off, one that is not an object and one that is valid JSON
    /// but pushed past 64 KiB by an unknown key. Each falls back to the defaults without logging an
    /// error, which would fail the run on disposal.
    /// </summary>
    public static TheoryData<string, bool> Files => new()
    {
        { Values, true },
        { "{ \"COUNT_CONTINOUS_TO_SKIP\": ", false },
        { "[3]", false },
        { Values.Replace("}", $", \"unknown\": \"{new string('x', 64 << 10)}\" }}"), false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_file_gives_the_values_unless_it_is_bad(string file, bool isUsed)
    {
        using var folder = new TempFolder();
        folder.Write("remote-config.json", file);
        using var run = new ServicesRun(folder: folder.Path).Launched();
        Assert.Equal(isUsed ? Fetched : Defaults, InUse);
    }

    [Theory]
    [InlineData(200, true, true)]
    [InlineData(503, true, false)]
    [InlineData(200, false, false)]
    public void A_configured_address_gives_the_values_if_it_answers(int status, bool reachable, bool isUsed)
    {
        // The 503 answer carries the same good body, so only its status can be what rejects it.
        using var server = new LoopbackServer { Status = status, Body = Values };
        var settings = new DesktopSettings { RemoteConfigAddress = server.Address, Reachable = reachable };
        using var run = new ServicesRun(settings).Launched();
        Assert.Equal(isUsed ? Fetched : Defaults, InUse);
        // Offline, no request may even be sent. Online there is exactly one, with no second try
        // after a 503.
        Assert.Equal(reachable ? 1 : 0, server.Requests.Count);
    }
}
