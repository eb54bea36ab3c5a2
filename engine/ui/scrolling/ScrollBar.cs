namespace Whiskerline.Engine;

/// <summary>A handle that is dragged along a track. A press on the track brings the handle there.</summary>
public class ScrollBar : Selectable, IDrag, ILayoutArranger
{
    [Setting] private float _value;
    [Setting] private Image _handle = null!;

    /// <summary>From the start of the handle to the pointer that holds it, as a share of the track.</summary>
    private float _grip;

    public Axis Axis { get; set; }

    /// <summary>The length of the handle, as a share of the track.</summary>
    public float Size { get; set => field = Maths.Clamp01(value); } = 0.2f;

    /// <summary>How many evenly spaced places the handle can take; fewer than two lets it go anywhere.</summary>
    public int Steps { get; set => field = Math.Max(0, value); }

    /// <summary>From 0 at the left or bottom to 1.</summary>
    public float Value
    {
        get => Steps > 1 ? MathF.Round(_value * (Steps - 1)) / (Steps - 1) : _value;
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                ValueChanged.Invoke(Value);
        }
    }

    public Signal<float> ValueChanged { get; } = new();

    public Image Handle => _handle;

    private float HandleStart => Value * (1f - Size);

    public void SetWithoutNotify(float value) => _value = Maths.Clamp01(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var along = ShareAt(pointer.Position) - HandleStart;
        _grip = along >= 0f && along <= Size ? along.Value : Size / 2f;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Size < 1f && ShareAt(pointer.Position) is { } share)
            Value = (share - _grip) / (1f - Size);
    }

    public void Arrange(Axis axis)
    {
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[(int)Axis], max[(int)Axis]) = (HandleStart, HandleStart + Size);
        (_handle.RectTransform.AnchorMin, _handle.RectTransform.AnchorMax) = (min, max);
    }

    protected override void OnAdded()
    {
        this.EnsureBackground(FieldLook.Track);
        TargetGraphic = _handle = this.CreateRect("Handle").Add(new Image { Color = FieldLook.Hint });
    }

    private float? ShareAt(Vector2 screenPoint)
    {
        var track = RectTransform.Rect;
        return RectTransform.TryScreenToLocal(screenPoint, out var local) && track.Size[(int)Axis] > 0f
            ? ((local - track.Min) / track.Size)[(int)Axis]
            : null;
    }
}
