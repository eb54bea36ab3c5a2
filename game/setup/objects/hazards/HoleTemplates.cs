namespace Whiskerline.Game;

/// <summary>The two holes in the floor. A map gives the middle of the opening and its "width".</summary>
public static class HoleTemplates
{
    private const float PostWidth = 0.55f;
    private const float PictureDepth = 3.1f;

    /// <summary>What only dips this far, like a creature on the very edge, has not fallen in.</summary>
    private const float Brink = 0.6f;

    public static FloorHole Dry(Placement placement)
    {
        Dig(placement, "objects/hole-air", usualWidth: 6f);
        return placement.Root.Add(new FloorHole { holeType = FloorHole.HoleType.Air });
    }

    public static FloorHole Water(Placement placement)
    {
        var root = placement.Root;
        var width = Dig(placement, "objects/hole-water", usualWidth: 5.2f);
        root.Picture("objects/hole-water-front", Sorting.Front + 2).Across(width + 2f * PostWidth, SpriteMode.Sliced);

        // Creatures sink to a point that follows from the hole's pictures, so the particles are kept out of it.
        var spray = placement.Map.Root.CreateChild("spray", placement.At);
        spray.Bubbles(at: new(0f, -2.8f), width - 1f).Lifetime = (0.6f, 1f);
        return root.Add(new FloorHole { holeType = FloorHole.HoleType.Water, splash = spray.Spray(at: default) });
    }

    private static float Dig(Placement placement, string art, float usualWidth)
    {
        var (root, map) = (placement.Root, placement.Map);
        var width = placement.Positive("width", usualWidth);
        var (from, to) = (placement.At.X - width / 2f, placement.At.X + width / 2f);
        if (placement.At.Y != map.Room.YMin || from < map.Room.XMin || to > map.Room.XMax)
            throw placement.Fields["at"].Error($"a hole must lie inside the walls, at y {map.Room.YMin}.");

        if (map.FloorGaps.Count == 0)
            ComposeGround(map);
        map.FloorGaps.Add((from, to));
        root.Picture(art, Sorting.Back).Across(width + 2f * PostWidth, SpriteMode.Sliced);

        var depth = RoomTemplates.PitDepth - Brink;
        var center = new Vector2(0f, -Brink - depth / 2f);
        root.Add(new BoxCollider2D { Offset = center, Size = new(width, depth), IsTrigger = true });
        return width;
    }

    /// <summary>The ground under the holes, drawn in front, so that what falls in goes out of sight.</summary>
    private static void ComposeGround(MapReader map)
    {
        var size = map.Room.Size * 4f;
        var ground = map.Root.CreateChild("ground", at: new(0f, map.Room.YMin - PictureDepth - size.Y / 2f));
        ground.Transform.LocalScale = size.WithZ(1f);
        ground.Add(new SpriteRenderer
        {
            Sprite = Sprite.White,
            Color = Theme.Wood,
            SortingLayer = Sorting.ObstacleFront,
            SortingOrder = 1,
        });
    }
}
