namespace Whiskerline.Engine;

/// <summary>One playing of a clip, from its start until something else is played.</summary>
public sealed class ClipPlayback(SkeletonClip clip, bool loop)
{
    public SkeletonClip Clip => clip;

    public bool Loop => loop;

    /// <summary>Seconds into the clip; a loop starts again from zero.</summary>
    public float Time { get; internal set; }

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The index of the first event that has not been raised on this lap.</summary>
    internal int NextEvent { get; set; }
}
