namespace Whiskerline.Engine;

/// <summary>Whether a push lasts for a physics step or acts at once, and whether the body's mass counts.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
