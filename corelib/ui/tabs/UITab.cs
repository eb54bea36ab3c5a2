namespace CorvaneExtra;

/// <summary>One page of a <see cref="UITabGroup"/>.</summary>
public class UITab : UITabPart
{
    public bool isShowing { get; private set; }

    /// <summary>True when the page was not showing before.</summary>
    public bool Show()
    {
        var changed = !isShowing;
        DoShow(changed);
        isShowing = true;
        return changed;
    }

    /// <summary>True when the page was showing before.</summary>
    public bool Hide()
    {
        var changed = isShowing;
        DoHide(changed);
        isShowing = false;
        return changed;
    }

    protected virtual void DoShow(bool changed) => SceneObject.SetActive(true);

    protected virtual void DoHide(bool changed) => SceneObject.SetActive(false);
}
