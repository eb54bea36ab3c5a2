using Microsoft.Xna.Framework.Audio;

namespace Whiskerline.Desktop;

/// <summary>Plays clips on the sound device. They are synthesised on workers, so no frame waits for one.</summary>
internal sealed class Speakers : IAudioOutput
{
    /// <summary>Beyond this many sounds at once, further effects are dropped; nobody would hear them.</summary>
    private const int MostVoices = 32;

    /// <summary>
    /// Clips synthesised at once while the game loads, however many processors there are: the long music takes as long
    /// as all the rest, so more would only hold more sound in memory at once.
    /// </summary>
    private const int MostPreparedAtOnce = 2;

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
    /// <param name="recipes">The clips whose recipes could be read.</param>
    /// <returns>Done when every clip is ready.</returns>
    public async Task PrepareAll(Task<List<AudioClip>> recipes)
    {
        // The longest first, so that the music is ready as soon as it would be with every clip made at once.
        var queue = new Queue<AudioClip>((await recipes).OrderByDescending(clip => clip.Length));
        await Task.WhenAll(Enumerable.Range(0, MostPreparedAtOnce).Select(_ => PrepareInTurn()));

        async Task PrepareInTurn()
        {
            while (queue.TryDequeue(out var clip))
            {
                // One clip that cannot be made holds up none of the others.
                try
                {
                    await SoundOf(clip);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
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
