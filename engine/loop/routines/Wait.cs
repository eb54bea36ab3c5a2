namespace Whiskerline.Engine;

/// <summary>What a routine yields to say when it goes on. A wait holds no state and can be yielded again.</summary>
public sealed class Wait
{
    /// <summary>Seconds. Absorbs rounding, so that a wait of a whole number of frames takes that many.</summary>
    internal const double Slack = 1e-5;

    private Wait(WaitKind kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    internal enum WaitKind
    {
        GameTime,
        RealTime,
        Condition,
        PhysicsStep,
        EndOfFrame,
    }

    /// <summary>Goes on after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Goes on after the after-frame hooks.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Seconds(float seconds, bool realtime) => realtime ? RealSeconds(seconds) : Seconds(seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
