namespace Whiskerline.Engine;

/// <summary>Keyed movement of an object and of the objects below it.</summary>
public sealed class AnimationClip(params TransformTrack[] tracks) : Asset
{
    /// <summary>Seconds up to the last key.</summary>
    public float Length { get; } = tracks.Select(track => track.Length).DefaultIfEmpty().Max();

    /// <summary>Whether playback starts over at the end.</summary>
    public bool Loop { get; init; }

    /// <summary>
    /// Places the objects as they stand some seconds into the clip; before its first key and after its last they
    /// stand still. A weight below 1 moves them only that share of the way. Missing objects are skipped.
    /// </summary>
    public void Sample(SceneObject root, float seconds, float weight = 1f)
    {
        foreach (var track in tracks)
            track.Apply(root.Transform, seconds, weight);
    }
}
