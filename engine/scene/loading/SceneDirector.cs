using System.Collections;

namespace Whiskerline.Engine;

/// <summary>The scenes of a run, the loads under way and the objects that wait to be destroyed.</summary>
internal sealed class SceneDirector
{
    private readonly OrderedDictionary<string, Func<IEnumerable>> _composers = [];
    private readonly List<SceneOperation> _operations = [];
    private readonly Queue<EngineObject> _doomed = [];
    private Scene _active = new Scene("Untitled").Wake();

    public SceneDirector() => Loaded = [_active];

    public Signal<(Scene, SceneLoadMode)> SceneLoaded { get; } = new();
    public Signal<Scene> SceneUnloaded { get; } = new();
    public Signal<(Scene, Scene)> ActiveSceneChanged { get; } = new();

    public List<Scene> Loaded { get; }

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public Scene Survivors { get; } = new Scene("Survivors").Wake();

    /// <summary>Holds the templates; it is never loaded, so they never run.</summary>
    public Scene Templates { get; } = new("Templates");

    /// <summary>The scene whose part is being made, if any.</summary>
    public Scene? Composing { get; set; }

    public Scene Active
    {
        get => Composing ?? _active;
        set
        {
            (var before, _active) = (_active, value);
            if (before != value)
                ActiveSceneChanged.Invoke((before, value));
        }
    }

    public void Register(string name, Action compose) => Register(name, () => InOnePart(compose));

    public void Register(string name, Func<IEnumerable> compose) => _composers[name] = compose;

    public string NameOf(int index) => _composers.Keys.ElementAtOrDefault(index) ?? "";

    public void Load(string name, SceneLoadMode mode) =>
        LetIn(new Composition(this, name, _composers[name]).Finish(), mode);

    /// <summary>The scene is composed a part a frame; what is left of it is made when it is prepared or let in.</summary>
    public SceneOperation? LoadAsync(string name, SceneLoadMode mode)
    {
        if (!_composers.TryGetValue(name, out var compose))
            return Refuse($"There is no scene named \"{name}\" to load.");

        var composition = new Composition(this, name, compose);
        return Begin(() => LetIn(composition.Finish(), mode), mode, composition);
    }

    public SceneOperation? UnloadAsync(string name) =>
        Loaded.Count > 1 && Loaded.Find(scene => scene.Name == name) is { } loaded
            ? Begin(() => Unload(loaded))
            : Refuse($"The scene \"{name}\" cannot be unloaded: it is not loaded, or it is the only one.");

    public void AdvanceOperations()
    {
        // An additive load waits behind an earlier replacing one, which would otherwise unload it straight away.
        var isReplacementDue = false;
        for (int i = 0, count = _operations.Count; i < count; i++)
        {
            var operation = _operations[i];
            operation.Advance(mustWait: isReplacementDue && operation.Mode == SceneLoadMode.Additive);
            isReplacementDue |= operation is { Mode: SceneLoadMode.Single, IsDone: false };
        }
        _operations.RemoveAll(static operation => operation.IsDone);
    }

    public void Doom(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                Log.Guard(static each => each.DestroyNow(), component);
            else
                ((SceneObject)doomed).DestroyNow();
        }
    }

    public void UnloadAll()
    {
        foreach (var scene in Loaded.Append(Survivors).Append(Templates).ToArray())
            scene.Unload();
    }

    private static SceneOperation? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }

    private static IEnumerable InOnePart(Action compose)
    {
        compose();
        yield break;
    }

    private SceneOperation Begin(Action finish, SceneLoadMode? mode = null, Composition? composition = null)
    {
        _operations.Add(new(finish, mode, composition));
        return _operations[^1];
    }

    /// <summary>Adds a composed scene to the loaded ones, unloading them first if it replaces them, and wakes it.</summary>
    private void LetIn(Scene scene, SceneLoadMode mode)
    {
        var replaced = mode == SceneLoadMode.Single ? Loaded.ToArray() : [];
        Loaded.Add(scene);
        foreach (var old in replaced)
            Unload(old);

        scene.Wake();
        SceneLoaded.Invoke((scene, mode));
    }

    private void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        scene.Unload(spared: HideFlags.NotUnloaded);
        Loaded.Remove(scene);
        SceneUnloaded.Invoke(scene);
        foreach (var spared in scene.Roots.ToArray())
            spared.MoveTo(Survivors);
        if (_active == scene && Loaded.Count > 0)
            Active = Loaded[^1];
    }
}
