/*
 * Composes bombs and levers on the root of a placement, reading their settings from the map's
 * fields. Both kinds of bomb get their picture, collider, tie point and falling from ComposeShell.
 * A wired bomb and its lever are matched by "leverID", which ColorOf checks and turns into the
 * colour of their art. The mouse's water ball uses ReadRadius and BlastMask too, so changing
 * either also changes its blast.
 */
namespace Whiskerline.Game;

/// <summary>The bombs, placed by the middle of the ball, and the lever, placed by the middle of its foot.</summary>
public static class BombTemplates
{
    private const float Radius = 1.3f;
    private const float UsualBlastRadius = 4f;
    private const float LeverRestAngle = -30f;

    /// <summary>
    /// Just clear of the ball: 1.5 above the middle, where the collider ends at 1.3.
    /// </summary>
    private static readonly Vector2 Neck = new(0f, 1.5f);

    /// <summary>The colours of levers 1, 2 and 3, which their bombs share.</summary>
    private static readonly string[] LeverColors = ["red", "blue", "green"];

    /// <summary>A blast must not reach an enemy by its search area.</summary>
    public static LayerMask BlastMask => ~LayerMask.Of(Layers.Sensor, Layers.Rope, Layers.Debris, Layers.Strand);

    /// <summary>With a "leverID" it is wired to that lever, and creatures walk past it.</summary>
    public static Bomb Bomb(Placement placement)
    {
        var root = placement.Root;
        // Null means that the map gives no "leverID". An explicit 0 is not null, and ends in
        // ColorOf's error.
        var lever = placement.Fields.Find("leverID")?.As<int>();
        var blastRadius = ReadRadius(placement);
        var art = lever is null ? "objects/bomb" : $"objects/bomb-wired-{ColorOf(lever.Value, placement)}";
        root.Layer = lever is null ? Layers.Default : Layers.Prop;
        if (lever is null)
            ComposeFuseSparks(root);

        // An unwired bomb gets leverID 0, which no lever can have, as ColorOf accepts only 1 to 3.
        // One radius serves both the blast and its effect, so the two agree in size.
        return root.Add(new Bomb
        {
            col = ComposeShell(placement, art),
            explodeRadius = blastRadius,
            explodeMask = BlastMask,
            isLeverActivated = lever is not null,
            leverID = lever ?? 0,
            bombFx = root.Explosion(blastRadius),
        });
    }

    /// <summary>
    /// The splash has a fixed radius of 3, so "explodeRadius" is not read here.
    /// </summary>
    public static BombWater WaterBomb(Placement placement)
    {
        ComposeShell(placement, "objects/water-bomb");
        return placement.Root.Add(new BombWater { bombFx = placement.Root.Splash(radius: 3f) });
    }

    public static Lever Lever(Placement placement)
    {
        var root = placement.Root;
        // Without a number it is lever 1, hence red.
        var lever = placement.Fields.Get("leverID", 1);
        var art = $"objects/lever-handle-{ColorOf(lever, placement)}";
        var handle = root.Picture(art, Sorting.Prop - 2, at: new(0f, 1f)).Transform;
        handle.Turn(LeverRestAngle);
        root.Picture("objects/lever-base", Sorting.Prop - 1);
        // A trigger, so it blocks nothing; it spans heights 0.2 to 3.8 above the foot.
        root.Add(new BoxCollider2D { Offset = new(0f, 2f), Size = new(2.6f, 3.6f), IsTrigger = true });
        return root.Add(new Lever { handleRotRoot = handle, leverID = lever });
    }

    public static float ReadRadius(Placement placement) => placement.Positive("explodeRadius", UsualBlastRadius);

    /// <summary>
    /// Lever 1 takes index 0, "red"; 0 and 4 fall outside the array, give null and so throw.
    /// </summary>
    private static string ColorOf(int lever, Placement placement) =>
        LeverColors.ElementAtOrDefault(lever - 1)
        ?? throw placement.Fields["leverID"].Error($"levers are numbered from 1 to {LeverColors.Length}.");

    private static CircleCollider2D ComposeShell(Placement placement, string art)
    {
        var root = placement.Root;
        root.Picture(art, Sorting.Prop);
        placement.FallUnlessFixed();
        placement.TiePoint = Neck;
        return root.Add(new CircleCollider2D { Radius = Radius, Friction = Parts.RollingFriction });
    }

    private static void ComposeFuseSparks(SceneObject bomb)
    {
        var sparks = bomb.Burst("spark", count: 1, Theme.Yellow, Theme.Orange);
        sparks.Transform.LocalPosition = new(0.9f, 1.9f, 0f);
        (sparks.Loop, sparks.Duration, sparks.Rate) = (true, 1f, 14f);
        (sparks.Lifetime, sparks.Speed, sparks.Size) = ((0.2f, 0.35f), (2f, 4.5f), (0.4f, 0.8f));
    }
}
