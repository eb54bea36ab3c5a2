namespace Whiskerline.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Creates and enables the components of every active object, in hierarchy order.</summary>
    internal Scene Wake()
    {
        IsLoaded = true;
        List<Component> woken = [];
        foreach (var root in _roots)
            root.SettleRunning(woken);
        Component.Refresh(woken);
        return this;
    }

    /// <summary>Destroys the roots, except those that carry one of the <paramref name="spared"/> flags.</summary>
    internal void Unload(HideFlags spared = HideFlags.None)
    {
        foreach (var root in _roots.FindAll(root => (root.HideFlags & spared) == 0))
            root.DestroyNow();
        IsLoaded = false;
    }
}
