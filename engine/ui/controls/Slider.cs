namespace Whiskerline.Engine;

/// <summary>A control that picks a number by a press or a drag along its width.</summary>
public class Slider : Selectable, IDrag, ILayoutArranger
{
    [Setting] private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored to the value's place along its parent.</summary>
    public RectTransform? Handle { get; set; }

    public Signal<float> ValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var allowed = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            if (allowed == _value)
                return;

            _value = allowed;
            ValueChanged.Invoke(allowed);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable && track.TryScreenToLocal(pointer.Position, out var local))
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, local.X));
    }

    public void Arrange(Axis axis)
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
