namespace CorvaneExtra;

public static partial class ObjectUtils
{
    public static Bounds GetRendererBounds(this SceneObject target, bool includeInactive = false) =>
        GetBounds<Renderer>(target, includeInactive);

    public static Bounds GetColliderBounds(this SceneObject target, bool includeInactive = false) =>
        GetBounds<Collider3D>(target, includeInactive);

    public static Bounds GetCollider2DBounds(this SceneObject target, bool includeInactive = false) =>
        GetBounds<Collider2D>(target, includeInactive);

    /// <summary>The world box round the matches on and below an object; the zero box when there are none.</summary>
    /// <param name="includeInactive">Also count inactive descendants and disabled components.</param>
    /// <param name="getBounds">How to measure one; by default, as a collider or a renderer.</param>
    public static Bounds GetBounds<T>(
        SceneObject target, bool includeInactive = false, Func<T, Bounds>? getBounds = null) where T : Component
    {
        var union = default(Bounds);
        Include(target, includeInactive, getBounds, ref union);
        return union;
    }

    /// <summary>The union over several objects. One that has no match adds the zero box, at the origin.</summary>
    public static Bounds GetBounds<T>(bool includeInactive, Func<T, Bounds>? getBounds, params SceneObject?[] targets)
        where T : Component => targets
            .Where(target => target is { IsAlive: true })
            .Select(target => GetBounds(target!, includeInactive, getBounds))
            .DefaultIfEmpty()
            .Aggregate((union, box) => union.Union(box));

    /// <summary>Lays the items out in rows that grow upwards, as a block centred on the parent.</summary>
    public static void DistributeObjects<T>(
        IReadOnlyList<T> items, Transform parent, Vector2 spacing, float minRowX = 0) where T : Component
    {
        var rowWidth = MathF.Max(minRowX, MathF.Sqrt(items.Sum(item => BoxOf(item).Size.X + spacing.X)));
        var cursor = Vector3.Zero;
        var rowHeight = 0f;
        foreach (var item in items)
        {
            var box = BoxOf(item);
            var width = box.Size.X + spacing.X;
            if (cursor.X + width > rowWidth)
                (cursor, rowHeight) = (new(0, cursor.Y + rowHeight + spacing.Y, 0), 0);

            item.Transform.Position += cursor - box.Min;
            rowHeight = MathF.Max(rowHeight, box.Size.Y);
            cursor.X += width;
        }

        var toCentre = parent.Position - BoxOf(parent).Center;
        foreach (var item in items)
            item.Transform.Position += toCentre;

        static Bounds BoxOf(Component item) => item.SceneObject.GetRendererBounds(includeInactive: true);
    }

    // Walks the tree by hand, without a list: creatures measure themselves in every physics step.
    private static void Include<T>(
        SceneObject target, bool includeInactive, Func<T, Bounds>? getBounds, ref Bounds union) where T : Component
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not T { IsAlive: true } item || !(includeInactive || item.Enabled))
                continue;

            // A union without a size is replaced, so that an empty renderer does not stretch it to where it stands.
            var box = getBounds?.Invoke(item) ?? Measure(item);
            union = union.Size.IsZero() ? box : union.Union(box);
        }

        foreach (var child in target.Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                Include(child.SceneObject, includeInactive, getBounds, ref union);
        }
    }

    private static Bounds Measure(Component item) => item switch
    {
        Collider3D collider => collider.Bounds,
        Collider2D collider => collider.Bounds,
        Renderer renderer => renderer.Bounds,
        _ => default,
    };
}
