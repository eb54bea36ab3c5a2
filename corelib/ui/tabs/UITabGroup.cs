namespace CorvaneExtra;

/// <summary>Pairs buttons with pages and shows one page at a time, the first to begin with.</summary>
public sealed class UITabGroup : Component
{
    public List<TabPair> tabPairs = [];

    public UITab? activeTab { get; private set; }

    public void OnTabButtonPressed(UITabButton btn)
    {
        if (tabPairs.Find(pair => pair.button == btn) is { } pressed)
            SwitchTab(pressed.tab);
    }

    public void SwitchToFirstTab() => SwitchTab(tabPairs.FirstOrDefault()?.tab);

    public void SwitchTab(UITab? tab)
    {
        activeTab = tab;
        foreach (var pair in tabPairs)
        {
            var isActive = pair.tab == activeTab;
            pair.button.OnTabChanged(isActive, isActive ? pair.tab.Show() : pair.tab.Hide());
        }
    }

    protected override void OnCreate()
    {
        foreach (var pair in tabPairs)
        {
            pair.button.Setup(this);
            pair.tab.Setup(this);
        }
    }

    protected override void OnStart() => SwitchToFirstTab();

    /// <summary>Pairs the buttons and the pages below in hierarchy order.</summary>
    protected override void OnReset() => tabPairs =
    [
        .. FindAllInChildren<UITabButton>(includeInactive: true).Zip(
            FindAllInChildren<UITab>(includeInactive: true),
            (button, tab) => new TabPair { button = button, tab = tab }),
    ];

    /// <summary>A page and the button that shows it.</summary>
    public sealed class TabPair
    {
        public required UITabButton button;
        public required UITab tab;
    }
}
