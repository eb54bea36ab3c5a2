namespace Whiskerline.Engine;

/// <summary>What the pointer is doing. One instance serves every handler, so copy what you keep.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels, as are the other positions.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The object of the graphic under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that is being dragged.</summary>
    public SceneObject? Dragged { get; set; }
}
