namespace Whiskerline.Game;

/// <summary>The platforms and the anchor that move by themselves.</summary>
public static class MovingPlatformTemplates
{
    /// <summary>Enough for a load to stay in its place when the platform starts and stops.</summary>
    private const float ShuttleFriction = 20f;

    private const float Thickness = PlatformTemplates.Thickness;

    /// <summary>Placed by the middle of its top face, which travels to "to" and back.</summary>
    public static MovementPlatform Shuttle(Placement placement)
    {
        var root = placement.Root;
        var (start, end) = (placement.At, placement.Fields.Get<Vector2>("to"));
        var (width, middle) = (placement.Positive("width", 8f), new Vector2(0f, -Thickness / 2f));
        placement.Map.Rail("objects/platform-track", start + middle, end + middle, SpriteMode.Tiled);

        (root.Layer, root.Tag) = (Layers.Solid, Cat.GroundTag);
        root.Add(new BoxCollider2D { Offset = middle, Size = new(width, Thickness), Friction = ShuttleFriction });
        root.Picture("objects/platform-moving", Sorting.Platform, middle).Across(width);
        placement.TiePoint = new(0f, -Thickness);
        placement.SteadyLoads();
        return root.Add(new MovementPlatform
        {
            rig = root.DrivenBody(),
            vPosStart = start.WithZ(0f),
            vPosEnd = end.WithZ(0f),
            moveSpeed = 6f,
            waitTime = 1.5f,
        });
    }

    /// <summary>Placed by its axle. A cat runs along a plain one, and only slides on an "icy" one.</summary>
    public static MovementPlatform Spinner(Placement placement)
    {
        var root = placement.Root;
        var (width, isIcy) = (placement.Positive("width", 12f), placement.Fields.Get("icy", false));
        var arm = root.OnLayer("arm", Layers.Solid);
        arm.Tag = isIcy ? Cat.RotatePlatform2Tag : Cat.RotatePlatformTag;
        arm.Add(new CapsuleCollider2D { Size = new(width, Thickness), IsHorizontal = true });
        arm.Picture(isIcy ? "objects/platform-icy" : "objects/platform-rotating", Sorting.Platform).Across(width);
        arm.Picture("objects/platform-pivot", Sorting.Platform + 1);
        var body = arm.DrivenBody();
        (placement.TieBody, placement.TiePoint) = (body, new((width - Thickness) / 2f, 0f));
        placement.SteadyLoads();
        return root.Add(new MovementPlatform
        {
            isRotation = true,
            rig = body,
            trLatch = root.Transform,
            rotateSpeed = placement.Fields.Get("turn", -45f) * Time.PhysicsStep,
        });
    }

    /// <summary>Placed by the middle of its slot. The knob, to which ropes tie, starts at "start" along it.</summary>
    public static GapHinge GapHinge(Placement placement)
    {
        var root = placement.Root;
        var knob = root.CreateChild("knob", at: new(placement.Fields.Get("start", 0f), 0f));
        knob.Picture("objects/gap-knob", order: 2).SortingLayer = Sorting.Rope;
        placement.TieBody = knob.DrivenBody();
        placement.SteadyLoads();
        return root.Add(new GapHinge
        {
            gapSprite = root.Picture("objects/gap-slot", Sorting.Back)
                .Across(placement.Positive("width", 13f), SpriteMode.Sliced),
            hingeRB = placement.TieBody,
            movable = true,
        });
    }
}
