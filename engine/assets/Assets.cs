namespace Whiskerline.Engine;

/// <summary>Assets and templates by name. Each is made at its first use and kept for the run.</summary>
public static class Assets
{
    /// <summary>Every asset made so far, and the root of every template.</summary>
    public static IEnumerable<EngineObject> Loaded =>
        Library.Loaded.Union(Runtime.Current.Scenes.Templates.Roots);

    private static AssetLibrary Library => Runtime.Current.Assets;

    public static void Register(string name, Func<EngineObject> create) => Library.Register(name, create);

    /// <summary>Names the maker of assets that are not registered one by one; it gives null for unknown keys.</summary>
    public static void RegisterSource(Func<string, EngineObject?> createByKey) => Library.RegisterSource(createByKey);

    /// <summary>The named asset, or null when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : EngineObject => Library.Load(name) as T;

    /// <summary>
    /// Calls back in a later frame, never this one, with the asset; or with null, after logging why there is none.
    /// </summary>
    public static void LoadByKey<T>(string key, Action<T?> completed) where T : EngineObject
    {
        Deliver().Forget();

        async Task Deliver()
        {
            await FrameTask.NextFrame();
            T? asset = null;
            Log.Guard(() => asset = Load<T>(key) ?? throw new ContentException($"No asset has the key \"{key}\"."));
            completed(asset);
        }
    }
}
