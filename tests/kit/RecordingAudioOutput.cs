namespace Whiskerline.TestKit;

/// <summary>Notes what a run would have played, without synthesising anything.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The name of every clip that was started, in order.</summary>
    public IEnumerable<string> Started => Voices.Select(voice => voice.Name);

    /// <summary>The names of the clips that could be heard now.</summary>
    public IEnumerable<string> Sounding =>
        Voices.Where(voice => voice is { HasEnded: false, IsPaused: false }).Select(voice => voice.Name);

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Voices.Add(new(clip, volume, pitch, loop));
        return Voices[^1];
    }

    /// <summary>One recorded sounding of a clip.</summary>
    public sealed class Voice(AudioClip clip, float volume, float pitch, bool loop) : SilentVoice(clip, pitch, loop)
    {
        public string Name { get; } = clip.Name;
        public float Volume { get; private set; } = volume;

        public override void Adjust(float volume, float pitch)
        {
            base.Adjust(volume, pitch);
            Volume = volume;
        }
    }
}
