namespace Whiskerline.Engine;

/// <summary>The makers of a run's assets, and what they have made.</summary>
internal sealed class AssetLibrary
{
    private readonly Dictionary<string, Func<EngineObject>> _makers = [];
    private readonly List<Func<string, EngineObject?>> _sources = [];
    private readonly Dictionary<string, EngineObject> _loaded = [];

    public IEnumerable<EngineObject> Loaded => _loaded.Values.Where(asset => asset.IsAlive);

    public void Register(string name, Func<EngineObject> create)
    {
        _makers[name] = create;
        _loaded.Remove(name);
    }

    /// <summary>A later source is asked first, so that it can stand in for an earlier one.</summary>
    public void RegisterSource(Func<string, EngineObject?> createByKey) => _sources.Insert(0, createByKey);

    public EngineObject? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var asset) && asset.IsAlive)
            return asset;

        asset = _makers.TryGetValue(name, out var create)
            ? create()
            : _sources.Select(source => source(name)).FirstOrDefault(made => made is not null);
        if (asset is Asset { Name: "" })
            asset.Name = name;
        return asset is null ? null : _loaded[name] = asset;
    }

    /// <summary>Whoever still holds one of this run's assets can see that it is gone.</summary>
    public void UnloadAll()
    {
        foreach (var asset in _loaded.Values)
            asset.IsAlive = false;
    }
}
