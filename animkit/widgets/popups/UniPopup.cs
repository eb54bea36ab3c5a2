namespace Glimmerdeep.Widgets;

/// <summary>A stack of open popups, each drawn above the one before.</summary>
public sealed class UniPopup
{
    private const int OrderStep = 10;

    private readonly Stack<IUniPopupHandler> _stacks = new();

    /// <summary>The sorting order just under the top popup, for a backdrop to follow.</summary>
    public SubjectProperty<int> SortingOrder { get; } = new();

    public void Show(IUniPopupHandler uniPopupHandler)
    {
        var below = _stacks.TryPeek(out var top) ? top.Canvas.SortingOrder : 0;
        uniPopupHandler.UpdateSortingOrder(below + OrderStep);
        SortingOrder.Value = below;
        _stacks.Push(uniPopupHandler);
        uniPopupHandler.Show();
    }

    /// <summary>Closes up to <paramref name="number"/> popups from the top first.</summary>
    public void Show(IUniPopupHandler uniPopupHandler, int number)
    {
        CloseFromTop(number);
        Show(uniPopupHandler);
    }

    public void ShowAndHideAll(IUniPopupHandler uniPopupHandler) => Show(uniPopupHandler, _stacks.Count);

    /// <summary>Closes the top popup; there must be one.</summary>
    public void Hide()
    {
        _stacks.Pop().Close();
        SortingOrder.Value = _stacks.Count > 1 ? _stacks.Peek().Canvas.SortingOrder - OrderStep : 0;
    }

    public void HideAll()
    {
        CloseFromTop(_stacks.Count);
        SortingOrder.Value = 0;
    }

    public bool HasPoup(IUniPopupHandler uniPopupHandler) =>
        _stacks.Contains(uniPopupHandler, ReferenceEqualityComparer.Instance);

    private void CloseFromTop(int number)
    {
        for (var i = 0; i < number && _stacks.TryPop(out var top); i++)
            top.Close();
    }
}
