namespace Whiskerline.Engine;

/// <summary>
/// Plays one clip of its own and any number of one-shots. While it is disabled, or the program is paused, it is
/// silent: one-shots are dropped, and its own clip waits to go on where it was.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<IAudioVoice> _oneShots = [];
    private IAudioVoice? _voice;
    private bool _isWaitingToStart;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. One-shots keep the volume and pitch that they started with.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    /// <summary>The playing speed, from an octave down (0.5) to an octave up (2).</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.5f, 2);
            _voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    /// <summary>Whether the source's own clip can be heard now.</summary>
    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    private bool IsAudible => IsRunning && Input.HasFocus;

    /// <summary>Starts <see cref="Clip"/> afresh. On a silent source, a loop waits until it can be heard.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is not null && IsAudible ? StartVoice(Clip, Volume, Loop) : null;
        _isWaitingToStart = Loop && !IsAudible;
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsAudible)
            return;

        _oneShots.RemoveAll(static voice => voice.HasEnded);
        _oneShots.Add(StartVoice(clip, Maths.Clamp01(Volume * volumeScale), loop: false));
    }

    public void Stop()
    {
        StopOneShots();
        _voice?.Stop();
        _voice = null;
        _isWaitingToStart = false;
    }

    protected override void OnEnable() => FollowAudibility();

    protected override void OnDisable() => FollowAudibility();

    protected override void OnPause(bool isPaused) => FollowAudibility();

    protected override void OnDestroy() => Stop();

    private void FollowAudibility()
    {
        _voice?.IsPaused = !IsAudible;
        if (!IsAudible)
            StopOneShots();
        else if (_isWaitingToStart)
            Play();
    }

    private IAudioVoice StartVoice(AudioClip clip, float volume, bool loop) =>
        Runtime.Current.Options.AudioOutput?.Play(clip, volume, Pitch, loop) ?? new SilentVoice(clip, Pitch, loop);

    private void StopOneShots()
    {
        _oneShots.ForEach(static voice => voice.Stop());
        _oneShots.Clear();
    }
}
