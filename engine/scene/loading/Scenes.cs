using System.Collections;

namespace Whiskerline.Engine;

/// <summary>Registers, loads, unloads and searches scenes.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's components were created and enabled, before they start.</summary>
    public static Signal<(Scene Scene, SceneLoadMode Mode)> SceneLoaded => Director.SceneLoaded;

    public static Signal<Scene> SceneUnloaded => Director.SceneUnloaded;

    public static Signal<(Scene From, Scene To)> ActiveSceneChanged => Director.ActiveSceneChanged;

    /// <summary>The scene that new root objects go to.</summary>
    public static Scene Active
    {
        get => Director.Active;
        set => Director.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    private static SceneDirector Director => Runtime.Current.Scenes;

    /// <summary>
    /// Names a scene; scenes are numbered from 0 in the order of these calls. The objects that
    /// <paramref name="compose"/> makes belong to the scene and get no hooks until it has returned.
    /// </summary>
    public static void Register(string name, Action compose) => Director.Register(name, compose);

    /// <summary>
    /// Names a scene that is composed in parts, one between each two yields of <paramref name="compose"/>. A load under
    /// way makes one part a frame; <see cref="SceneOperation.Prepare"/>, letting the scene in or <see cref="Load"/>
    /// makes the rest at once. The scene is the active one only while a part is made.
    /// </summary>
    public static void Register(string name, Func<IEnumerable> compose) => Director.Register(name, compose);

    /// <summary>The name of the scene with a number; the empty text for an unknown number.</summary>
    public static string NameOf(int index) => Director.NameOf(index);

    /// <summary>Loads a scene before it returns.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Director.Load(name, mode);

    /// <summary>Logs an error and gives null for an unknown name.</summary>
    public static SceneOperation? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Director.LoadAsync(name, mode);

    /// <summary>Logs an error and gives null for a scene that is not loaded, or is the only one.</summary>
    public static SceneOperation? UnloadAsync(string name) => Director.UnloadAsync(name);

    /// <summary>The first match in the loaded scenes and among the survivors.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>The first active object with a name.</summary>
    public static SceneObject? FindObject(string name) =>
        FindAll<Transform>().Find(transform => transform.Name == name)?.SceneObject;

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.Append(Director.Survivors)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive);
}
