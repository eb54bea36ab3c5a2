/*
 * Replaces single values of the size that Layout.Measure has gathered from the object's other
 * components. Layout.Measure then raises the preferred length to the minimum where it is lower, so
 * a large MinWidth alone also raises the preferred width.
 */
namespace Whiskerline.Engine;

/// <summary>Overrides what its object asks of a layout. A negative value overrides nothing.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Leaves the object out of its parent's layout.</summary>
    public bool IgnoresLayout { get; set => UiSystem.Change(ref field, value); }

    public float MinWidth { get; set => UiSystem.Change(ref field, value); } = -1f;
    public float MinHeight { get; set => UiSystem.Change(ref field, value); } = -1f;
    public float PreferredWidth { get; set => UiSystem.Change(ref field, value); } = -1f;
    public float PreferredHeight { get; set => UiSystem.Change(ref field, value); } = -1f;
    public float FlexibleWidth { get; set => UiSystem.Change(ref field, value); } = -1f;
    public float FlexibleHeight { get; set => UiSystem.Change(ref field, value); } = -1f;

    internal LayoutSize Override(LayoutSize size, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        // Each value is judged alone, and 0 does override: a FlexibleWidth of 0 takes away a
        // weight that the object's own group asked for, while -1 lets it through.
        return new LayoutSize(
            min < 0f ? size.Min : min,
            preferred < 0f ? size.Preferred : preferred,
            flexible < 0f ? size.Flexible : flexible);
    }
}
