namespace Whiskerline.MapTool;

/// <summary>Finds what is misplaced in a level that has just been built.</summary>
public static class LayoutCheck
{
    /// <summary>The space that a door needs, from the middle of its threshold.</summary>
    private static readonly Rect Doorway = Rect.FromMinMax(new(-2.8f, 0.3f), new(2.8f, 7.8f));

    /// <summary>How far one thing may reach into another and still only be resting on it.</summary>
    private const float Tolerance = 0.2f;

    /// <summary>How far below the floor an origin may lie: a bonfire's is sunk beneath its logs.</summary>
    private const float Underground = 3f;

    public static IEnumerable<string> Complaints(Play play)
    {
        var map = play.Root.map;
        if (play.Root.NumberCatInLevel() == 0)
            yield return "there is no cat";

        foreach (var door in map.FindAllInChildren<Door>())
        {
            var threshold = door.targetPosition.XY();
            if (SolidAt(threshold - Vector2.UnitY * Tolerance) is null)
                yield return "the door stands on nothing";
            if (Physics2D.OverlapArea(threshold + Doorway.Min, threshold + Doorway.Max, Layers.Solids) is { } over)
                yield return $"{over.Name} runs through the door";
            if (!IsWithin(SeenOfLeaf(door), map.walls!.Inside))
                yield return "the door's leaf shows outside the room";
        }

        foreach (var collider in map.FindAllInChildren<Collider2D>().Where(IsLooseBody))
        {
            if (BuriedIn(collider) is { } solid)
                yield return $"{collider.Body!.Name} at {collider.Bounds.Center.XY():0.#} starts inside {solid.Name}";
        }

        foreach (var rope in map.FindAllInChildren<Rope>())
        {
            // The ends may be pinned to a platform.
            var nodes = rope.GetNodes().Skip(2).SkipLast(2).Select(node => node.Transform.Position.XY());
            if (nodes.Select(SolidAt).FirstOrDefault(found => found is not null) is { } crossed)
                yield return $"{rope.Name} runs through {crossed.Name}";
        }

        var room = map.walls!.Inside;
        var inView = new Rect(room.X - 1f, room.Y - Underground, room.Width + 2f, room.Height + Underground + 1f);
        var objects = map.FindAllInChildren<LevelObject>();
        foreach (var placed in objects.Where(each => !inView.Contains(each.Transform.Position.XY())))
            yield return $"{placed.Name} is outside the room";
    }

    /// <summary>
    /// What can be seen of the leaf of a door on its whole way, from where it starts to where it stops: beside a side
    /// wall it slides into the wall, and the level's clip hides that part of it.
    /// </summary>
    private static Rect SeenOfLeaf(Door door)
    {
        var slider = door.FindInChildren<DoorSlider>()!;
        var leaf = slider.Get<SpriteRenderer>()!.Bounds;
        var start = Rect.FromMinMax(leaf.Min.XY(), leaf.Max.XY());
        var travel = Rect.FromMinMax(start.Min - Vector2.UnitX * DoorSlider.Travel, start.Max);
        return ClipOf(slider) is { } clip
            ? Rect.FromMinMax(Vector2.Max(travel.Min, clip.Min), Vector2.Min(travel.Max, clip.Max))
            : travel;
    }

    /// <summary>The world rectangle that the nearest clip above an object confines its drawing to, if any.</summary>
    private static Rect? ClipOf(Component component)
    {
        if (component.FindInParents<ClipArea>() is not { Area: { } area } clip)
            return null;

        var toWorld = clip.Transform.LocalToWorld;
        var (min, max) = (Vector3.Transform(area.Min.WithZ(0f), toWorld), Vector3.Transform(area.Max.WithZ(0f), toWorld));
        return Rect.FromMinMax(Vector2.Min(min.XY(), max.XY()), Vector2.Max(min.XY(), max.XY()));
    }

    private static bool IsWithin(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;

    private static bool IsLooseBody(Collider2D collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: { Simulated: true, Type: BodyType2D.Dynamic } }
        && collider.SceneObject.Layer != Layers.Rope;

    private static Collider2D? SolidAt(Vector2 point) =>
        Physics2D.OverlapArea(point - new Vector2(0.01f), point + new Vector2(0.01f), Layers.Solids);

    private static Collider2D? BuriedIn(Collider2D collider)
    {
        List<Collider2D> touched = [];
        Physics2D.OverlapCollider(collider, Layers.Solids, touched);
        var center = collider.Bounds.Center.XY();
        return touched.Find(solid =>
        {
            var nearest = solid.ClosestPoint(center);
            var deeper = nearest + (nearest - center).Normalized() * Tolerance;
            return Vector2.Distance(collider.ClosestPoint(deeper), deeper) < 0.001f;
        });
    }
}
