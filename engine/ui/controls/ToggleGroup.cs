namespace Whiskerline.Engine;

/// <summary>Keeps at most one of its running toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the toggle that is on may be switched off, leaving none.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Current => _toggles.Find(static toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOffOthers(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MayTurnOff(Toggle toggle) => AllowsNone || _toggles.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffOthers(Toggle chosen, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != chosen)
                toggle.Set(false, notify);
        }
    }
}
