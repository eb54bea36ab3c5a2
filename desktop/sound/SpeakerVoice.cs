/*
 * Plays one sound effect whose clip may still be loading. Orders given before StartWhenReady has
 * its instance are only kept in fields; once the instance exists, Apply passes them on to the
 * device. Stop is final, whether it comes before or after the start.
 */
using Microsoft.Xna.Framework.Audio;

namespace Whiskerline.Desktop;

/// <summary>One sounding on the device. It takes orders even while its clip is still being made.</summary>
internal sealed class SpeakerVoice(float volume, float pitch, bool loop) : IAudioVoice
{
    private SoundEffectInstance? _instance;
    private bool _isStopped;
    private float _volume = volume;
    private float _pitch = pitch;

    public bool HasEnded => _isStopped || _instance is { State: SoundState.Stopped };

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public async Task StartWhenReady(Task<SoundEffect> sound)
    {
        var effect = await sound;
        // Stopped while loading: no instance is made, so there is nothing to dispose of.
        if (_isStopped)
            return;

        _instance = effect.CreateInstance();
        _instance.IsLooped = loop;
        SetLevels(_instance);
        _instance.Play();
        // Carries out a pause that was ordered during loading.
        Apply();
    }

    public void Adjust(float volume, float pitch)
    {
        (_volume, _pitch) = (volume, pitch);
        Apply();
    }

    public void Stop()
    {
        _isStopped = true;
        _instance?.Dispose();
        _instance = null;
    }

    private void Apply()
    {
        if (_instance is null || HasEnded)
            return;

        SetLevels(_instance);
        if (IsPaused)
            _instance.Pause();
        else if (_instance.State == SoundState.Paused)
            _instance.Resume();
    }

    /// <summary>
    /// Pitch is a ratio of speeds: 1 gives 0, 2 gives 1 and 0.5 gives -1.
    /// </summary>
    private void SetLevels(SoundEffectInstance instance)
    {
        instance.Volume = _volume;

        // The device counts pitch in octaves.
        instance.Pitch = MathF.Log2(_pitch);
    }
}
