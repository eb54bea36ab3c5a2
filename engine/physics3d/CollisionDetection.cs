namespace Whiskerline.Engine;

/// <summary>Whether a body asks to have its contacts looked for at the end of each step, or all along it.</summary>
public enum CollisionDetection
{
    Discrete,
    Continuous,
}
