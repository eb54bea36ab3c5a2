namespace Whiskerline.Game;

/// <summary>The things that are dropped on enemies, placed by their middles.</summary>
public static class DropTemplates
{
    private const float HeavyMass = 40f;

    public static SimpleDrop Vase(Placement placement)
    {
        var vase = new SimpleDrop { type = SimpleDrop.Type.Vase };
        Compose(placement, vase, "vase", new(2.4f, 3.8f), Parts.UsualMass);
        vase.fxPrefab!.Rubble("shard", count: 14, width: 2f, Theme.Blue, Theme.Teal, Theme.Cream);
        return LetCreaturesPass(vase);
    }

    public static SimpleDrop Weights(Placement placement)
    {
        var weights = new SimpleDrop { type = SimpleDrop.Type.Weights, canRedrop = true };
        return LetCreaturesPass(Compose(placement, weights, "weights", new(2.7f, 2.8f), HeavyMass));
    }

    public static SimpleDropAttackAfter Anvil(Placement placement)
    {
        var anvil = new SimpleDropAttackAfter { type = SimpleDrop.Type.Weights, canRedrop = true };
        return Compose(placement, anvil, "anvil", new(3.6f, 2.9f), HeavyMass);
    }

    private static T Compose<T>(Placement placement, T drop, string art, Vector2 size, float mass) where T : SimpleDrop
    {
        var root = placement.Root;
        root.Picture($"objects/{art}", Sorting.Prop);
        drop.rb = root.FallingBody(mass);
        drop.col = root.Add(new BoxCollider2D { Size = size, Friction = 1f });
        drop.fxPrefab = root.Knock();
        drop.fxPrefab.Transform.LocalPosition = new(0f, -size.Y / 2f, 0f);
        placement.TiePoint = new(0f, size.Y / 2f - 0.1f);
        return root.Add(drop);
    }

    /// <summary>It strikes creatures without pushing them, so once it has come to rest it is in nobody's way.</summary>
    private static SimpleDrop LetCreaturesPass(SimpleDrop drop)
    {
        drop.SceneObject.Layer = Layers.Prop;
        drop.SceneObject.Area("striking area", center: Vector2.Zero, ((BoxCollider2D)drop.col).Size, Layers.Lure);
        return drop;
    }
}
