/*
 * Runs the game's sounds against an output that records what is started, so that silence and the
 * clips in use can be checked by name.
 */
namespace Whiskerline.Game.Tests;

public sealed class SoundControllerTests : IDisposable
{
    private readonly RecordingAudioOutput _output = new();
    private readonly TestRun _run;

    public SoundControllerTests() => _run = new(new() { AudioOutput = _output });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_game_started_with_sound_off_is_silent_until_the_switch_brings_the_music_and_a_tap()
    {
        GameSettings.SetSetting(GameSettings.Setting.Sound, false);
        var sound = SoundSetup.Compose();
        _run.Frames();
        sound.musicSource!.Clip = SoundSetup.Music;
        sound.musicSource.Play();
        sound.PlayCutRope();
        Assert.Empty(_output.Started);

        // The music that was asked for while the sound was off starts now, but the rope's cut is
        // not made up for.
        GameSettings.SetSetting(GameSettings.Setting.Sound, true);
        Assert.Equal(["music", "button-tap"], _output.Sounding);

        GameSettings.SetSetting(GameSettings.Setting.Sound, false);
        Assert.Empty(_output.Sounding);
        Assert.Equal(2, _output.Voices.Count);
    }

    [Fact]
    public void Every_effect_has_a_sound_of_its_own_and_no_sound_is_left_over()
    {
        var resources = SoundSetup.Compose().resources;
        // Reading the fields by reflection takes in new effects by itself. A missing clip, one
        // used twice or one that no field uses makes the lists differ.
        var clips = typeof(SoundResources).GetFields().Select(field => (AudioClip?)field.GetValue(resources));
        Assert.Equal(AudioClip.Names.Order(), clips.Append(SoundSetup.Music).Select(clip => clip?.Name).Order());
    }
}
