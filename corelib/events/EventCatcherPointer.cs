using PointerState = Whiskerline.Engine.PointerEvent;

namespace CorvaneExtra;

/// <summary>Passes on what the pointer does to this object, so that another can react.</summary>
public sealed class EventCatcherPointer
    : Component, IPointerDown, IPointerEnter, IPointerClick, IPointerExit, IPointerUp
{
    public PointerEvent pointerEnter = new();
    public PointerEvent pointerDown = new();
    public PointerEvent pointerClick = new();
    public PointerEvent pointerUp = new();
    public PointerEvent pointerExit = new();

    public void OnPointerDown(PointerState pointer) => pointerDown.Invoke(pointer);

    public void OnPointerEnter(PointerState pointer) => pointerEnter.Invoke(pointer);

    public void OnPointerClick(PointerState pointer) => pointerClick.Invoke(pointer);

    public void OnPointerExit(PointerState pointer) => pointerExit.Invoke(pointer);

    public void OnPointerUp(PointerState pointer) => pointerUp.Invoke(pointer);

    /// <summary>Listeners that are handed the state of the pointer.</summary>
    public sealed class PointerEvent : Signal<PointerState>;
}
