namespace Whiskerline.Engine;

/// <summary>Which colliders may meet: the matrix of layers, and the pairs that ignore one another.</summary>
internal sealed class CollisionRules
{
    /// <summary>For each layer, one bit for every layer that it passes through.</summary>
    private readonly int[] _ignoredLayers = new int[LayerMask.LayerCount];

    public bool Allow(Collider2D one, Collider2D other) =>
        !AreIgnored(one.SceneObject.Layer, other.SceneObject.Layer) && !one.Ignores(other);

    public bool MeetsAnything(Collider2D collider) => _ignoredLayers[collider.SceneObject.Layer] != ~0;

    public bool AreIgnored(int layer, int otherLayer) => (_ignoredLayers[layer] & 1 << otherLayer) != 0;

    public int MaskOf(int layer) => ~_ignoredLayers[layer];

    public void SetIgnored(int layer, int otherLayer, bool ignore)
    {
        Set(ref _ignoredLayers[layer], otherLayer);
        Set(ref _ignoredLayers[otherLayer], layer);

        void Set(ref int row, int bit) => row = ignore ? row | 1 << bit : row & ~(1 << bit);
    }

    public void Isolate(int layer)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
            SetIgnored(layer, other, ignore: true);
    }
}
