/*
 * Lines children up along one axis, and aligns or stretches each by itself on the other. Both ways
 * start from SizeOf, which asks the child's components for a size if the group sets that axis, and
 * otherwise takes the child's present length as fixed.
 */
namespace Whiskerline.Engine;

/// <summary>Puts children one after another along an axis.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => UiSystem.Change(ref field, value); }

    /// <summary>Gives each child the width it asks for; otherwise children keep their own.</summary>
    public bool SetsWidths { get; set => UiSystem.Change(ref field, value); }

    public bool SetsHeights { get; set => UiSystem.Change(ref field, value); }

    /// <summary>Children whose size the group sets are stretched across the line.</summary>
    public bool StretchesAcross { get; set => UiSystem.Change(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        var members = Members();
        float min = 0f, preferred = 0f, flexible = 0f;
        foreach (var child in members)
        {
            var size = SizeOf(child, axis);
            min = Combine(min, size.Min);
            preferred = Combine(preferred, size.Preferred);
            flexible = Combine(flexible, size.Flexible);
        }

        var gaps = Padding.Total(axis) + (axis == direction ? Spacing * Math.Max(members.Count - 1, 0) : 0f);
        return new LayoutSize(min + gaps, preferred + gaps, flexible);

        float Combine(float total, float one) => axis == direction ? total + one : MathF.Max(total, one);
    }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    /// <summary>
    /// With a minimum of 100, a preferred length of 200 and 150 to fill, comfort is 0.5, so a child
    /// that asks for 40 to 100 gets 70. Below the minimum, children keep their minimum and run over
    /// the edge.
    /// </summary>
    private void ArrangeAlong(Axis axis)
    {
        // Has to come before the loop below, because it refills the member list that the loop
        // walks.
        var total = Measure(axis);
        var length = RectTransform.Size[(int)axis];
        var spare = MathF.Max(length - total.Preferred, 0f);

        // Short of room, every child gives up the same share of what it can spare.
        var comfort = total.Preferred > total.Min
            ? Math.Clamp((length - total.Min) / (total.Preferred - total.Min), 0f, 1f)
            : 1f;
        // With 60 to spare and weights of 1 and 2, the children gain 20 and 40. Without weights
        // the spare room is left to the alignment.
        var perWeight = total.Flexible > 0f ? spare / total.Flexible : 0f;
        var used = float.Lerp(total.Min, total.Preferred, comfort) + perWeight * total.Flexible;

        // The totals include the padding, which AlignedStart accounts for itself.
        var start = AlignedStart(axis, used - Padding.Total(axis));
        foreach (var child in Members())
        {
            var size = SizeOf(child, axis);
            var own = float.Lerp(size.Min, size.Preferred, comfort) + perWeight * size.Flexible;
            Place(child, axis, start, own);
            start += own + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var child in Members())
        {
            var size = SizeOf(child, axis);
            var stretches = Sets(axis) && (StretchesAcross || size.Flexible > 0f);
            // The minimum wins even over the room there is. A child whose size is not set here has
            // equal minimum and preferred lengths, so it keeps its own.
            var own = MathF.Max(size.Min, stretches ? Room(axis) : MathF.Min(Room(axis), size.Preferred));
            Place(child, axis, AlignedStart(axis, own), own);
        }
    }

    private bool Sets(Axis axis) => axis == Axis.Horizontal ? SetsWidths : SetsHeights;

    private LayoutSize SizeOf(RectTransform child, Axis axis)
    {
        if (Sets(axis))
            return Layout.Measure(child, axis);

        // Layout reaches the children only after their parent, so the fitter must run here or the
        // length read next would be out of date.
        child.GetEnabled<ContentFitter>()?.Fit(axis);
        var own = child.Size[(int)axis];
        return new LayoutSize(own, own, 0f);
    }
}
