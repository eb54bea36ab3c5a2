namespace Whiskerline.Engine;

/// <summary>Something that a canvas draws in a rectangle, and that the pointer can land on.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here rather than passing through to what lies behind.</summary>
    public bool CatchesPointer { get; set => UiSystem.Change(ref field, value); } = true;

    /// <summary>Set by the control that this graphic belongs to, to show its state.</summary>
    [Transient]
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => FindInParents<Canvas>(includeInactive: true);

    /// <summary>
    /// Counts the changes to the settings that decide what this graphic draws, for a graphic that keeps its quads:
    /// every such setter adds one.
    /// </summary>
    private protected int Changes { get; set; }

    /// <summary>The quads of the last draw, for a graphic whose drawing follows from its settings alone.</summary>
    private protected KeptQuads? Kept { get; init; }

    /// <summary>Sets a setting that decides what the graphic draws and how large it would be.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (UiSystem.Change(ref setting, value))
            Changes++;
    }

    /// <summary>
    /// Called every frame, with the list in this object's space, in layout pixels. <paramref name="color"/> is
    /// <see cref="Color"/> with the state tint and the enclosing groups' opacity applied.
    /// </summary>
    protected internal abstract void Draw(DrawList list, Color color);

    /// <summary>
    /// Puts the list in this object's space and draws as <see cref="Draw(DrawList, Color)"/> does, or adds the kept
    /// quads again, which are in screen pixels already, when nothing that decides them has changed.
    /// </summary>
    /// <param name="worldToScreen">The list's view, when it is flat; none in perspective or in a list apart.</param>
    internal void DrawOnCanvas(DrawList list, Color color, Matrix4x4? worldToScreen)
    {
        var localToWorld = Transform.LocalToWorld;
        if (Kept is null || worldToScreen is not { } view || !KeptQuads.CanKeep(localToWorld, view))
        {
            Kept?.Forget();
            list.SetSpace(localToWorld);
            Draw(list, color);
            return;
        }

        var clip = list.Clip;
        var inputs = new KeptQuads.Inputs(
            localToWorld, view, list.Size, clip is null ? 0f : 1f, clip ?? default, RectTransform.Rect, color);
        if (Kept.TryAddTo(list, Changes, inputs))
            return;

        var firstQuad = list.QuadCount;
        Kept.Forget();
        list.SetSpace(localToWorld);
        Draw(list, color);
        Kept.Keep(list, firstQuad, Changes, inputs);
    }
}
