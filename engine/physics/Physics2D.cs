namespace Whiskerline.Engine;

/// <summary>
/// Settings of the running physics world, and questions to it. Queries see colliders where their transforms are
/// now, allocate nothing, and stop when the buffer is full.
/// </summary>
public static class Physics2D
{
    /// <summary>Units a second, per second, before a body's own scale.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Lets two colliders pass through one another unnoticed, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider2D one, Collider2D other, bool ignore = true)
    {
        one.SetIgnored(other, ignore);
        other.SetIgnored(one, ignore);
    }

    /// <summary>Lets the colliders of two layers pass through one another unnoticed.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        World.Rules.SetIgnored(layer, otherLayer, ignore);

    /// <summary>
    /// Lets the colliders of a layer meet, among those of the layers that it meets, only the solid ones that never
    /// move: those without a body or on a static one. So they come to rest on them, and nothing else ever feels them.
    /// </summary>
    public static void MeetOnlyStillColliders(int layer, bool isStillOnly = true) =>
        World.Rules.SetStillOnly(layer, isStillOnly);

    /// <summary>Lets a layer meet nothing at all. Only queries find its colliders.</summary>
    public static void IsolateLayer(int layer) => World.Rules.Isolate(layer);

    /// <summary>The layers that a layer meets.</summary>
    public static LayerMask GetCollisionMask(int layer) => new(World.Rules.MaskOf(layer));

    /// <summary>Finds what overlaps a collider, apart from the rest of its own body. Returns the count.</summary>
    public static int OverlapCollider(Collider2D collider, ContactFilter2D filter, Span<Collider2D> results) =>
        Fill(results, new Overlaps(collider.Shape, filter, collider));

    /// <summary>The same, into a list, which is emptied first.</summary>
    public static int OverlapCollider(Collider2D collider, ContactFilter2D filter, List<Collider2D> results) =>
        Fill(results, new Overlaps(collider.Shape, filter, collider));

    public static int OverlapCircle(Vector2 center, float radius, ContactFilter2D filter, Span<Collider2D> results) =>
        Fill(results, new Overlaps(RoundedBox.Circle(center, radius), filter));

    /// <summary>The same, into a list, which is emptied first.</summary>
    public static int OverlapCircle(Vector2 center, float radius, ContactFilter2D filter, List<Collider2D> results) =>
        Fill(results, new Overlaps(RoundedBox.Circle(center, radius), filter));

    /// <summary>The first collider that overlaps the upright rectangle between two opposite corners, if any.</summary>
    public static Collider2D? OverlapArea(Vector2 corner, Vector2 opposite, ContactFilter2D filter)
    {
        var area = new RoundedBox((corner + opposite) / 2, Vector2.UnitX, Vector2.Abs(opposite - corner) / 2, 0);
        return new Overlaps(area, filter).Next();
    }

    /// <summary>Moves a circle along a line and gives the nearest hits, nearest first. Returns the count.</summary>
    public static int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, ContactFilter2D filter, Span<CastHit2D> hits)
    {
        direction = direction.Normalized();
        var count = 0;
        foreach (var collider in World.Colliders)
        {
            if (!filter.Accepts(collider))
                continue;

            var shape = collider.Shape;
            var travel = shape.CastCircle(origin, radius, direction);
            if (float.IsFinite(travel) && travel <= distance && collider.TakesPart)
                Insert(new(collider, shape.ClosestPoint(origin + direction * travel), travel), hits, ref count);
        }

        return count;
    }

    private static void Insert(CastHit2D hit, Span<CastHit2D> hits, ref int count)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }

    private static int Fill(Span<Collider2D> results, Overlaps overlaps)
    {
        var count = 0;
        while (count < results.Length && overlaps.Next() is { } collider)
            results[count++] = collider;
        return count;
    }

    private static int Fill(List<Collider2D> results, Overlaps overlaps)
    {
        results.Clear();
        while (overlaps.Next() is { } collider)
            results.Add(collider);
        return results.Count;
    }

    /// <summary>Walks through the colliders that overlap a shape, in the order in which they were enabled.</summary>
    private struct Overlaps(RoundedBox shape, ContactFilter2D filter, Collider2D? _asker = null)
    {
        private readonly List<Collider2D> _colliders = World.Colliders;
        private int _next;

        public Collider2D? Next()
        {
            while (_next < _colliders.Count)
            {
                var collider = _colliders[_next++];
                if (filter.Accepts(collider) && shape.Overlaps(collider.Shape)
                    && collider.TakesPart && !IsOwn(collider))
                    return collider;
            }

            return null;
        }

        private readonly bool IsOwn(Collider2D collider) =>
            collider == _asker || (_asker?.Body is { } body && body == collider.Body);
    }
}
