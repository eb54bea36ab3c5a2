namespace Whiskerline.Engine;

/// <summary>What becomes of a particle system's object once it, and every system under it, has played out.</summary>
public enum StopAction
{
    None,
    Deactivate,
    Destroy,
}
