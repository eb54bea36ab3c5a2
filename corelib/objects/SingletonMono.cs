namespace CorvaneExtra;

/// <summary>A component that other code reaches by its type. The instance created last is the current one.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    private static T? _current;

    /// <summary>The current instance, or else one found in the scene, active or not; null when there is none.</summary>
    // An instance that was found but never ran gets no destruction hook, so the slot can hold a dead one.
    public static T? Current => _current is { IsAlive: true } ? _current : _current = FindT();

    protected override void OnCreate() => _current = (T)this;

    protected override void OnDestroy()
    {
        if (_current == this)
            _current = null;
    }

    private static T? FindT() => Scenes.Find<T>() ?? ObjectUtils.GetSceneObjectOfType<T>();
}
