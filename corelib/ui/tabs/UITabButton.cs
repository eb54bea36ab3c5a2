namespace CorvaneExtra;

/// <summary>Switches a <see cref="UITabGroup"/> to its page. Wire a click to <see cref="OnPressed"/>.</summary>
public class UITabButton : UITabPart
{
    public virtual void OnPressed() => tabGroup?.OnTabButtonPressed(this);

    /// <summary>After every switch; a subclass restyles itself here.</summary>
    public virtual void OnTabChanged(bool active, bool visibilityChanged) { }
}
