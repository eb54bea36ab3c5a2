/*
 * Registers with the hub when a drag begins and stops catching the pointer, then announces the end
 * and clears the hub on release. It does not turn pointer catching back on itself; the slot that
 * holds it does so on the end event.
 */
namespace Glimmerdeep.Widgets;

/// <summary>Tells the hub when it is picked up and let go. Following the pointer is left to subclasses.</summary>
public class DraggableItem : Component, IDraggable, IBeginDrag, IDrag, IEndDrag
{
    public Image? image;

    private Slotable? _rootSlot;

    public RectTransform? CanvasTransform { get; private set; }
    public bool EnableDrag => DragAndDrop.enableDrag;
    public int Id => 0;
    public ISlot? RootSlot => _rootSlot;
    public SceneObject ThisSceneObject => SceneObject;

    public virtual void Initialized(RectTransform canvasTransform) => CanvasTransform = canvasTransform;

    /// <summary>
    /// A slot that is not a Slotable makes the cast throw; null clears the root.
    /// </summary>
    public void UpdateRootSlot(ISlot? newRootSlot) => _rootSlot = (Slotable?)newRootSlot;

    public void UpdateRaycast(bool enable) => image?.CatchesPointer = enable;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!EnableDrag)
            return;

        DragAndDrop.dragItem = this;
        UpdateRaycast(false);
        DragAndDrop.InvokeOnStartDrag(this);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer) => Release();

    protected override void OnAdded() => SceneObject.GetOrAdd<Image>();

    /// <summary>
    /// A drag cut short by disabling still gets its end event.
    /// </summary>
    protected override void OnDisable() => Release();

    protected virtual void Release()
    {
        // Announced before the clearing, so handlers can still read the dragged item and its root
        // slot.
        DragAndDrop.InvokeOnEndDrag(this);
        DragAndDrop.dragItem = null;
        _rootSlot = null;
    }
}
