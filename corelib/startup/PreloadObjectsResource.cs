namespace CorvaneExtra;

/// <summary>The asset "PreloadObjects": templates to create once the first scene has loaded.</summary>
public sealed class PreloadObjectsResource : Asset
{
    private static PreloadObjectsResource? _instance;

    /// <summary>A designer's note only: what is listed is always created.</summary>
    public bool isOn;
    public SceneObject[]? preloadObjects;

    public static PreloadObjectsResource? Instance =>
        _instance = _instance.IfAlive() ?? Assets.Load<PreloadObjectsResource>("PreloadObjects");

    public static void OnAfterSceneLoadRuntimeMethod()
    {
        if (Instance is not { preloadObjects: { Length: > 0 } templates } resource)
            return;

        SuperLog.Log($"Preloading {templates.Length} objects", resource, "Core", Color.Magenta);
        foreach (var template in templates)
            template.Clone();
    }
}
