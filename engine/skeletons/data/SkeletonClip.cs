namespace Whiskerline.Engine;

/// <summary>A named movement of a skeleton, with the events that it raises on its way.</summary>
public sealed class SkeletonClip
{
    private readonly Track[] _tracks;

    internal SkeletonClip(string name, float length, Track[] tracks, (float Time, string Name)[] events) =>
        (Name, Length, _tracks, Events) = (name, length, tracks, events);

    public string Name { get; }

    /// <summary>Seconds; always above zero.</summary>
    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    internal void Apply(Pose pose, float time)
    {
        foreach (var track in _tracks)
            track.Apply(pose, time);
    }
}
