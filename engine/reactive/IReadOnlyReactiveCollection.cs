namespace Whiskerline.Engine;

/// <summary>A list that announces each change after it has been made.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    IObservable<(int Index, T Item)> Added { get; }

    IObservable<(int Index, T Item)> Removed { get; }

    IObservable<(int Index, T OldItem, T NewItem)> Replaced { get; }

    IObservable<(int OldIndex, int NewIndex, T Item)> Moved { get; }

    /// <summary>The list was emptied in one go; its items are not announced one by one.</summary>
    IObservable<System.Reactive.Unit> Cleared { get; }
}
