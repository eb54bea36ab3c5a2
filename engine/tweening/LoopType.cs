namespace Whiskerline.Engine;

/// <summary>How one lap of a looping tween follows the last.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second lap backwards.</summary>
    Yoyo,

    /// <summary>Makes the same change again from where the last lap ended.</summary>
    Incremental,
}
