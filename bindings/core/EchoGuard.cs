namespace Bindwell.Bindings;

/// <summary>
/// Stands before the two writers of a two-way binding. A polled or sampled model hands a widget's value back late; if
/// the widget has moved on by then, writing that echo would undo the newer change, such as a typed letter.
/// </summary>
internal sealed class EchoGuard<T>(Func<T> readWidget, Action<T> writeWidget, Action<T> writeModel)
{
    private static readonly EqualityComparer<T> Comparer = EqualityComparer<T>.Default;

    private T _lastRead = default!;
    private (T Sent, T WidgetValue)? _awaited;
    private bool _wasAnswered;

    /// <summary>Takes the widget's value before any filter has changed it.</summary>
    public void Note(T widgetValue) => _lastRead = widgetValue;

    public void WriteModel(T value)
    {
        (_awaited, _wasAnswered) = (null, false);
        writeModel(value);
        if (!_wasAnswered)
            _awaited = (value, _lastRead);
    }

    public void WriteWidget(T value)
    {
        var isStale = _awaited is var (sent, widgetValue)
            && Comparer.Equals(value, sent) && !Comparer.Equals(readWidget(), widgetValue);
        (_awaited, _wasAnswered) = (null, true);
        if (!isStale)
            writeWidget(value);
    }
}
