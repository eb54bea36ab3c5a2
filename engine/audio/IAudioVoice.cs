namespace Whiskerline.Engine;

/// <summary>One sounding of a clip on an <see cref="IAudioOutput"/>. After its end, every call does nothing.</summary>
public interface IAudioVoice
{
    bool HasEnded { get; }

    /// <summary>A paused voice keeps its place in the clip.</summary>
    bool IsPaused { get; set; }

    void Adjust(float volume, float pitch);

    void Stop();
}
