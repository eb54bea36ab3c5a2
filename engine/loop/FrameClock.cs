namespace Whiskerline.Engine;

/// <summary>Turns the host's frame times into game time and a whole number of physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame counts as this long in game time, so the game does not race after a stall.</summary>
    private const float LongestFrame = 0.1f;

    private const float NominalFrame = 1f / 60f;
    private const int MostStepsPerFrame = 50;

    /// <summary>Absorbs rounding, so that a step that is due at the very end of a frame is taken in it.</summary>
    private const double Slack = 1e-6;

    private double _frameTime;
    private double _physicsTime;
    private int _stepsThisFrame;

    public float Scale { get; set; } = 1f;
    public float PhysicsStep { get; set; } = 0.02f;
    public int Frame { get; private set; }
    public float Delta { get; private set; } = NominalFrame;
    public float UnscaledDelta { get; private set; } = NominalFrame;
    public double UnscaledNow { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public double Now => InPhysicsStep ? _physicsTime : _frameTime;

    public float PhysicsBlend =>
        PhysicsStep > 0f ? Maths.Clamp01((float)((_frameTime - _physicsTime) / PhysicsStep)) : 1f;

    public void BeginFrame(float seconds)
    {
        // A host has nothing to measure its first frame against.
        UnscaledDelta = seconds > 0f ? seconds : NominalFrame;
        Delta = MathF.Min(UnscaledDelta, LongestFrame) * Scale;
        UnscaledNow += UnscaledDelta;
        _frameTime += Delta;
        _stepsThisFrame = 0;
        Frame++;
    }

    /// <summary>Enters the next physics step if one is due; otherwise leaves the last one.</summary>
    public bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0f || _stepsThisFrame++ >= MostStepsPerFrame)
        {
            _physicsTime = _frameTime;
            return InPhysicsStep = false;
        }

        InPhysicsStep = _physicsTime + PhysicsStep <= _frameTime + Slack;
        if (InPhysicsStep)
            _physicsTime += PhysicsStep;
        return InPhysicsStep;
    }
}
