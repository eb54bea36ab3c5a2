namespace Whiskerline.Engine;

/// <summary>Which colliders may meet: the matrix of layers, and the pairs that ignore one another.</summary>
internal sealed class CollisionRules
{
    /// <summary>For each layer, one bit for every layer that it passes through.</summary>
    private readonly int[] _ignoredLayers = new int[LayerMask.LayerCount];

    /// <summary>One bit for every layer that meets only colliders that never move.</summary>
    private int _stillOnlyLayers;

    public bool Allow(Collider2D one, Collider2D other) =>
        !AreIgnored(one.SceneObject.Layer, other.SceneObject.Layer) && !one.Ignores(other)
        && Suits(one, other) && Suits(other, one);

    public bool MeetsAnything(Collider2D collider) => _ignoredLayers[collider.SceneObject.Layer] != ~0;

    /// <summary>Whether a collider may overlap a trigger; one on a still-only layer never does.</summary>
    public bool MeetsTriggers(Collider2D collider) => MeetsAnything(collider) && !IsStillOnly(collider);

    public bool IsStillOnly(Collider2D collider) => (_stillOnlyLayers & 1 << collider.SceneObject.Layer) != 0;

    public bool AreIgnored(int layer, int otherLayer) => (_ignoredLayers[layer] & 1 << otherLayer) != 0;

    public int MaskOf(int layer) => ~_ignoredLayers[layer];

    public void SetIgnored(int layer, int otherLayer, bool ignore)
    {
        Set(ref _ignoredLayers[layer], otherLayer);
        Set(ref _ignoredLayers[otherLayer], layer);

        void Set(ref int row, int bit) => row = ignore ? row | 1 << bit : row & ~(1 << bit);
    }

    public void SetStillOnly(int layer, bool isStillOnly) =>
        _stillOnlyLayers = isStillOnly ? _stillOnlyLayers | 1 << layer : _stillOnlyLayers & ~(1 << layer);

    /// <summary>A solid collider without a body, or on a static one, never moves.</summary>
    private static bool IsStill(Collider2D collider) =>
        !collider.IsTrigger && collider.Body is null or { Type: BodyType2D.Static };

    /// <summary>Whether one may meet the other. On a still-only layer, a trigger meets nothing.</summary>
    private bool Suits(Collider2D one, Collider2D other) =>
        !IsStillOnly(one) || (!one.IsTrigger && IsStill(other));

    public void Isolate(int layer)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
            SetIgnored(layer, other, ignore: true);
    }
}
