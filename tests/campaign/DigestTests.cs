namespace Whiskerline.Campaign.Tests;

/// <summary>
/// A change to what play does or shows must be meant: it fails here until the digests are recorded again. Those of
/// the other maps are the benchmark's business (its hash command).
/// </summary>
public sealed class DigestTests
{
    public static TheoryData<string> Maps => [.. RecordedDigests.Maps.Select(map => map.Key)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_plays_and_draws_as_recorded(string key)
    {
        var (form, madeOn, recorded) = RecordedDigests.Read();
        var (poses, drawing, outcome) = RecordedDigests.Digest(key);

        var kept = recorded.GetValueOrDefault(key, ("none", "none"));
        var machine = form == FloatForm.Digest
            ? ""
            : $" They were recorded on a machine that works floats out otherwise ({madeOn}; this is "
              + $"{FloatForm.Description}), which may be the cause.";
        Assert.True(
            (poses, drawing) == kept,
            $"{key} ({outcome}) gives poses {poses} and drawing {drawing}, but {kept.Item1} and {kept.Item2} are "
            + $"recorded.{machine} If the change is meant, record the digests again with: "
            + RecordedDigests.RecordCommand);
    }
}
