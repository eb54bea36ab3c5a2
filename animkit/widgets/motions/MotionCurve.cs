namespace Glimmerdeep.Widgets;

/// <summary>Goes down on the press and back on the release.</summary>
public sealed class MotionCurve() : CurvedMotion(Timing.Normal);
