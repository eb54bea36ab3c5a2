namespace Whiskerline.Game;

/// <summary>The map kinds "rope" and "tack".</summary>
public static class RopeKinds
{
    private const float ShortestRope = 2f;

    /// <summary>A rope whose ends, "from" and "to", are each a point, which gets a tack, or an object's name.</summary>
    public static Rope Rope(Placement placement)
    {
        var fields = placement.Fields;
        var via = fields.Get<List<Vector2>>("via", []);
        var slack = fields.Get("slack", 0f);
        if (slack < 0f || (slack > 0f && via.Count > 0))
            throw fields["slack"].Error("expected a length above 0, on a rope without 'via'.");

        var below = fields.Get("below", 0f);
        if (below != 0f && !fields["from"].IsScalar)
            throw fields["below"].Error("expected a rope whose 'from' names an object.");

        var rope = RopeTemplates.Compose(placement.Root);
        var (from, to) = (fields["from"], fields["to"]);
        placement.Map.Link(() =>
        {
            var (first, last) = (ReadAnchor(placement.Map, from, below), ReadAnchor(placement.Map, to));
            if (Vector2.Distance(first.WorldPoint, last.WorldPoint) < ShortestRope)
                throw to.Error($"the ends of a rope must be at least {ShortestRope} apart.");

            // Only the body at a rope's last end counts as roped, so a rope is always laid from its tack.
            if (first.Body is not null && last.Body is null)
                RopeTemplates.Lay(rope, last, first, [.. Enumerable.Reverse(via)], slack);
            else
                RopeTemplates.Lay(rope, first, last, via, slack);
            AnnounceTie(from, last);
            AnnounceTie(to, first);
        });
        return rope;

        void AnnounceTie(DataNode end, RopeAnchor otherEnd)
        {
            if (end.IsScalar)
                placement.Map.Find(end).Tied?.Invoke(rope, otherEnd.Body);
        }
    }

    public static Tack Tack(Placement placement) => ComposeTack(placement.Root);

    /// <summary>A knot that is lowered to the underside of a load keeps its rope from being drawn across it.</summary>
    private static RopeAnchor ReadAnchor(MapReader map, DataNode end, float below = 0f)
    {
        if (!end.IsScalar)
            return PinAt(map, end.As<Vector2>());

        var target = map.Find(end);
        if (target.TieBody is { } body)
            return new(target.TiePoint - Vector2.UnitY * below, body);
        return target.Root.Get<Tack>() is not null
            ? new(target.At)
            : throw end.Error($"a rope cannot be tied to '{end.Text}'.");
    }

    /// <summary>Ropes from one point share a tack. The tutorial knows the first two tacks by their names.</summary>
    private static RopeAnchor PinAt(MapReader map, Vector2 point)
    {
        var tacks = map.Root.FindAllInChildren<Tack>();
        if (!tacks.Exists(tack => tack.Transform.Position.XY() == point))
            ComposeTack(map.Root.CreateChild($"tack_{tacks.Count + 1}", point));
        return new(point);
    }

    private static Tack ComposeTack(SceneObject root)
    {
        root.CreateChild("pin").Add(new SpriteRenderer
        {
            Sprite = Sprite.Load("objects/tack"),
            SortingLayer = Sorting.Rope,
            SortingOrder = 1,
        });
        return root.Add<Tack>();
    }
}
