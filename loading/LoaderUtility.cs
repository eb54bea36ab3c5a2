namespace TesselModule.Loading;

/// <summary>The loader's gate to the engine's scenes. An operation is null when the engine refuses it.</summary>
public static class LoaderUtility
{
    private static Action<Scene, SceneLoadMode>? _callbacks;

    static LoaderUtility() => Runtime.ResetBetweenRuns(() => _callbacks = null);

    public static SceneOperation? LoadAsync(int scene, SceneLoadMode mode) => LoadAsync(Scenes.NameOf(scene), mode);

    public static SceneOperation? LoadAsync(string scene, SceneLoadMode mode) => Scenes.LoadAsync(scene, mode);

    public static SceneOperation? UnloadAsync(int scene) => UnloadAsync(Scenes.NameOf(scene));

    public static SceneOperation? UnloadAsync(string scene) => Scenes.UnloadAsync(scene);

    /// <summary>The callback hears of every scene that is loaded from now on.</summary>
    public static void RegisterOnLoaded(Action<Scene, SceneLoadMode> onSceneLoaded)
    {
        Scenes.SceneLoaded.RemoveListener(Announce);
        Scenes.SceneLoaded.AddListener(Announce);
        _callbacks += onSceneLoaded;
    }

    public static void UnRegisterOnLoaded(Action<Scene, SceneLoadMode> onSceneLoaded) => _callbacks -= onSceneLoaded;

    private static void Announce((Scene Scene, SceneLoadMode Mode) load)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(_callbacks))
            Log.Guard(() => callback(load.Scene, load.Mode));
    }
}
