using System.Reactive.Disposables;

namespace Bindwell.Bindings;

/// <summary>
/// Keeps one child of an object for each element of a list. It remembers its children rather than counting the
/// object's, because those that it has destroyed keep their places until the frame ends.
/// </summary>
internal sealed class ChildMirror<T>(
    Transform parent, Func<SceneObject> createChild, Action<T, SceneObject>? onChildCreated,
    Action<T, SceneObject>? onChildRemoving)
{
    private readonly List<SceneObject> _children = [];

    public IDisposable Follow(IReadOnlyReactiveCollection<T> list)
    {
        parent.DeleteAllChildren();
        foreach (var element in list)
            OnElementAdded((_children.Count, element));

        return new CompositeDisposable(
            list.Added.Subscribe(OnElementAdded),
            list.Replaced.Subscribe(OnElementUpdated),
            list.Removed.Subscribe(OnElementRemoved));
    }

    private void OnElementAdded((int Index, T Item) added)
    {
        var child = createChild();
        child.Transform.SiblingIndex = parent.ChildCount - 1;
        if (added.Index < _children.Count)
            child.Transform.SiblingIndex = _children[added.Index].Transform.SiblingIndex;
        _children.Insert(added.Index, child);
        onChildCreated?.Invoke(added.Item, child);
    }

    private void OnElementUpdated((int Index, T OldItem, T NewItem) change) =>
        onChildCreated?.Invoke(change.NewItem, _children[change.Index]);

    private void OnElementRemoved((int Index, T Item) removed)
    {
        var child = _children[removed.Index];
        _children.RemoveAt(removed.Index);
        onChildRemoving?.Invoke(removed.Item, child);
        child.Destroy();
    }
}
