namespace Whiskerline.Engine;

/// <summary>A way into the named state. It is open when all the conditions that it has are met.</summary>
public sealed record AnimatorTransition(string To)
{
    /// <summary>A trigger that has to be set; taking the transition clears it.</summary>
    public string? Trigger { get; init; }

    /// <summary>A test of the animator's parameters.</summary>
    public Predicate<Animator>? When { get; init; }

    /// <summary>Waits until the state's clip has played once.</summary>
    public bool AfterClip { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Duration { get; init; }
}
