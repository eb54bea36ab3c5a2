namespace Whiskerline.Engine;

/// <summary>Where a run's sound goes: the host's sound device, or a test's notebook.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip at its beginning.</summary>
    /// <param name="volume">From 0 to 1.</param>
    /// <param name="pitch">The playing speed; 1 is the clip's own.</param>
    IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
