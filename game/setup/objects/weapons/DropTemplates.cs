namespace Whiskerline.Game;

/// <summary>
/// The things that are dropped on enemies, placed by their middles. Each is solid where it is drawn: a few boxes
/// follow its outline, so that it rests, and strikes, with what can be seen of it.
/// </summary>
public static class DropTemplates
{
    private const float HeavyMass = 40f;

    /// <summary>Lip, neck, handles, shoulders, belly, waist and foot.</summary>
    private static readonly Rect[] VaseOutline =
    [
        Parts.Block(-0.84f, 1.5f, 0.84f, 1.9f),
        Parts.Block(-0.6f, 0.8f, 0.6f, 1.5f),
        Parts.Block(-1.37f, 0.2f, -0.95f, 1.1f),
        Parts.Block(0.95f, 0.2f, 1.37f, 1.1f),
        Parts.Block(-0.95f, 0.35f, 0.95f, 0.8f),
        Parts.Block(-1.27f, -0.95f, 1.27f, 0.35f),
        Parts.Block(-0.95f, -1.5f, 0.95f, -0.95f),
        Parts.Block(-0.78f, -1.9f, 0.78f, -1.5f),
    ];

    /// <summary>The ring, and the sloping sides in three steps.</summary>
    private static readonly Rect[] WeightsOutline =
    [
        Parts.Block(-0.55f, 0.6f, 0.55f, 1.48f),
        Parts.Block(-0.95f, 0.1f, 0.95f, 0.72f),
        Parts.Block(-1.2f, -0.6f, 1.2f, 0.1f),
        Parts.Block(-1.4f, -1.4f, 1.4f, -0.6f),
    ];

    /// <summary>
    /// The face, the horn in three steps that rise to its tip, the waist with the flare above it, and the base. The
    /// horn leaves the lower left empty, so an anvil that lands there rests on nothing.
    /// </summary>
    private static readonly Rect[] AnvilOutline =
    [
        Parts.Block(-1.33f, 0.625f, 1.95f, 1.45f),
        Parts.Block(-1.7f, 0.34f, -1.25f, 1.2f),
        Parts.Block(-2.1f, 0.58f, -1.7f, 1.2f),
        Parts.Block(-2.43f, 0.85f, -2.1f, 1.2f),
        Parts.Block(-1.15f, 0.3f, 1f, 0.625f),
        Parts.Block(-0.62f, -0.75f, 0.87f, 0.3f),
        Parts.Block(-1.33f, -1.45f, 1.52f, -0.82f),
    ];

    public static SimpleDrop Vase(Placement placement)
    {
        var vase = new SimpleDrop { type = SimpleDrop.Type.Vase };
        Compose(placement, vase, "vase", VaseOutline, tie: 1.8f, Parts.UsualMass);
        vase.fxPrefab!.Rubble("shard", count: 14, width: 2f, Theme.Blue, Theme.Teal, Theme.Cream);
        return LetCreaturesPass(vase);
    }

    public static SimpleDrop Weights(Placement placement)
    {
        var weights = new SimpleDrop { type = SimpleDrop.Type.Weights, canRedrop = true };
        return LetCreaturesPass(Compose(placement, weights, "weights", WeightsOutline, tie: 1.3f, HeavyMass));
    }

    public static SimpleDropAttackAfter Anvil(Placement placement)
    {
        var anvil = new SimpleDropAttackAfter { type = SimpleDrop.Type.Weights, canRedrop = true };
        return Compose(placement, anvil, "anvil", AnvilOutline, tie: 1.35f, HeavyMass);
    }

    /// <param name="tie">How high above the middle a rope ties.</param>
    private static T Compose<T>(Placement placement, T drop, string art, Rect[] outline, float tie, float mass)
        where T : SimpleDrop
    {
        var root = placement.Root;
        root.Picture($"objects/{art}", Sorting.Prop);
        drop.rb = root.FallingBody(mass);

        // The first box stands for all of them where the drop names one collider.
        drop.col = root.Solid(outline, friction: 1f);
        drop.fxPrefab = root.Knock();
        drop.fxPrefab.Transform.LocalPosition = new(0f, outline.Min(box => box.YMin), 0f);
        placement.TiePoint = new(0f, tie);
        root.Add(drop);

        // Striking areas over the outline meet creatures, heads included: a head stands out of the body that walls and
        // drops push, so only an area finds a drop that lands on it.
        foreach (var box in outline)
            root.Area("striking area", box.Center, box.Size, Layers.Strike);
        return drop;
    }

    /// <summary>It strikes creatures without pushing them, so once it has come to rest it is in nobody's way.</summary>
    private static SimpleDrop LetCreaturesPass(SimpleDrop drop)
    {
        drop.SceneObject.Layer = Layers.Prop;
        return drop;
    }
}
