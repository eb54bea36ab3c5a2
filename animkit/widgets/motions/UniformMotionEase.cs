namespace Glimmerdeep.Widgets;

/// <summary>Swells and eases back as soon as it is pressed.</summary>
public sealed class UniformMotionEase() : EasedMotion(Timing.Uniform);
