namespace Whiskerline.Engine;

/// <summary>Something that a canvas draws in a rectangle, and that the pointer can land on.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here rather than passing through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Set by the control that this graphic belongs to, to show its state.</summary>
    [Transient]
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => FindInParents<Canvas>(includeInactive: true);

    /// <summary>
    /// Called every frame, with the list in this object's space, in layout pixels. <paramref name="color"/> is
    /// <see cref="Color"/> with the state tint and the enclosing groups' opacity applied.
    /// </summary>
    protected internal abstract void Draw(DrawList list, Color color);
}
