namespace Glimmerdeep.Widgets;

/// <summary>Swells and eases back when it is released.</summary>
public sealed class LateMotionEase() : EasedMotion(Timing.Late);
