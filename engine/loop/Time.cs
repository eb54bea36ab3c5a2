namespace Whiskerline.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    /// <summary>Game time since the run began; inside a physics step, the time of that step.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The length of this frame in game time; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Clock.PhysicsStep : Clock.Delta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The number of the current frame, from 1; 0 before the first.</summary>
    public static int Frame => Clock.Frame;

    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    /// <summary>The speed of game time; 0 holds it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    /// <summary>The length of a physics step in game time; at 0 there are no steps.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = MathF.Max(0f, value);
    }

    private static FrameClock Clock => Runtime.Current.Clock;
}
