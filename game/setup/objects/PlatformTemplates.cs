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

    /// <summary>Degrees: further than a trapdoor ever swings.</summary>
    private const float FreeDrop = 170f;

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
        return placement.Root.Add(
            new Platform { sr = picture, isSolidObstacle = true, isBreakable = true, breakFX = wreck });
    }

    public static Cushion Cushion(Placement placement)
    {
        Lay(placement, "objects/platform-cushion").SceneObject.Add<NavigationObstacle>();
        return placement.Root.Add<Cushion>();
    }

    /// <summary>
    /// A wooden platform that falls. Without a "hinge" it never tilts, and ties by its middle, or by its top if it
    /// stands upright.
    /// </summary>
    public static Platform Plank(Placement placement)
    {
        var picture = Lay(placement, "objects/platform", isRounded: true);
        var body = placement.Root.FallingBody(PlankMass);
        var rise = placement.Root.Transform.Right.Y;
        var isUpright = MathF.Abs(rise) > 0.99f;
        placement.TiePoint = isUpright ? new(picture.Size.X / 2f * Maths.Sign(rise), 0f) : new(0f, Thickness / 2f);
        if (placement.Fields.Find("hinge")?.As<End>() is { } end)
        {
            (body.FreezeRotation, body.AngularDrag) = (false, HingeDrag);
            Hinge(placement, pin: new((picture.Size.X - Thickness) / 2f * (end == End.From ? -1f : 1f), 0f));
        }

        return placement.Root.Add(new Platform { sr = picture });
    }

    /// <summary>
    /// Ropes tie to the end opposite the pin. That end starts "raised" some degrees above where the map draws it, and
    /// can "drop" some degrees below: a drawbridge by none, a trapdoor freely.
    /// </summary>
    private static void Hinge(Placement placement, Vector2 pin)
    {
        var root = placement.Root;
        var raised = placement.Fields.Get("raised", 0f);
        var fall = raised + placement.Fields.Get("drop", raised > 0f ? 0f : FreeDrop);
        var axle = root.Transform.TransformPoint(pin.WithZ(0f));
        var upwards = Maths.Sign(root.Transform.Position.X - axle.X);
        root.Transform.RotateAround(axle, Vector3.UnitZ, raised * upwards);
        root.Picture("objects/gap-knob", Sorting.Platform + 1, pin);
        root.Add(new HingeJoint2D { Anchor = pin, Limits = upwards > 0f ? new(-fall, 0f) : new(0f, fall) });
        placement.TiePoint = -pin;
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
