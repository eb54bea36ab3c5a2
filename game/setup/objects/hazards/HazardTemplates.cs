namespace Whiskerline.Game;

/// <summary>The saw, the fish tank, the bonfire and the barrel.</summary>
public static class HazardTemplates
{
    private const float BarrelRadius = RoomTemplates.PitDepth / 2f;

    /// <summary>The pile of logs, above the foot, narrower where the round ends of the lowest meet the floor.</summary>
    private static readonly Rect[] LogsOutline =
        [Parts.Block(-1.1f, 0f, 1.1f, 0.2f), Parts.Block(-1.78f, 0.2f, 1.78f, 0.95f)];

    /// <summary>A bonfire throws away from its origin, which lies this far underground so that throws go up.</summary>
    private const float BonfireDepth = 2.5f;

    /// <summary>Placed by its axle. It waits for the rope that is tied to it, or for the one named by "rope".</summary>
    public static MovementSaw Saw(Placement placement)
    {
        var (root, map) = (placement.Root, placement.Map);
        var (start, end) = (placement.At, placement.Fields.Get("to", placement.At));
        if (start != end)
            map.Rail("objects/saw-rail", start, end, SpriteMode.Sliced);

        root.Add(new CircleCollider2D { Radius = 1.7f, IsTrigger = true });
        var saw = root.Add(new MovementSaw
        {
            rig = root.DrivenBody(),
            saw = root.Picture("objects/saw-blade", Sorting.Prop).Transform,
            sawEffect = root.Sparks(at: default, radius: 1.8f, Theme.Yellow, Theme.Orange),
            rotateSpeed = 540f,
            moveSpeed = 10f,
            vPosStart = start.WithZ(0f),
            vPosEnd = end.WithZ(0f),
        });

        placement.Tied += (rope, _) => saw.ropeLinked = rope;
        if (placement.Fields.Find("rope") is { } name)
            map.Link(() => saw.ropeLinked = map.Find(name).Root.Get<Rope>() ?? throw name.Error("expected a rope."));
        return saw;
    }

    /// <summary>Placed by its foot.</summary>
    public static Aquarium FishTank(Placement placement)
    {
        var root = placement.Root;
        root.Layer = Layers.Solid;
        root.Add(new BoxCollider2D { Offset = new(0f, 0.3f), Size = new(6.6f, 0.6f), Friction = 1f });
        foreach (var side in (float[])[-1f, 1f])
            root.Add(new CapsuleCollider2D { Offset = new(side * 3.17f, 2.5f), Size = new(0.42f, 4.9f) });
        root.Area("water", center: new(0f, 2.2f), size: new(5f, 3f));
        root.Picture("objects/tank-back", Sorting.Prop);
        root.Picture("objects/tank-front", Sorting.Front + 2);
        root.Bubbles(at: new(0f, 1f), width: 4.5f);
        placement.FixUnlessHung(center: new(0f, 2.5f), reach: 2.2f);
        return root.Add(new Aquarium
        {
            footLocator = root.CreateChild("sand", at: new(0f, 0.5f)).Transform,
            splash = root.Spray(at: new(0f, 4f)),
        });
    }

    /// <summary>Placed by its foot.</summary>
    public static Bonfire Bonfire(Placement placement)
    {
        var root = placement.Root;
        root.Transform.Position -= root.Transform.Up * BonfireDepth;
        var hearth = root.CreateChild("hearth", at: new(0f, BonfireDepth));
        hearth.Picture("objects/bonfire-logs", Sorting.Prop + 2);
        hearth.Footing(friction: 1f, LogsOutline);
        hearth.Area("heat", center: new(0f, 2.1f), size: new(2.8f, 4f));

        var smoke = hearth.CreateChild("smoke");
        smoke.Smoke(at: new(0f, 1.4f)).SortingOrder = Sorting.Prop;
        placement.FixUnlessHung(center: new(0f, BonfireDepth + 0.8f), reach: 0.6f);
        return root.Add(new Bonfire { fire = ComposeFlames(hearth), smokeFire = smoke.Hidden(), springForce = 24f });
    }

    /// <summary>Placed by its middle. Only its picture turns, and with no grip it rolls until stopped.</summary>
    public static DrumBarrel Barrel(Placement placement)
    {
        var root = placement.Root;
        var wreck = root.Wreck(Theme.Paper, width: 3f);
        wreck.Rubble("plank", count: 12, width: 3f, Theme.Wood, Theme.Orange).Size = (1.2f, 2f);
        placement.TiePoint = new(0f, BarrelRadius - 0.1f);
        return root.Add(new DrumBarrel
        {
            rb = root.FallingBody(mass: 20f),
            col = root.Add(new CircleCollider2D { Radius = BarrelRadius, Friction = 0f }),
            sr = root.Picture("objects/barrel", Sorting.Front + 3),
            rotateFactor = Spinning.RollingFactor(BarrelRadius),
            fx = wreck,
            deck = ComposeDeck(root),
        });
    }

    private static SceneObject ComposeFlames(SceneObject hearth)
    {
        var fire = hearth.CreateChild("fire", at: new(0f, 0.7f));
        fire.Glow(at: new(0f, 1.6f), scale: 4.5f, Theme.Orange);
        fire.Picture("objects/bonfire-flames", Sorting.Prop + 1).SceneObject
            .Wavering(TweenAnimation.Motion.Scale, new(1.05f, 0.92f, 1f), new(0.94f, 1.08f, 1f), seconds: 0.19f)
            .Wavering(TweenAnimation.Motion.LocalRotate, new(0f, 0f, -4f), new(0f, 0f, 4f), seconds: 0.43f);

        var embers = fire.Stream("flame", at: new(0f, 2f), rate: 7f, Theme.Orange, Theme.Yellow, Theme.Red);
        (embers.Shape, embers.Speed, embers.Size) = (EmitterShape.Box(2.2f, 1f, arc: 30f), (3f, 5f), (0.5f, 0.9f));
        return fire;
    }

    /// <summary>Long enough to reach both banks of a usual water hole, wherever in it the barrel lies.</summary>
    private static SceneObject ComposeDeck(SceneObject barrel)
    {
        const float thickness = 0.4f;
        var deck = barrel.OnLayer("deck", Layers.Solid);
        deck.Add(new BoxCollider2D { Offset = new(0f, -thickness / 2f), Size = new(7.6f, thickness) });
        deck.HardenAsFloor();
        return deck.Hidden();
    }
}
