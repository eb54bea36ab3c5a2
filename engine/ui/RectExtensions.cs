namespace Whiskerline.Engine;

/// <summary>Short ways to make and place the rectangles of a screen. Each hands its rectangle back.</summary>
public static class RectExtensions
{
    /// <summary>Makes a child with a rectangle that fills this object's.</summary>
    public static RectTransform CreateRect(this SceneObject parent, string name)
    {
        var rect = new RectTransform();
        parent.CreateChild(name, rect);
        return rect.Stretch();
    }

    /// <inheritdoc cref="CreateRect(SceneObject, string)"/>
    public static RectTransform CreateRect(this Component parent, string name) => parent.SceneObject.CreateRect(name);

    /// <summary>Attaches a component to the rectangle's object.</summary>
    public static T Add<T>(this RectTransform rect, T component) where T : Component => rect.SceneObject.Add(component);

    public static T Add<T>(this RectTransform rect) where T : Component, new() => rect.SceneObject.Add<T>();

    /// <summary>Gives the rectangle a fixed size, with its centre at an offset from a place in its parent.</summary>
    public static RectTransform Place(this RectTransform rect, Alignment anchor, Vector2 offset, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = anchor.ToPoint();
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>Makes the rectangle follow its parent's, less a margin.</summary>
    public static RectTransform Stretch(this RectTransform rect, Padding margin = default)
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -new Vector2(margin.Total(Axis.Horizontal), margin.Total(Axis.Vertical));
        rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + rect.SizeDelta * rect.Pivot;
        return rect;
    }

    internal static T? GetEnabled<T>(this Transform transform) where T : Component =>
        transform.Get<T>() is { Enabled: true } component ? component : null;
}
