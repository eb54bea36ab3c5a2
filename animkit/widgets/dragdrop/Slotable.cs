namespace Glimmerdeep.Widgets;

/// <summary>
/// A slot whose item lets the pointer through during any drag, so that drops reach the slot. Taking in and swapping
/// items is left to subclasses.
/// </summary>
public class Slotable : Component, ISlot, IDrop
{
    public SlotType slotType;
    public bool useSelf;

    public SlotType SlotType => slotType;
    public bool UseSelf => useSelf;
    public IDraggable? Item { get; protected set; }

    public virtual void OnStartDragItem(IDraggable item) => Item?.UpdateRaycast(false);

    public virtual void OnEndDragItem(IDraggable item) => Item?.UpdateRaycast(true);

    /// <summary>Makes room for an item by destroying the one that is held.</summary>
    public virtual void PlaceItem(IDraggable? item)
    {
        if (item is not null)
            DestroyItem();
    }

    public virtual void AddItem(IDraggable? item)
    {
        if (item is not null)
            PlaceItem(item);
    }

    public virtual void RemoveItem() => DestroyItem();

    public virtual void SwapItems(ISlot slotA, ISlot slotB)
    {
    }

    public virtual void OnDrop(PointerEvent pointer)
    {
    }

    protected override void OnEnable()
    {
        DragAndDrop.OnStartDragItem += OnStartDragItem;
        DragAndDrop.OnEndDragItem += OnEndDragItem;
        Item = FindInChildren<IDraggable>();
    }

    protected override void OnDisable()
    {
        DragAndDrop.OnStartDragItem -= OnStartDragItem;
        DragAndDrop.OnEndDragItem -= OnEndDragItem;
    }

    protected virtual void DestroyItem()
    {
        Item?.ThisSceneObject.Destroy();
        Item = null;
    }
}
