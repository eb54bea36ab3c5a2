/*
 * Holds an on/off state, flips it at a click and tells listeners of the change. Both setters and
 * the click end in Set, which asks a running group before switching off and has it switch off the
 * others after switching on. The toggle stands in its group's list only while it runs, so OnEnable
 * joins and OnDisable leaves.
 */
namespace Whiskerline.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Selectable, IPointerClick
{
    [Setting] private bool _isOn;
    [Setting] private ToggleGroup? _group;

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? CheckGraphic { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Leave(this);
            _group = value;
            if (IsRunning)
                _group?.Join(this);
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer) => Submit();

    /// <summary>Flips the toggle without the pointer, if it can be used.</summary>
    public void Submit()
    {
        if (IsRunning && IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.Join(this);
        ShowCheck();
    }

    protected override void OnDisable()
    {
        _group?.Leave(this);
        base.OnDisable();
    }

    internal void Set(bool isOn, bool notify)
    {
        var group = IsRunning && _group is { IsRunning: true } ? _group : null;
        if (isOn == _isOn || (!isOn && group?.MayTurnOff(this) == false))
            return;

        // Stored before the group turns off the others: where AllowsNone is false, they may go off
        // only because MayTurnOff already finds this one on.
        _isOn = isOn;
        if (isOn)
            group?.TurnOffOthers(this, notify);
        ShowCheck();
        if (notify)
            ValueChanged.Invoke(isOn);
    }

    private void ShowCheck() => CheckGraphic?.StateTint = _isOn ? Color.White : Color.Clear;
}
