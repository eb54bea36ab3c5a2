namespace Whiskerline.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Selectable, IPointerClick
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => Submit();

    /// <summary>Clicks the button without the pointer, if it can be used.</summary>
    public void Submit()
    {
        if (IsRunning && IsInteractable)
            Clicked.Invoke();
    }
}
