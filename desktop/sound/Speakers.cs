using Microsoft.Xna.Framework.Audio;

namespace Whiskerline.Desktop;

/// <summary>Plays clips on the sound device. They are synthesised on workers, so no frame waits for one.</summary>
internal sealed class Speakers : IAudioOutput
{
    /// <summary>Beyond this many sounds at once, further effects are dropped; nobody would hear them.</summary>
    private const int MostVoices = 32;

    /// <summary>Seconds. Copies of a clip closer than this add up to one sound, loud enough to distort.</summary>
    private const float ShortestRepeat = 0.03f;

    private readonly Dictionary<AudioClip, Task<SoundEffect>> _sounds = [];
    private readonly Dictionary<AudioClip, float> _lastStarts = [];
    private readonly List<SpeakerVoice> _voices = [];

    private Speakers() { }

    /// <summary>Null on a machine without a sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new();
        }
        catch (NoAudioHardwareException)
        {
            ProgramLog.Tell("There is no sound device, so the game plays silently.");
            return null;
        }
    }

    /// <summary>Gets every clip ready while the game loads. Call it once the runtime exists.</summary>
    public void PrepareAll()
    {
        foreach (var name in AudioClip.Names)
            Prepare(name).Forget();

        async Task Prepare(string name) => await SoundOf(await Task.Run(() => AudioClip.Load(name)));
    }

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        foreach (var finished in _voices.FindAll(static voice => voice.HasEnded))
        {
            finished.Stop();
            _voices.Remove(finished);
        }

        if (!loop && IsCrowdedOut(clip))
            return new SilentVoice(clip, pitch, loop);

        _lastStarts[clip] = Time.UnscaledNow;
        var voice = new SpeakerVoice(volume, pitch, loop);
        voice.StartWhenReady(SoundOf(clip)).Forget();
        _voices.Add(voice);
        return voice;
    }

    private static async Task<SoundEffect> Synthesize(AudioClip clip) =>
        new(await Task.Run(clip.Synthesize), AudioClip.SampleRate, AudioChannels.Stereo);

    private bool IsCrowdedOut(AudioClip clip) =>
        _voices.Count >= MostVoices
        || (_lastStarts.TryGetValue(clip, out var start) && Time.UnscaledNow - start < ShortestRepeat);

    private Task<SoundEffect> SoundOf(AudioClip clip) =>
        _sounds.TryGetValue(clip, out var sound) ? sound : _sounds[clip] = Synthesize(clip);
}
