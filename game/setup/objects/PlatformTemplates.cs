namespace Whiskerline.Game;

/// <summary>
/// The fixed platforms. A map gives the two ends of the top face, "from" and "to"; the thickness lies to the right of
/// that line, so below one that runs from left to right.
/// </summary>
public static class PlatformTemplates
{
    public const float Thickness = 1.2f;

    private const float ShortestPlatform = 2f;

    public static Platform Wood(Placement placement) =>
        placement.Root.Add(new Platform { sr = Lay(placement, "objects/platform"), isSolidObstacle = true });

    public static Platform Bricks(Placement placement)
    {
        var picture = Lay(placement, "objects/platform-breakable");
        var wreck = placement.Root.Wreck(Theme.Paper, picture.Size.X);
        wreck.Rubble("shard", count: 2 * (int)picture.Size.X, picture.Size.X, Theme.Red, Theme.Orange);
        return placement.Root.Add(new Platform { sr = picture, isSolidObstacle = true, isBreakable = true, breakFX = wreck });
    }

    public static Cushion Cushion(Placement placement)
    {
        Lay(placement, "objects/platform-cushion").SceneObject.Add<NavigationObstacle>();
        return placement.Root.Add<Cushion>();
    }

    private static SpriteRenderer Lay(Placement placement, string art)
    {
        var (from, to) = (placement.Fields.Get<Vector2>("from"), placement.Fields.Get<Vector2>("to"));
        var length = Vector2.Distance(from, to);
        if (length < ShortestPlatform)
            throw placement.Fields["to"].Error($"the ends of a platform must be at least {ShortestPlatform} apart.");

        var root = placement.Root;
        var angle = Maths.SignedAngle(Vector2.UnitX, to - from);
        root.Transform.LocalPosition = ((from + to) / 2f - Vector2.UnitY.Rotated(angle) * Thickness / 2f).WithZ(0f);
        root.Transform.LocalRotation = Rotations.AboutZ(angle);
        (root.Layer, root.Tag) = (Layers.Solid, Cat.GroundTag);
        root.Add(new BoxCollider2D { Size = new(length, Thickness) });
        return root.Picture(art, Sorting.Platform).Across(length);
    }
}
