namespace Whiskerline.Engine;

/// <summary>A control that shows one of its options and opens the list of them at a click.</summary>
public abstract class DropdownBase<TOption> : Selectable, IPointerClick where TOption : DropdownOption
{
    /// <summary>Layout pixels.</summary>
    private const float ArrowRoom = 64f;

    [Setting] private int _value;
    [Setting] private OptionView _caption = null!;

    private DropdownList? _list;

    /// <summary>May be edited at any time; the caption and an open list follow.</summary>
    public List<TOption> Options { get; } = [];

    /// <summary>The selected index. It is held to the options when it is set, unless there are none yet.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var allowed = Options.Count > 0 ? Math.Clamp(value, 0, Options.Count - 1) : value;
            if (allowed == _value)
                return;

            _value = allowed;
            ValueChanged.Invoke(allowed);
        }
    }

    /// <summary>The most rows that the open list shows without scrolling.</summary>
    public int MaxRows { get; set; } = 6;

    public Signal<int> ValueChanged { get; } = new();

    /// <summary>None while <see cref="Value"/> lies outside the options.</summary>
    public TOption? Selected => _value >= 0 && _value < Options.Count ? Options[_value] : null;

    /// <summary>Shows the selected option. The rows of the list take its look.</summary>
    public Text Caption => _caption.Label;

    public bool IsOpen => _list is { IsAlive: true };

    private protected virtual bool IsRich => false;

    public virtual void OnPointerClick(PointerEvent pointer) => Open();

    public void Open()
    {
        if (IsOpen || !IsRunning || !IsInteractable || Options.Count == 0 || Caption.Canvas is not { } canvas)
            return;

        _list = DropdownList.Open(canvas, RectTransform, MaxRows);
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            _list.AddRow(_caption, isChosen: i == _value, picked: () => Value = index).Show(Options[i]);
        }
    }

    public void Close()
    {
        _list.IfAlive()?.Close();
        _list = null;
    }

    protected override void OnAdded()
    {
        this.EnsureBackground(Color.White);
        _caption = this.CreateRect("Caption")
            .Stretch(new Padding(FieldLook.Margin, 0f, ArrowRoom, 0f))
            .Add(new OptionView { IsRich = IsRich });
        this.CreateRect("Arrow")
            .Place(Alignment.Right, new Vector2(-ArrowRoom / 2f, 0f), new Vector2(28f, 16f))
            .Add(new DownArrow { Color = FieldLook.Ink, CatchesPointer = false });
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        _caption.Show(Selected);
        if (_list is not { IsAlive: true } list)
            return;

        if (!IsInteractable || Input.WasPressed(Keys.Back))
        {
            Close();
        }
        else if (!list.Shows(Options))
        {
            Close();
            Open();
        }
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }
}
