namespace Whiskerline.Engine;

/// <summary>One touch, from the moment it comes down until it lifts.</summary>
public sealed class Finger(Vector2 screenPosition, bool startedOverUI)
{
    /// <summary>In pixels; kept up to date while the finger is down.</summary>
    public Vector2 ScreenPosition { get; internal set; } = screenPosition;

    public bool StartedOverUI { get; } = startedOverUI;
}
