namespace Whiskerline.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Selectable, IPointerClick
{
    private int _retargets;

    public Signal Clicked { get; } = new();

    /// <summary>
    /// Counts the changes of what a click does: of its listeners, and those that <see cref="Retarget"/> tells of.
    /// </summary>
    public int ActionVersion => Clicked.Version + _retargets;

    /// <summary>
    /// Tells that a click now acts on something else through the same listeners, as a buy button that has gone on to
    /// the next item does. Like a change of listeners, it holds back a press of a still pointer for a moment.
    /// </summary>
    public void Retarget() => _retargets++;

    public virtual void OnPointerClick(PointerEvent pointer) => Submit();

    /// <summary>Clicks the button without the pointer, if it can be used.</summary>
    public void Submit()
    {
        if (IsRunning && IsInteractable)
            Clicked.Invoke();
    }
}
