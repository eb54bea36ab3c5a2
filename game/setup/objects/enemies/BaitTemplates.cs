namespace Whiskerline.Game;

/// <summary>
/// The bone and the ball, placed by their middles. Creatures pass through both, so neither blocks a road.
/// </summary>
public static class BaitTemplates
{
    private const float BallRadius = 1.05f;

    /// <summary>The shaft, and the two knobs at its ends.</summary>
    private static readonly Rect[] BoneOutline =
    [
        Parts.Block(-0.7f, -0.3f, 0.7f, 0.3f),
        Parts.Block(-1.45f, -0.6f, -0.68f, 0.6f),
        Parts.Block(0.68f, -0.6f, 1.45f, 0.6f),
    ];

    public static Bone Bone(Placement placement)
    {
        var root = placement.Root;
        root.Layer = Layers.Bait;
        root.Picture("objects/bone", Sorting.Creature + 1);
        root.Solid(BoneOutline, friction: 2f);

        // Narrower than the bone, so that the dog stops with its mouth over it.
        root.Area("scent", center: Vector2.Zero, size: new(1.6f, 1.2f), Layers.Lure);
        placement.TiePoint = new(0f, 0.3f);
        return root.Add(new Bone { rb = root.FallingBody() });
    }

    public static Ball Ball(Placement placement)
    {
        var root = placement.Root;
        root.Layer = Layers.Bait;
        root.Area("scent", center: Vector2.Zero, size: new(2f * BallRadius), Layers.Lure);
        placement.TiePoint = new(0f, BallRadius);
        var skin = new CircleCollider2D { Radius = BallRadius, Friction = Parts.RollingFriction, Bounce = 0.25f };
        return root.Add(new Ball
        {
            rb = root.FallingBody(),
            sr = root.Picture("objects/ball", Sorting.Creature + 1),
            col = root.Add(skin),
            rotateFactor = Spinning.RollingFactor(BallRadius),
        });
    }
}
