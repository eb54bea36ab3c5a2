namespace Whiskerline.Engine;

/// <summary>Places the active children of its rectangle, starting from the top left.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource, ILayoutArranger
{
    private readonly List<RectTransform> _members = [];

    public Padding Padding { get; set => UiSystem.Change(ref field, value); }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Alignment Alignment { get; set => UiSystem.Change(ref field, value); } = Alignment.TopLeft;

    public abstract LayoutSize Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    protected List<RectTransform> Members()
    {
        _members.Clear();
        foreach (var transform in Transform.Children)
        {
            if (transform is RectTransform { SceneObject.IsActive: true } child
                && child.GetEnabled<LayoutElement>() is not { IgnoresLayout: true })
                _members.Add(child);
        }

        return _members;
    }

    protected float Room(Axis axis) => RectTransform.Size[(int)axis] - Padding.Total(axis);

    /// <summary>How far from the left or top edge something of this length starts.</summary>
    protected float AlignedStart(Axis axis, float length)
    {
        var point = Alignment.ToPoint();
        return Padding.Before(axis) + (Room(axis) - length) * (axis == Axis.Horizontal ? point.X : 1f - point.Y);
    }

    protected static void Place(RectTransform child, Axis axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SetLength(axis, length);
        child.AnchoredPosition = axis == Axis.Horizontal
            ? child.AnchoredPosition with { X = start + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -start - length * (1f - child.Pivot.Y) };
    }
}
