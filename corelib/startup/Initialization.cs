namespace CorvaneExtra;

/// <summary>The library's part in the start of a run.</summary>
public static class Initialization
{
    /// <summary>Call it once, before the first scene is loaded.</summary>
    public static void Install()
    {
        OnBeforeSceneLoadRuntimeMethod();
        Scenes.SceneLoaded.AddListener(OnFirstSceneLoaded);
    }

    public static void OnBeforeSceneLoadRuntimeMethod() { }

    public static void OnAfterSceneLoadRuntimeMethod() { }

    private static void OnFirstSceneLoaded((Scene, SceneLoadMode) load)
    {
        Scenes.SceneLoaded.RemoveListener(OnFirstSceneLoaded);
        OnAfterSceneLoadRuntimeMethod();
        PreloadObjectsResource.OnAfterSceneLoadRuntimeMethod();
    }
}
