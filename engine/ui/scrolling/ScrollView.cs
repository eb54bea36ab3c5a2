namespace Whiskerline.Engine;

/// <summary>
/// Moves its content behind the content's parent, the viewport, by drag and by wheel. It coasts when let go and
/// springs back from beyond its ends. Give the viewport a <see cref="RectMask"/> and a graphic to catch the pointer.
/// </summary>
public class ScrollView : UiComponent, IBeginDrag, IDrag, IEndDrag, IWheel
{
    /// <summary>Per second: how quickly the measured speed of a drag forgets its past.</summary>
    private const float SpeedResponse = 20f;

    /// <summary>Seconds that a turn of the wheel takes to play out, roughly.</summary>
    private const float WheelLag = 0.08f;

    private Vector2 _velocity;
    private Vector2 _grabbedAt;
    private Vector2 _lastOffset;
    private Vector2? _destination;
    private float _destinationLag;

    /// <summary>Where the scroll bar was put last; anywhere else, the player has moved it.</summary>
    private float? _barValue;

    public RectTransform Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.1f;

    /// <summary>Seconds that the content takes to spring back, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Layout pixels for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 180f;

    /// <summary>Follows the view and moves it. It is hidden while there is nothing to scroll.</summary>
    public ScrollBar? VerticalScrollBar { get; set; }

    /// <summary>Raised with <see cref="Position"/> in each frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public RectTransform Viewport => (RectTransform)Content.Parent!;
    public bool IsDragging { get; private set; }

    /// <summary>Layout pixels a second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Which part of the content shows: (0, 0) its bottom left, (1, 1) its top right.</summary>
    public Vector2 Position => new(HorizontalPosition, VerticalPosition);

    public float HorizontalPosition { get => GetPosition(0); set => SetPosition(0, value); }
    public float VerticalPosition { get => GetPosition(1); set => SetPosition(1, value); }

    /// <summary>The content's bottom left corner from the viewport's, in layout pixels.</summary>
    protected Vector2 Offset
    {
        get => Content.LocalPosition.XY() + Content.Rect.Min - Viewport.Rect.Min;
        set => Content.AnchoredPosition += value - Offset;
    }

    public void StopMoving() => (_velocity, _destination) = (Vector2.Zero, null);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = Viewport.TryScreenToLocal(pointer.PressPosition, out var local);
        _grabbedAt = local - Offset;
        StopMoving();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out var local))
            return;

        var offset = Offset;
        var (min, max) = Limits();
        for (var axis = 0; axis < 2; axis++)
        {
            if (Moves(axis))
                offset[axis] = ScrollAxis.Resist((local - _grabbedAt)[axis], min[axis], max[axis], Viewport.Size[axis]);
        }

        Offset = offset;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        // A view that only moves sideways takes the ordinary wheel too.
        var notches = Vertical ? pointer.Wheel : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0f);
        var (min, max) = Limits();
        GlideTo(Vector2.Clamp((_destination ?? Offset) - notches * WheelStep, min, max), WheelLag);
    }

    protected override void OnAfterFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Drift(seconds);
        else if (seconds > 0f)
            _velocity = Vector2.Lerp((Offset - _lastOffset) / seconds, _velocity, MathF.Exp(-SpeedResponse * seconds));

        if (VerticalScrollBar is { } bar)
            KeepInStep(bar);
        if (Offset == _lastOffset)
            return;

        _lastOffset = Offset;
        Scrolled.Invoke(Position);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    /// <summary>Lets a spring carry the content to an offset, until it arrives or is grabbed.</summary>
    protected void GlideTo(Vector2 offset, float lag) => (_destination, _destinationLag) = (offset, lag);

    private void KeepInStep(ScrollBar bar)
    {
        bar.Size = Viewport.Size.Y / MathF.Max(Content.Size.Y, 1f);
        bar.SceneObject.SetActive(bar.Size < 1f);
        if (_barValue is { } shown && bar.Value != shown)
            VerticalPosition = bar.Value;
        bar.SetWithoutNotify(VerticalPosition);
        _barValue = bar.Value;
    }

    private bool Moves(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>Content that is smaller than the viewport rests where its pivot says.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var spare = Viewport.Size - Content.Size;
        var rest = Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        return (Vector2.Min(spare, Vector2.Zero) + rest, rest);
    }

    private float GetPosition(int axis)
    {
        var (min, max) = Limits();
        return max[axis] > min[axis] ? (max - Offset)[axis] / (max - min)[axis] : 0f;
    }

    private void SetPosition(int axis, float position)
    {
        Layout.Rebuild(Content);
        StopMoving();
        var (min, max) = Limits();
        var offset = Offset;
        offset[axis] = float.Lerp(max[axis], min[axis], position);
        Offset = offset;
    }

    private void Drift(float seconds)
    {
        var offset = Offset;
        var (min, max) = Limits();
        for (var axis = 0; axis < 2; axis++)
        {
            var (position, speed) = (offset[axis], _velocity[axis]);
            var inside = Math.Clamp(_destination?[axis] ?? position, min[axis], max[axis]);
            if (!Moves(axis))
                speed = 0f;
            else if (_destination is not null)
                ScrollAxis.Spring(ref position, ref speed, inside, _destinationLag, seconds);
            else if (inside != position)
                ScrollAxis.Spring(ref position, ref speed, inside, Elasticity, seconds);
            else
                ScrollAxis.Coast(ref position, ref speed, DecelerationRate, seconds);
            (offset[axis], _velocity[axis]) = (position, speed);
        }

        Offset = offset;
        if (_velocity == Vector2.Zero)
            _destination = null;
    }
}
