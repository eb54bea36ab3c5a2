namespace Whiskerline.Engine;

/// <summary>Plays one clip at a time, raising its events and fading in from the pose that the last one left.</summary>
public sealed class ClipState
{
    public const float FadeSeconds = 0.12f;

    private Pose? _fadeFrom;
    private Pose? _spare;
    private float _fadeLeft;

    /// <summary>Raised with the name of each event that the current clip passes.</summary>
    public event Action<string>? Event;

    /// <summary>Raised when the current clip reaches its end; for a loop, on every lap.</summary>
    public event Action<ClipPlayback>? Completed;

    /// <summary>The clip that is playing, or holding its last frame.</summary>
    public ClipPlayback? Current { get; private set; }

    /// <summary>
    /// All that <see cref="Apply"/> depends on. The pose faded from is taken only when a new playing starts, so the
    /// same moment of the same playing poses the figure the same.
    /// </summary>
    internal (ClipPlayback? Playback, float Time, float FadeLeft) Moment => (Current, Current?.Time ?? 0f, _fadeLeft);

    /// <summary>Stops playing. The figure returns to its setup pose, and the next clip starts without a fade.</summary>
    public void Stop() => (Current, _fadeLeft) = (null, 0f);

    internal void Reset()
    {
        Stop();
        _fadeFrom = _spare = null;
    }

    internal void Play(SkeletonData data, SkeletonClip clip, bool loop)
    {
        if (Current is not null)
        {
            // A fade may be under way, so the pose is taken in the spare while the old one is still needed.
            Apply(_spare ??= new Pose(data));
            (_fadeFrom, _spare, _fadeLeft) = (_spare, _fadeFrom, FadeSeconds);
        }

        Current = new ClipPlayback(clip, loop);
    }

    /// <summary>Only keeps time: the pose is worked out when something asks for it.</summary>
    internal void Advance(float seconds)
    {
        if (seconds <= 0f || Current is not { } playback)
            return;

        _fadeLeft = Math.Max(_fadeLeft - seconds, 0f);

        // A listener may play something else, and then the rest of this clip never happens.
        while (seconds > 0f && Current == playback && (playback.Loop || !playback.IsComplete))
        {
            var (clip, time) = (playback.Clip, playback.Time + seconds);
            seconds = time - clip.Length;
            playback.Time = Math.Min(time, clip.Length);
            while (Current == playback && playback.NextEvent < clip.Events.Count
                && clip.Events[playback.NextEvent].Time <= playback.Time)
                Log.Guard(Event, clip.Events[playback.NextEvent++].Name);

            if (seconds >= 0f && Current == playback)
                Complete(playback);
        }
    }

    internal void Apply(Pose pose)
    {
        pose.Reset();
        Current?.Clip.Apply(pose, Current.Time);
        if (_fadeLeft > 0f)
            pose.BlendTowards(_fadeFrom!, _fadeLeft / FadeSeconds);
    }

    private void Complete(ClipPlayback playback)
    {
        playback.IsComplete = true;
        if (playback.Loop)
            (playback.Time, playback.NextEvent) = (0f, 0);
        Log.Guard(Completed, playback);
    }
}
