using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// A named node of a scene that carries components. An object outside a loaded scene (a template, or a scene that
/// is still being composed) can be searched and cloned, but its components get no hooks.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    /// <summary>Makes a root object of the active scene.</summary>
    public SceneObject(string name, Transform? transform = null) : this(name, transform, null, Scenes.Active) { }

    internal SceneObject(string name, Transform? transform, Transform? parent, Scene scene)
    {
        Name = name;
        Scene = scene;
        Transform = transform ?? new();
        Attach(Transform);
        Transform.Link(parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        IsRunning = ShouldRun;
    }

    /// <summary>Raised once, when the object is destroyed, whether or not it ever ran.</summary>
    public event Action? Destroyed;

    public override string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy => IsActive && (Parent?.IsActiveInHierarchy ?? true);

    /// <summary>Whether the object is active in the hierarchy of a loaded scene, so that its components act.</summary>
    public bool IsRunning { get; private set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>In the order in which they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components without the list's interface, for hot loops. Good until one is added or removed.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Counts the components added and removed, so that a list drawn from them can tell it is stale.</summary>
    internal int ComponentChanges { get; private set; }

    private bool ShouldRun => IsActive && !_isBeingDestroyed && (Parent?.IsRunning ?? Scene.IsLoaded);

    /// <summary>Makes a root object that never runs and is there to be cloned.</summary>
    public static SceneObject CreateTemplate(string name, Transform? transform = null) =>
        new(name, transform, null, Runtime.Current.Scenes.Templates);

    /// <summary>Makes a child, on this object's layer.</summary>
    public SceneObject CreateChild(string name, Transform? transform = null) => new(name, transform, Transform, Scene);

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject CreateChild(string name, Vector2 at) =>
        CreateChild(name, new Transform { LocalPosition = at.WithZ(0f) });

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On a running object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.RunAdded();
        if (Device.IsEditor && !Scene.IsLoaded)
            component.RunReset();
        component.Refresh();
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Refresh();
    }

    /// <summary>
    /// Copies this object and all below it, keeping its name and local placement. Without a parent the copy is a root
    /// of the active scene. See <see cref="SettingAttribute"/> for what a component's copy takes over.
    /// </summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent);

    /// <summary>Moves this object's root out of its scene, so that no scene load destroys it.</summary>
    public void SurviveSceneLoads() => Transform.Root.SceneObject.MoveTo(Runtime.Current.Scenes.Survivors);

    /// <summary>Makes this object a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Scene.RemoveRoot(this);
        scene.AddRoot(this);
        AdoptScene(scene);
        Refresh();
    }

    /// <summary>Destroys the object at the end of the frame, or of the physics step.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    /// <summary>Disables, then destroys, everything on and below this object before it returns.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        Refresh();
        Dismantle();
        Transform.Unlink();
    }

    internal void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.SceneObject = this;
        _components.Add(component);
        ComponentChanges++;
    }

    internal void Detach(Component component)
    {
        if (_components.Remove(component))
            ComponentChanges++;
    }

    internal void AdoptScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.AdoptScene(scene);
    }

    /// <summary>Starts or stops the objects below, after a change to a switch, a parent or the scene.</summary>
    internal void Refresh()
    {
        if (IsRunning == ShouldRun)
            return;

        // Every flag is settled before the first hook, so that a hook finds the whole tree as it will be.
        List<Component> changed = [];
        SettleRunning(changed);
        Component.Refresh(changed);
    }

    internal void SettleRunning(List<Component> changed)
    {
        if (IsRunning == ShouldRun)
            return;

        IsRunning = !IsRunning;
        changed.AddRange(_components);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleRunning(changed);
    }

    private void Dismantle()
    {
        if (!IsAlive)
            return;

        _isBeingDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            if (component != Transform)
                component.End();
        }

        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Dismantle();

        Transform.End();
        IsAlive = false;
        Log.Guard(Destroyed);
        Destroyed = null;
    }
}
