namespace Whiskerline.Engine;

/// <summary>
/// Runs the layout groups and content fitters. The engine does so for every canvas just before it is drawn; call it
/// only to read a size in the same frame as a change.
/// </summary>
public static class Layout
{
    public static void Rebuild(RectTransform rect)
    {
        // Widths first: how tall a text is depends on where it wraps.
        Arrange(rect, Axis.Horizontal);
        Arrange(rect, Axis.Vertical);
    }

    /// <summary>What an object's components ask for, taken together.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        var size = new LayoutSize();
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An image behind a group is only its background, so the group has the last word.
            if (components[i] is ILayoutSource source and Component { Enabled: true }
                && (source is LayoutGroup || rect.GetEnabled<LayoutGroup>() is null))
                size = source.Measure(axis);
        }

        size = rect.GetEnabled<LayoutElement>()?.Override(size, axis) ?? size;
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    private static void Arrange(Transform node, Axis axis)
    {
        node.GetEnabled<ContentFitter>()?.Fit(axis);
        if (node.Get<ILayoutArranger>() is Component { Enabled: true } and ILayoutArranger arranger)
            arranger.Arrange(axis);

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
                Arrange(child, axis);
        }
    }
}
