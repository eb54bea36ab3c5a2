namespace Whiskerline.Engine;

/// <summary>One state of an <see cref="Animator"/>: the clip that it plays and the ways out of it.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    public string Tag { get; init; } = "";

    /// <summary>Tried in order; the first that is open is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];
}
