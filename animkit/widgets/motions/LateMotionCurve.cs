namespace Glimmerdeep.Widgets;

/// <summary>Swells and goes back when it is released.</summary>
public sealed class LateMotionCurve() : CurvedMotion(Timing.Late);
