namespace Whiskerline.Engine;

/// <summary>The point in the frame loop at which a stream ticks or a tween moves.</summary>
public enum FramePhase
{
    Frame,
    PhysicsStep,
    AfterFrame,
}
