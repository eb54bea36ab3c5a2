namespace Whiskerline.MapTool;

/// <summary>How a player's hand differs from the recorded play.</summary>
public sealed record Manner
{
    /// <summary>Seconds of looking at the level before the first move.</summary>
    public float FirstWait { get; init; } = 1f;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The one move that <see cref="Along"/> and <see cref="Timing"/> apply to; -1 for none.</summary>
    public int OddMove { get; init; } = -1;

    /// <summary>Where the odd move crosses its rope, from 0 at the rope's first end to 1.</summary>
    public float Along { get; init; } = 0.5f;

    /// <summary>When the odd move was made in the plain play, and how many seconds later it is made now.</summary>
    public (float Plain, float Late)? Timing { get; init; }

    public override string ToString() => this switch
    {
        { Timing.Late: var late } => $"swipe {OddMove + 1} made {MathF.Abs(late)} s {(late < 0f ? "early" : "late")}",
        { OddMove: >= 0 } => $"swipe {OddMove + 1} made at {Along:0.00} of the rope",
        _ => $"begun after {FirstWait} s at {FramesPerSecond} frames a second",
    };
}
