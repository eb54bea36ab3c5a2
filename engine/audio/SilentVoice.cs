namespace Whiskerline.Engine;

/// <summary>A voice that only keeps time, so that a run without sound behaves like one with it.</summary>
public class SilentVoice(AudioClip clip, float pitch, bool loop) : IAudioVoice
{
    private float _secondsLeft = loop ? float.PositiveInfinity : clip.Length;
    private float _countedUntil = Time.UnscaledNow;
    private float _pitch = pitch;

    public bool HasEnded => SecondsLeft <= 0;

    public bool IsPaused
    {
        get;
        set
        {
            CountTime();
            field = value;
        }
    }

    private float SecondsLeft => _secondsLeft - (IsPaused ? 0 : (Time.UnscaledNow - _countedUntil) * _pitch);

    public virtual void Adjust(float volume, float pitch)
    {
        CountTime();
        _pitch = pitch;
    }

    public void Stop() => _secondsLeft = 0;

    private void CountTime() => (_secondsLeft, _countedUntil) = (SecondsLeft, Time.UnscaledNow);
}
