/*
 * Publishes list edits synchronously, after the list has changed, so a subscriber that reads it
 * sees the new state. Adding, inserting, removing, index writes and clearing all reach the base
 * class's protected hooks, which are overridden here to announce them. Move edits the inner list
 * directly, so it gives one move instead of a removal and an addition. The starting items are
 * copied in unannounced.
 */
using System.Collections.ObjectModel;
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Whiskerline.Engine;

/// <summary>
/// An editable list whose changes can be watched as streams. What a subscriber throws reaches whoever made the change.
/// </summary>
public sealed class ReactiveCollection<T>(IEnumerable<T> items)
    : Collection<T>([.. items]), IReadOnlyReactiveCollection<T>
{
    private readonly Subject<(int, T)> _added = new();
    private readonly Subject<(int, T)> _removed = new();
    private readonly Subject<(int, T, T)> _replaced = new();
    private readonly Subject<(int, int, T)> _moved = new();
    private readonly Subject<Unit> _cleared = new();

    public ReactiveCollection() : this([])
    {
    }

    /// <summary>
    /// Hides the subject, so that a subscriber cannot cast the stream back and publish on it.
    /// </summary>
    public IObservable<(int Index, T Item)> Added => _added.AsObservable();

    public IObservable<(int Index, T Item)> Removed => _removed.AsObservable();

    public IObservable<(int Index, T OldItem, T NewItem)> Replaced => _replaced.AsObservable();

    public IObservable<(int OldIndex, int NewIndex, T Item)> Moved => _moved.AsObservable();

    public IObservable<Unit> Cleared => _cleared.AsObservable();

    public void Move(int oldIndex, int newIndex)
    {
        // Checked before the removal, since an insert that failed after it would lose the item.
        ArgumentOutOfRangeException.ThrowIfNegative(newIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(newIndex, Count);
        var item = this[oldIndex];
        Items.RemoveAt(oldIndex);
        // The new index counts without the item: moving 0 to 2 in A, B, C gives B, C, A.
        Items.Insert(newIndex, item);
        _moved.OnNext((oldIndex, newIndex, item));
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext((index, item));
    }

    protected override void RemoveItem(int index)
    {
        // Read first, because the base call takes it out of the list.
        var item = this[index];
        base.RemoveItem(index);
        _removed.OnNext((index, item));
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        // Sent even if the new item equals the old.
        _replaced.OnNext((index, old, item));
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        _cleared.OnNext(Unit.Default);
    }
}
