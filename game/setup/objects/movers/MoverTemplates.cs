namespace Whiskerline.Game;

/// <summary>The things that launch or carry a creature: spring pad, spring fist, skateboard and pipe.</summary>
public static class MoverTemplates
{
    /// <summary>Just enough for a board without a rider to come to rest.</summary>
    private const float WheelFriction = 0.01f;

    /// <summary>A pipe whose axis rises more steeply than this sets a creature down on its own mouth.</summary>
    private const float UprightPipe = 0.9f;

    /// <summary>The base plate, the coil and the pad.</summary>
    private static readonly Rect[] SpringOutline =
    [
        Parts.Block(-1.74f, 0f, 1.74f, 0.44f),
        Parts.Block(-1.05f, 0.44f, 1.05f, 1.02f),
        Parts.Block(-1.95f, 1.02f, 1.95f, 1.62f),
    ];

    /// <summary>The band round the top, on which a creature that comes out stands, and the tube below it.</summary>
    private static readonly Rect[] TubeOutline =
        [Parts.Block(-2.73f, 2.95f, 2.73f, 4f), Parts.Block(-2.4f, 0f, 2.4f, 2.95f)];

    /// <summary>The deck, and its tail and nose, which curl up. The wheels are round.</summary>
    private static readonly Rect[] DeckOutline =
    [
        Parts.Block(-2.42f, 0.78f, 2.42f, 1.22f),
        Parts.Block(-2.45f, 1.22f, -2.05f, 1.45f),
        Parts.Block(2.05f, 1.22f, 2.45f, 1.45f),
    ];

    /// <summary>Placed by its foot; it launches along its up axis.</summary>
    public static Spring Spring(Placement placement)
    {
        var root = placement.Root;
        root.Footing(friction: 1f, SpringOutline);
        root.Area("pad", center: new(0f, 1f), size: new(2.6f, 1.8f));
        placement.FixUnlessHung(center: new(0f, 0.8f), reach: 0.8f);
        var spring = root.Add(new Spring { animation = Mechanism(root, "spring"), springForce = 55f });
        ComposeArc(spring);
        return spring;
    }

    /// <summary>Placed by the middle of its housing; it punches to its right.</summary>
    public static SpringFist Fist(Placement placement)
    {
        var root = placement.Root;
        root.Footing(friction: 1f, Parts.Block(-1f, -1.2f, 0.6f, 1.2f));
        placement.FixUnlessHung(center: default, reach: 1.2f);
        return root.Add(new SpringFist
        {
            searchArea = root.Area("search area", center: new(3.6f, 0f), size: new(2.8f, 1.8f)),
            punchArea = root.CreateChild("punch area")
                .Add(new BoxCollider2D { Offset = new(3.5f, 0f), Size = new(5.6f, 2.2f), Friction = 0f }),
            animation = Mechanism(root, "spring-fist"),
            punchPushSpeed = 36f,
        });
    }

    public static SceneObject ComposePunchEffect()
    {
        var effect = SceneObject.CreateTemplate("punch").Knock();
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Placed by the point of the ground between its wheels.</summary>
    public static Skateboard Skateboard(Placement placement)
    {
        var root = placement.Root;
        var footing = root.Footing(WheelFriction, DeckOutline);
        foreach (var x in (float[])[-1.25f, 1.25f])
            footing.Add(new CircleCollider2D { Offset = new(x, 0.4f), Radius = 0.4f, Friction = WheelFriction });
        root.Area("deck", center: new(0f, 1f), size: new(3f, 1.6f));
        placement.TiePoint = new(0f, 1.1f);

        var tilt = root.CreateChild("tilt");
        return root.Add(new Skateboard
        {
            rb = root.FallingBody(),
            sr = tilt.Picture("objects/skateboard", Sorting.Prop, at: new(0f, 0.75f)),
            rotateRoot = tilt.Transform,
            rotateLocatorLeft = root.CreateChild("left axle", at: new(-1.25f, 0.4f)).Transform,
            rotateLocatorRight = root.CreateChild("right axle", at: new(1.25f, 0.4f)).Transform,
            skateFootLocatorLeft = tilt.CreateChild("left seat", at: new(-0.6f, 1.2f)).Transform,
            skateFootLocatorRight = tilt.CreateChild("right seat", at: new(0.6f, 1.2f)).Transform,
            skateForce = 36f,
        });
    }

    /// <summary>Placed by its foot; the mouth is at the far end of its up axis.</summary>
    public static Pipe Pipe(Placement placement)
    {
        var root = placement.Root;
        root.Picture("objects/pipe-back", Sorting.Prop);
        root.Picture("objects/pipe-front", Sorting.Front + 2);

        // The intake is deeper than a step of the fastest fall, so a creature is taken before the tube can stop it.
        root.Area("intake", center: new(0f, 5f), size: new(3f, 2.2f));
        var tube = root.OnLayer("tube", Layers.Solid);
        tube.Add<Cushion>();
        var wall = tube.Solid(TubeOutline);
        placement.FixUnlessHung(center: new(0f, 2f), reach: 2.2f);
        return root.Add(new Pipe
        {
            centerTransform = root.CreateChild("throat", at: new(0f, 1.9f)).Transform,
            exitCollider = root.Transform.Up.Y > UprightPipe ? wall : null,
            transferTime = 0.5f,
            outDistance = 4.3f,
        });
    }

    private static void ComposeArc(Spring spring)
    {
        var pad = spring.SceneObject.CreateChild("arc", at: new(0f, 1.6f));
        var arc = pad.Add(new SpringArc { spring = spring, body = spring.Get<Body2D>()!, pad = pad.Transform });
        for (var i = 0; i < SpringArc.DotCount; i++)
        {
            var dot = pad.Picture("effects/dot", Sorting.Back);
            (dot.Color, dot.Transform.LocalScale) = (Theme.Red.WithAlpha(0f), new Vector3(0.32f));
            arc.dots.Add(dot);
        }
    }

    private static SkeletonAnimation Mechanism(SceneObject root, string skeleton)
    {
        var figure = root.Figure(skeleton, Sorting.Prop, clip: "animation");
        (figure.Loop, figure.TimeScale) = (false, 0f);
        return figure;
    }
}
