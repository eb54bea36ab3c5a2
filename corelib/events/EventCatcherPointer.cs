namespace CorvaneExtra;

/// <summary>Passes on what the pointer does to this object, so that another can react.</summary>
public sealed class EventCatcherPointer
    : Component, IPointerDown, IPointerEnter, IPointerClick, IPointerExit, IPointerUp
{
    public Signal<PointerEvent> pointerEnter = new();
    public Signal<PointerEvent> pointerDown = new();
    public Signal<PointerEvent> pointerClick = new();
    public Signal<PointerEvent> pointerUp = new();
    public Signal<PointerEvent> pointerExit = new();

    public void OnPointerDown(PointerEvent pointer) => pointerDown.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => pointerEnter.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => pointerClick.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => pointerExit.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => pointerUp.Invoke(pointer);
}
