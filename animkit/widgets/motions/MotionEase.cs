namespace Glimmerdeep.Widgets;

/// <summary>Eases down on the press and back on the release.</summary>
public sealed class MotionEase() : EasedMotion(Timing.Normal);
