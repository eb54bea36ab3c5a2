namespace CorvaneExtra;

/// <summary>What the pages and the buttons of a <see cref="UITabGroup"/> share: their tie to it.</summary>
public abstract class UITabPart : Component
{
    private UITabGroup? _tabGroup;

    /// <summary>The group that set this up, or else the nearest one above.</summary>
    public UITabGroup? tabGroup => _tabGroup = _tabGroup.IfAlive() ?? FindInParents<UITabGroup>();

    public void Setup(UITabGroup group)
    {
        _tabGroup = group;
        DoSetup();
    }

    protected virtual void DoSetup() { }
}
