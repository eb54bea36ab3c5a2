namespace CorvaneExtra;

/// <summary>Reads layer masks, and the physics' rules as masks.</summary>
public static class LayerMaskUtils
{
    /// <summary>In ascending order.</summary>
    public static int[] GetMaskLayers(this LayerMask mask) =>
        [.. Enumerable.Range(0, LayerMask.LayerCount).Where(mask.Contains)];

    public static string[] GetMaskNames(this LayerMask mask) => [.. mask.GetMaskLayers().Select(LayerNames.Of)];

    /// <summary>The layers that a layer meets in the 3D physics.</summary>
    public static LayerMask GetCollisionMask(int layer) => Physics3D.GetCollisionMask(layer);

    /// <summary>The layers that a layer meets in the 2D physics.</summary>
    public static LayerMask GetCollisionMask2D(int layer) => Physics2D.GetCollisionMask(layer);
}
