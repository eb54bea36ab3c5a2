namespace CorvaneExtra;

public static partial class ObjectExtensions
{
    /// <summary>Where a lookup goes on after the component's own object.</summary>
    public enum GetDir { Self, Child, Parent }

    /// <summary>Overwrites the target with the first active match in any loaded scene.</summary>
    public static void AutoFind<T>(this Component c, ref T? target) where T : class => target = Scenes.Find<T>();

    /// <summary>Overwrites the targets with every active match in the loaded scenes.</summary>
    public static void AutoFind<T>(this Component c, ref T[] targets) where T : class =>
        targets = [.. Scenes.FindAll<T>()];

    /// <summary>Overwrites the target with the first match, or with null.</summary>
    public static void AutoGet<T>(this Component c, ref T? target, GetDir dir = GetDir.Self, bool inactiveChild = false)
        where T : class => target = c.AutoGet<T>(dir, inactiveChild).FirstOrDefault();

    public static T[] AutoGet<T>(this Component c, GetDir dir = GetDir.Self, bool inactiveChild = false)
        where T : class => dir switch
        {
            GetDir.Child => [.. c.FindAllInChildren<T>(inactiveChild)],
            GetDir.Parent => [.. c.SceneObject.FindAllInParents<T>()],
            _ => [.. c.GetAll<T>()],
        };

    /// <summary>Destroys the children that the predicate accepts, the last first.</summary>
    /// <param name="immediate">Now, instead of at the end of the frame.</param>
    /// <param name="asset">Has no effect: parts of templates need no leave to be destroyed.</param>
    public static void ClearChildren(
        this Transform t, bool immediate = false, bool asset = false, Func<Transform, bool>? pred = null) =>
        DestroyBackwards(t.Children.ToArray(), immediate, pred);

    /// <summary>Destroys the object of every match on and actively below the transform, the last first.</summary>
    /// <inheritdoc cref="ClearChildren"/>
    public static void ClearChildrenOfType<T>(this Transform t, bool immediate = false, bool asset = false)
        where T : Component => DestroyBackwards(t.FindAllInChildren<T>(), immediate, pred: null);

    /// <summary>The descendant with a name or path; a direct child wins over anything deeper.</summary>
    public static Transform? FindDeep(this Transform parent, string name)
    {
        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.ChildCount; i++)
            found = parent.Children[i].FindDeep(name);
        return found;
    }

    /// <summary>Visits the transform and all below it, depth first.</summary>
    public static void DoDeep(this Transform parent, Action<Transform>? action, bool parentFirst = true)
    {
        if (action is null)
            return;

        if (parentFirst)
            action(parent);
        foreach (var child in parent.Children.ToArray())
            child.DoDeep(action, parentFirst);
        if (!parentFirst)
            action(parent);
    }

    /// <summary>The names from below the root down to the target, joined by "/"; null if it is not within.</summary>
    public static string? GetPathFrom(this Transform? target, Transform? root, bool includeRoot = false)
    {
        if (target is not { IsAlive: true } || root is not { IsAlive: true } || !target.IsWithin(root))
            return null;

        var names = new Stack<string>();
        for (var step = target; step != root; step = step.Parent!)
            names.Push(step.Name);
        if (includeRoot)
            names.Push(root.Name);
        return string.Join('/', names);
    }

    public static Transform GetOrCreateChildTransform(this Component parent, string name) =>
        parent.Transform.Find(name) ?? parent.SceneObject.CreateChild(name).Transform;

    public static void ResetToIdentity(this Transform t) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private static void DestroyBackwards<T>(IEnumerable<T> items, bool immediate, Func<T, bool>? pred)
        where T : Component
    {
        foreach (var item in items.Reverse().Where(item => item.IsAlive && (pred?.Invoke(item) ?? true)))
        {
            if (immediate)
                item.SceneObject.DestroyNow();
            else
                item.SceneObject.Destroy();
        }
    }
}
