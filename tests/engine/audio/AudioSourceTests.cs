/*
 * An AudioSource plays into a recording output, which tells which voices were started, which still
 * sound and how loud they are. Each test begins with a looping music clip at half volume, not yet
 * playing, and tells sounds apart by clip name.
 */
namespace Whiskerline.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Music = Tone("music");
    private static readonly AudioClip Beep = Tone("beep");

    private readonly RecordingAudioOutput _output = new();
    private readonly TestRun _run;
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        // Built here and not in a field initializer, because it needs the output. It must exist
        // before the scene object is made.
        _run = new(new() { AudioOutput = _output });
        _source = new SceneObject("source").Add(new AudioSource { Clip = Music, Loop = true, Volume = 0.5f });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void One_shots_overlap_the_loop_and_end_by_themselves()
    {
        _source.Play();
        _source.PlayOneShot(Beep);
        _source.PlayOneShot(Beep, volumeScale: 0.5f);
        // Only the music follows this change. The one-shots keep the volume they began with: 0.5,
        // and 0.5 times 0.5.
        _source.Volume = 1;
        Assert.Equal([1, 0.5f, 0.25f], _output.Voices.Select(voice => voice.Volume));

        // Two seconds outlast the one-second beeps, while the looping music goes on.
        _run.Seconds(2);
        Assert.Equal(["music"], _output.Sounding);
        _source.SceneObject.DestroyNow();
        Assert.True(_output.Voices[0].HasEnded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disabled_or_unfocused_it_is_silent_and_afterwards_only_the_music_goes_on(bool byFocus)
    {
        _source.Play();
        _source.PlayOneShot(Beep);
        SetAudible(false);
        // Asked for while silent, this beep must be dropped and not saved up, so Started lists
        // only one.
        _source.PlayOneShot(Beep);
        Assert.Empty(_output.Sounding);

        SetAudible(true);
        Assert.Equal(["music"], _output.Sounding);
        // Music appears once, so it was resumed and not started again.
        Assert.Equal(["music", "beep"], _output.Started);

        // Each case moves one switch and leaves the other on. The frame afterwards lets a change
        // of focus be noticed.
        void SetAudible(bool isAudible)
        {
            _run.input.HasFocus = isAudible || !byFocus;
            _source.Enabled = isAudible || byFocus;
            _run.Frames();
        }
    }

    [Fact]
    public void Music_started_while_disabled_begins_when_enabled()
    {
        _source.Enabled = false;
        _source.Play();
        Assert.Empty(_output.Started);
        _source.Enabled = true;
        // No frame runs in between, so enabling the source must itself begin the music.
        Assert.True(_source.IsPlaying);
    }

    private static AudioClip Tone(string name) =>
        new(DataNode.Parse("layers: [{ voice: sine, pitch: 440, length: 1 }]", name)) { Name = name };
}
