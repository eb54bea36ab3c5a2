namespace Whiskerline.Engine;

/// <summary>Which colliders a query reports. The matrix of layers plays no part in it.</summary>
public readonly record struct ContactFilter2D(LayerMask Layers, bool IncludeTriggers)
{
    public static ContactFilter2D Everything => new(LayerMask.All, IncludeTriggers: true);

    public static ContactFilter2D Solids => new(LayerMask.All, IncludeTriggers: false);

    /// <summary>A mask alone stands for every collider on its layers, triggers included.</summary>
    public static implicit operator ContactFilter2D(LayerMask layers) => new(layers, IncludeTriggers: true);

    internal bool Accepts(Collider2D collider) =>
        (IncludeTriggers || !collider.IsTrigger) && Layers.Contains(collider.SceneObject.Layer);
}
