namespace CorvaneExtra;

/// <summary>Searches everything that is loaded: scenes, templates and assets, active or not.</summary>
public static class AssetUtils
{
    public static List<T> FindAllAssets<T>() where T : class
    {
        var assets = Assets.Loaded.ToArray();
        var objects = Scenes.FindAll<Transform>(includeInactive: true)
            .Concat(assets.OfType<SceneObject>().SelectMany(root => root.FindAllInChildren<Transform>(true)))
            .Select(transform => transform.SceneObject);
        return [.. objects.SelectMany(each => each.Components.Prepend<EngineObject>(each)).Union(assets).OfType<T>()];
    }

    public static List<T> FindAllAssetComponents<T>() where T : class =>
        [.. FindAllAssets<SceneObject>().SelectMany(each => each.GetAll<T>())];

    /// <summary>Does nothing: a run never writes its assets back.</summary>
    public static void SetDirty(EngineObject asset) { }
}
