/*
 * Holds the item being dragged and relays the start and end of drags from items to subscribers,
 * such as enabled slots.
 */
namespace Glimmerdeep.Widgets;

/// <summary>The hub between dragged items and slots.</summary>
public static class DragAndDrop
{
    public static IDraggable? dragItem;

    /// <summary>While false, no drag begins.</summary>
    public static bool enableDrag = true;

    static DragAndDrop() => Runtime.ResetBetweenRuns(() =>
    {
        (dragItem, enableDrag) = (null, true);
        // Dropping the handlers keeps subscribers of an earlier run from being called in the next.
        OnStartDragItem = OnEndDragItem = null;
    });

    public static event DragEvent? OnStartDragItem;

    public static event DragEvent? OnEndDragItem;

    public static void InvokeOnStartDrag(IDraggable item) => OnStartDragItem?.Invoke(item);

    public static void InvokeOnEndDrag(IDraggable item) => OnEndDragItem?.Invoke(item);
}
