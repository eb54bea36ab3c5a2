namespace CorvaneExtra;

/// <summary>
/// Hides a helper object and ties its children to its scene: they go, and this component with them, when that scene
/// is unloaded or stops being the active one. The object itself stays.
/// </summary>
public sealed class HideAndDontSaver : Component
{
    public static void Set(SceneObject target, HideFlags? overrideFlags = null)
    {
        target.Add<HideAndDontSaver>();
        if (overrideFlags is { } flags)
            target.HideFlags = flags;
    }

    protected override void OnCreate()
    {
        SceneObject.HideFlags = HideFlags.All;
        Scenes.SceneUnloaded.AddListener(OnSceneLeft);
        Scenes.ActiveSceneChanged.AddListener(OnActiveSceneChanged);
    }

    protected override void OnDestroy()
    {
        Transform.ClearChildren(immediate: true);
        Scenes.SceneUnloaded.RemoveListener(OnSceneLeft);
        Scenes.ActiveSceneChanged.RemoveListener(OnActiveSceneChanged);
    }

    private void OnActiveSceneChanged((Scene From, Scene To) change) => OnSceneLeft(change.From);

    private void OnSceneLeft(Scene scene)
    {
        if (IsAlive && scene == SceneObject.Scene)
            DestroyNow();
    }
}
