/*
 * Packs a set of layers into one int, with layer n as bit n.
 */
namespace Whiskerline.Engine;

/// <summary>A set of the 32 layers that scene objects can lie on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => new(0);
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; repeats change nothing.
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Shift counts wrap at 32, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
