namespace Whiskerline.Game;

/// <summary>
/// The plain platforms. A map gives the two ends of the top face, "from" and "to"; the thickness lies to the right of
/// that line, so below one that runs from left to right.
/// </summary>
public static class PlatformTemplates
{
    public const float Thickness = 1.2f;

    private const float ShortestPlatform = 2f;
    private const float PlankMass = 40f;

    /// <summary>A trapdoor soon hangs still.</summary>
    private const float HingeDrag = 10f;

    private enum End
    {
        From,
        To,
    }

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

    /// <summary>
    /// A wooden platform that falls. Left free it stays as it lies and ropes tie to its middle. With a "hinge" it
    /// turns about that end, by "swing" degrees at most, and ropes tie to the other.
    /// </summary>
    public static Platform Plank(Placement placement)
    {
        var root = placement.Root;
        var picture = Lay(placement, "objects/platform", isRounded: true);
        var body = root.FallingBody(PlankMass);
        placement.TiePoint = new(0f, Thickness / 2f);
        if (placement.Fields.Find("hinge")?.As<End>() is { } end)
        {
            var pin = Vector2.UnitX * (picture.Size.X - Thickness) / 2f * (end == End.From ? -1f : 1f);
            var swing = placement.Fields.Find("swing")?.As<float>();
            root.Picture("objects/gap-knob", Sorting.Platform + 1, pin);
            root.Add(new HingeJoint2D
            {
                Anchor = pin,
                Limits = swing is { } most ? new(MathF.Min(most, 0f), MathF.Max(most, 0f)) : null,
            });
            (body.FreezeRotation, body.AngularDrag, placement.TiePoint) = (false, HingeDrag, -pin);
        }

        return root.Add(new Platform { sr = picture });
    }

    private static SpriteRenderer Lay(Placement placement, string art, bool isRounded = false)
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
        var size = new Vector2(length, Thickness);
        root.Add<Collider2D>(
            isRounded ? new CapsuleCollider2D { Size = size, IsHorizontal = true } : new BoxCollider2D { Size = size });
        return root.Picture(art, Sorting.Platform).Across(length);
    }
}
