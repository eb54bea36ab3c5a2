/*
 * Sounds are synthesized from short recipes, or loaded by name, and judged by their samples. Clip
 * parses a recipe and Left reduces the result to one channel, on which pitch, loudness and the
 * seam of a loop are measured.
 */
namespace Whiskerline.Engine.Tests;

public sealed class AudioClipTests
{
    /// <summary>
    /// Takes the names from AudioClip, so a sound added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Sounds => [.. AudioClip.Names];

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = Left(Clip($"step: 2\nlayers: [{{ voice: sine, notes: {note} }}]"));
        // One second of sound, starting half a second in to stay clear of the note's start.
        var second = samples.AsSpan(AudioClip.SampleRate / 2, AudioClip.SampleRate).ToArray();
        // A sine rises through zero once in each cycle, so the count over one second is its pitch.
        // One either way allows for a cycle cut at the edge and for the rounded figures.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        var samples = Left(Clip("loop: true\nlayers: [{ voice: sine, notes: '- - - A2', release: 0.4 }]"));
        Assert.Equal(AudioClip.SampleRate, samples.Length);
        // The first three steps are rests, so sound this early can only be the last note's release
        // carried round.
        Assert.True(samples[..1000].Max() > samples.Max() / 2);

        // The jump across the seam may be no larger than the steepest step inside the loop, plus
        // one for rounding.
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest + 1);
    }

    [Theory]
    [InlineData("{ voice: sine, notes: C4 H4 }", "notes")]
    [InlineData("{ voice: sine, pitch: [440, 0], length: 1 }", "pitch")]
    [InlineData("{ voice: sine, pitch: 440 }", "length")]
    [InlineData("{ voice: noise, length: 1, decai: 1 }", "decai")]
    public void A_bad_recipe_names_its_file_line_and_field(string layer, string field)
    {
        var error = Assert.Throws<ContentException>(() => Clip($"layers:\n  - {layer}"));
        Assert.StartsWith($"test.yaml, line 2, field '{field}'", error.Message);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_leaves_headroom_and_meets_its_own_ends_without_a_click(string name)
    {
        var samples = Left(AudioClip.Load(name));
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768f)), 0.05f, 0.51f);
        // 200 is under one percent of the 16-bit full scale.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 200);
    }

    private static AudioClip Clip(string recipe) => new(DataNode.Parse(recipe, "test.yaml"));

    /// <summary>
    /// A frame is two 16-bit samples, and the conversion reads the first. Widening to int keeps
    /// Math.Abs from overflowing on -32768.
    /// </summary>
    private static int[] Left(AudioClip clip) =>
        [.. clip.Synthesize().Chunk(2 * sizeof(short)).Select(frame => (int)BitConverter.ToInt16(frame))];
}
