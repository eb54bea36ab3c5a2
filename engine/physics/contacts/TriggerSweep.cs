/*
 * Run gathers a box for each collider the rules admit, walks the boxes by left edge, and touches a
 * tracker pair for each two that Meet accepts. The three lists are scratch space that Gather fills
 * and Run empties at its end. Runs on one instance must therefore not overlap.
 */
using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Finds the overlaps of triggers by a sweep from left to right. The solver's own sensors will not do: they miss
/// every pair without a dynamic body.
/// </summary>
internal sealed class TriggerSweep(ContactTracker tracker, CollisionRules rules)
{
    private readonly List<Entry> _entries = [];
    private readonly List<float> _leftEdges = [];
    /// <summary>
    /// Indexes into _entries, sorted together with _leftEdges so that one position means the same
    /// collider in both.
    /// </summary>
    private readonly List<int> _order = [];

    public void Run(List<Collider2D> colliders)
    {
        Gather(colliders);
        var all = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var one = ref all[_order[i]];
            // Left edges ascend, so the first one past this right edge ends the search: with spans
            // 0 to 2, 1 to 3 and 2.5 to 4, the first is tried against the second only.
            for (var j = i + 1; j < _order.Count && _leftEdges[j] <= one.Max.X; j++)
            {
                ref readonly var other = ref all[_order[j]];
                if (Meet(one, other))
                    tracker.GetPair(one.Collider, other.Collider, isTrigger: true).Touch();
            }
        }

        _entries.Clear();
        _leftEdges.Clear();
        _order.Clear();
    }

    private void Gather(List<Collider2D> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!rules.MeetsTriggers(collider))
                continue;

            var body = collider.Body;
            if (body is { IsInWorld: false })
                continue;

            var shape = collider.Shape;
            var extents = shape.Extents + new Vector2(RoundedBox.Skin);
            _order.Add(_entries.Count);
            _leftEdges.Add(shape.Center.X - extents.X);
            _entries.Add(new Entry(collider, body, shape, shape.Center - extents, shape.Center + extents));
        }

        CollectionsMarshal.AsSpan(_leftEdges).Sort(CollectionsMarshal.AsSpan(_order));
    }

    /// <summary>
    /// The sweep has compared X only, so Y is tested here, and the exact shapes last.
    /// </summary>
    private bool Meet(in Entry one, in Entry other) =>
        one.Min.Y <= other.Max.Y && other.Min.Y <= one.Max.Y
        && (one.Collider.IsTrigger || other.Collider.IsTrigger)
        && (one.CanMove || other.CanMove)
        && one.Body != other.Body
        && rules.Allow(one.Collider, other.Collider)
        && one.Shape.Overlaps(other.Shape);

    private readonly record struct Entry(Collider2D Collider, Body2D? Body, RoundedBox Shape, Vector2 Min, Vector2 Max)
    {
        public bool CanMove => Body is { Type: not BodyType2D.Static };
    }
}
