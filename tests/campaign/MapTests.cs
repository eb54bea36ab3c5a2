namespace Whiskerline.Campaign.Tests;

/// <summary>Each map's layout and plain solution. The map tool's "prove" adds the waits and the tolerances.</summary>
public sealed class MapTests
{
    public static TheoryData<string> Keys => [.. CampaignMap.All.Select(map => map.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_map_is_laid_out_soundly_and_its_solution_wins(string key) =>
        Assert.Empty(Proof.Plain(CampaignMap.Named(key)).ToList());
}
