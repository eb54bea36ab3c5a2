namespace Whiskerline.Engine;

// Searches take a component class or an interface, and go in hierarchy order: an object, then each child in turn.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest match on this object or an ancestor.</summary>
    public T? FindInParents<T>(bool includeInactive = false) where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if (current.Get<T>() is { } match && (includeInactive || current.IsActiveInHierarchy))
                return match;
        }

        return null;
    }

    public List<T> FindAllInParents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        for (var current = this; current is not null; current = current.Parent)
        {
            if (includeInactive || current.IsActiveInHierarchy)
                current.Collect(found);
        }

        return found;
    }

    /// <summary>The first match on this object, active or not, or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            var childObject = child.SceneObject;
            if ((includeInactive || childObject.IsActive)
                && childObject.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches that run every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                found.Add(match);
        }
    }
}
