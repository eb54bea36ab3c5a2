namespace Whiskerline.Engine;

/// <summary>What the run calls its layers.</summary>
public static class LayerNames
{
    private static readonly Dictionary<int, string> Names = [];

    static LayerNames() => Runtime.ResetBetweenRuns(Names.Clear);

    public static void Set(int layer, string name) => Names[layer] = name;

    /// <summary>Empty for a layer that has not been named.</summary>
    public static string Of(int layer) => Names.GetValueOrDefault(layer, "");
}
