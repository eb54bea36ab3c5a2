namespace CorvaneExtra;

/// <summary>Operations on whole objects: searching the scene, cloning, measuring and laying out.</summary>
public static partial class ObjectUtils
{
    /// <summary>The first match in the active scene, inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>() where T : class => GetSceneObjectsOfType<T>().FirstOrDefault();

    /// <summary>Every match under the active scene's present roots; each root is searched when it is reached.</summary>
    public static IEnumerable<T> GetSceneObjectsOfType<T>() where T : class =>
        Scenes.Active.Roots.ToArray().SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

    /// <summary>The active matches of the loaded scenes, each with the word for where it was found.</summary>
    /// <param name="assets">Has no effect: there is no store of unloaded assets to search.</param>
    public static List<(T Object, string Source)> GetObjectsOfType<T>(bool scene = true, bool assets = false)
        where T : class => scene ? [.. Scenes.FindAll<T>().Select(found => (found, "scene"))] : [];

    /// <summary>Clones a template under a parent, keeping its local placement.</summary>
    /// <param name="connectPrefab">Has no effect: a clone keeps no tie to its template.</param>
    public static T InstantiatePrefab<T>(T template, Transform? parent = null, bool connectPrefab = false)
        where T : Component => template.Clone(parent);

    /// <inheritdoc cref="InstantiatePrefab{T}"/>
    public static SceneObject InstantiatePrefab(
        SceneObject template, Transform? parent = null, bool connectPrefab = false) => template.Clone(parent);

    /// <summary>Copies a body's settings, but not its motion.</summary>
    public static void CopyRigidbody(Body3D from, Body3D to)
    {
        to.Mass = from.Mass;
        to.LinearDrag = from.LinearDrag;
        to.AngularDrag = from.AngularDrag;
        to.Constraints = from.Constraints;
        to.FreezeRotation = from.FreezeRotation;
        to.UseGravity = from.UseGravity;
        to.IsKinematic = from.IsKinematic;
        to.CollisionDetection = from.CollisionDetection;
    }
}
