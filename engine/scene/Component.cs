using System.Collections;

namespace Whiskerline.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="Engine.SceneObject"/>, driven through its hooks.</summary>
public abstract partial class Component : EngineObject
{
    [Setting] private bool _enabled = true;
    private bool _isCreated;
    private bool _isEnding;
    private List<Routine>? _routines;

    /// <summary>Raised once, when the component or its object is destroyed.</summary>
    public event Action? Destroyed;

    /// <summary>The owner; null only inside the object initializer, before the component is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component, which they drop only between passes.</summary>
    internal Hook ListedFor { get; set; }

    private bool CanRun => SceneObject.IsRunning && !_isEnding;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public T? FindInParents<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindInParents<T>(includeInactive);

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindInChildren<T>(includeInactive);

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindAllInChildren<T>(includeInactive);

    /// <summary>
    /// Takes the first step at once. The routine ends unfinished when the component is destroyed or its object is
    /// deactivated, but not when only the component is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!CanRun)
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
            var refused = new Routine(steps);
            refused.Stop();
            return refused;
        }

        _routines ??= [];
        _routines.RemoveAll(static routine => routine.IsDone);
        return Runtime.Current.Routines.Start(steps, _routines);
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Removes this component, not its object, at the end of the frame or of the physics step.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    /// <summary>Removes this component, not its object, before it returns.</summary>
    public void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException($"The transform of {Name} goes only with its object.");

        End();
        SceneObject.Detach(this);
    }

    /// <summary>
    /// When the component is added to an object, running or not, to add whatever it cannot do without. A clone has
    /// those parts already and is not told.
    /// </summary>
    protected virtual void OnAdded() { }

    /// <summary>Once, when the object first runs, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step in which the component runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics solver.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine, stream and tween of the frame.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The program counts as paused while its window has no focus.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>Editor platform only: when the component is added to a template or to a scene being composed.</summary>
    protected virtual void OnReset() { }

    /// <summary>Editor platform only: just before <see cref="OnCreate"/>.</summary>
    protected virtual void OnValidate() { }

    /// <summary>Editor platform only: once a frame, to draw the designer's guides.</summary>
    protected virtual void OnDrawGuides() { }

    /// <summary>Once a frame, after the after-frame hooks, to call <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    /// <summary>After the object, or one of its ancestors, has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>For the engine's own book-keeping, which must not depend on a subclass calling its base hook.</summary>
    private protected virtual void OnRunningChanged() { }

    internal static void Refresh(List<Component> components) => components.ForEach(static each => each.Refresh());

    /// <summary>Runs the hooks that bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!CanRun)
        {
            StopAllRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            if (Device.IsEditor)
                Log.Guard(static self => self.OnValidate(), this);
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (IsRunning == (CanRun && _enabled))
            return;

        IsRunning = !IsRunning;
        OnRunningChanged();
        if (IsRunning)
        {
            Runtime.Current.Hooks.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            if (ListedFor != 0)
                Runtime.Current.Hooks.NoteStopped(this);
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void End()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        Refresh();
        if (_isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        IsAlive = false;
        Log.Guard(Destroyed);
        Destroyed = null;
    }

    internal void RunAdded() => OnAdded();

    internal void RunReset() => Log.Guard(static self => self.OnReset(), this);

    internal void RunParentChanged() => Log.Guard(static self => self.OnParentChanged(), this);

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnStart when !HasStarted:
                    HasStarted = true;
                    OnStart();
                    break;
                case Hook.OnPhysicsStep when HasStarted:
                    OnPhysicsStep();
                    break;
                case Hook.OnFrame when HasStarted:
                    OnFrame();
                    break;
                case Hook.OnAfterFrame when HasStarted:
                    OnAfterFrame();
                    break;
                case Hook.OnPause:
                    OnPause(!Input.HasFocus);
                    break;
                case Hook.OnFocus:
                    OnFocus(Input.HasFocus);
                    break;
                case Hook.OnGui when HasStarted:
                    OnGui();
                    break;
                case Hook.OnDrawGuides:
                    OnDrawGuides();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
