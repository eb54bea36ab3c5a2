namespace Whiskerline.Game;

/// <summary>
/// The two cannons, placed by the point under the wheel. They fire to the right unless mirrored or turned.
/// </summary>
public static class CannonTemplates
{
    private const float Mass = 40f;
    private const float BodyRadius = 1.7f;
    private const float BallRadius = 0.7f;
    private const float BallSpeed = 32f;

    private static readonly Vector2 Muzzle = new(2.3f, 2.05f);

    /// <summary>
    /// It is round, so that a cat which lands on it slides off: a drum over the wheel, the breech and the barrel; the
    /// muzzle is a capsule on end, and the carriage a box along the ground.
    /// </summary>
    private static readonly (Vector2 Center, float Radius)[] Rounds =
        [(new(-0.15f, 1.65f), 1.4f), (new(-1.4f, 2.12f), 0.8f), (new(0.95f, 2.25f), 0.65f)];

    public static Cannon Plain(Placement placement)
    {
        var wreck = placement.Root.Wreck(Theme.Paper, width: 4f);
        wreck.Transform.LocalPosition = new(0f, BodyRadius, 0f);
        wreck.Rubble("plank", count: 9, width: 3f, Theme.Wood, Theme.Orange);
        wreck.Rubble("shard", count: 9, width: 3f, Theme.Ink, Theme.Red);
        return Compose(placement, new Cannon { breakFX = wreck }, "cannon");
    }

    public static IronCannon Iron(Placement placement) => Compose(placement, new IronCannon(), "iron-cannon");

    private static T Compose<T>(Placement placement, T cannon, string skeleton) where T : BaseCannon
    {
        var root = placement.Root;
        placement.FallUnlessFixed(Mass);

        foreach (var (center, radius) in Rounds)
            root.Add(new CircleCollider2D { Radius = radius, Offset = center, Friction = 1f });
        root.Add(new CapsuleCollider2D { Size = new(0.82f, 1.75f), Offset = new(1.72f, 2.1f), Friction = 1f });
        root.Solid([Parts.Block(-2.12f, 0.1f, 1.1f, 0.6f)], friction: 1f);
        placement.TiePoint = new(0f, 2.9f);

        // It watches exactly the strip that its ball will sweep.
        var range = placement.Positive("range", placement.Map.Room.Width);
        var middle = Muzzle + Vector2.UnitX * range / 2f;
        cannon.searchCol = root.Area("view", middle, new(range, 2f * BallRadius), Layers.Sensor);
        cannon.handler = root.Figure(skeleton, Sorting.Prop).SceneObject.Add<CannonAttackHandler>();
        cannon.shootLocator = root.CreateChild("muzzle", Muzzle).Transform;
        cannon.cannonBallPrefab = ComposeBall(root.CreateChild("cannon ball").Hidden());
        cannon.shootSpeed = BallSpeed;
        return root.Add(cannon);
    }

    private static CannonBall ComposeBall(SceneObject root)
    {
        root.Layer = Layers.Shot;
        root.Picture("objects/cannon-ball", Sorting.Prop - 1);

        // It keeps its speed through a bounce, and so always ends on a wall.
        root.Add(new CircleCollider2D { Radius = BallRadius, Bounce = 1f, Friction = 0f });
        return root.Add(new CannonBall
        {
            rb = root.ShotBody(gravityScale: 0f),
            explodeFX = root.Knock(),
        });
    }
}
