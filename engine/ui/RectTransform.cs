namespace Whiskerline.Engine;

/// <summary>
/// A transform with a rectangle that hangs from its parent's. The anchors are shares of the parent's rectangle: when
/// they coincide the size is fixed, when they are apart it follows the parent's.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Setting] private Vector2 _anchorMin = Middle;
    [Setting] private Vector2 _anchorMax = Middle;
    [Setting] private Vector2 _pivot = Middle;
    [Setting] private Vector2 _anchoredPosition;
    [Setting] private Vector2 _sizeDelta = new(100f);
    [Setting] private Rect _rect = Rect.FromCenter(Vector2.Zero, new Vector2(100f));

    // What the pointer lands on depends on where the rectangles are.
    public RectTransform() => CountsMoves = true;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point, as a share of the rectangle, that is positioned, turned about and scaled from.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>In this transform's own space, where the pivot is the origin.</summary>
    public Rect Rect => _rect;

    public Vector2 Size
    {
        get => _rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            UiSystem.Change(ref _anchoredPosition, value.XY() - AnchorPoint);
        }
    }

    /// <summary>The box round the rectangle as its canvas shows it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = LocalToScreen(ViewOfCanvas());
            var center = Vector2.Transform(_rect.Center, toScreen);
            var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(_rect.Width, 0f), toScreen));
            var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0f, _rect.Height), toScreen));
            return Rect.FromCenter(center, across + up);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?._rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetLength(Axis axis, float length)
    {
        var delta = _sizeDelta;
        delta[(int)axis] = length - AnchorSpan[(int)axis];
        SizeDelta = delta;
    }

    /// <summary>The four corners, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(_rect.XMin, _rect.YMin, 0f));
        corners[1] = TransformPoint(new Vector3(_rect.XMin, _rect.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(_rect.XMax, _rect.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(_rect.XMax, _rect.YMin, 0f));
    }

    /// <summary>False when the rectangle is scaled flat, so that no point of it lies under the screen point.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        TryScreenToLocal(screenPoint, ViewOfCanvas(), out local);

    public bool ContainsScreenPoint(Vector2 screenPoint) => ContainsScreenPoint(screenPoint, ViewOfCanvas());

    /// <summary>As the other, with what <see cref="ViewOfCanvas"/> gives, for a caller that tests many rectangles.</summary>
    internal bool ContainsScreenPoint(Vector2 screenPoint, Matrix4x4? worldToScreen) =>
        TryScreenToLocal(screenPoint, worldToScreen, out var local) && _rect.Contains(local);

    /// <summary>What takes the world to the screen for this rectangle's canvas; none for an overlay.</summary>
    internal Matrix4x4? ViewOfCanvas() =>
        FindInParents<Canvas>(includeInactive: true)?.ViewingCamera is { } camera ? camera.WorldToScreenMatrix : null;

    private protected override void OnLinked() => Follow();

    // A rectangle that starts or stops running takes part in the layout or leaves it.
    private protected override void OnRunningChanged() => UiSystem.CountLayoutChange();

    private bool TryScreenToLocal(Vector2 screenPoint, Matrix4x4? worldToScreen, out Vector2 local)
    {
        var hasArea = Matrix3x2.Invert(LocalToScreen(worldToScreen), out var toLocal);
        local = hasArea ? Vector2.Transform(screenPoint, toLocal) : default;
        return hasArea;
    }

    /// <summary>Depth is dropped before anything is inverted, so a z scale of 0 does no harm.</summary>
    private Matrix3x2 LocalToScreen(Matrix4x4? worldToScreen)
    {
        var m = worldToScreen is { } view ? LocalToWorld * view : LocalToWorld;

        // In perspective this is exact for a rectangle that faces the camera, all of it at one distance.
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * (1f / m.M44);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        UiSystem.CountLayoutChange();
        Follow();
    }

    private void Follow()
    {
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-_pivot * size, size);
        if (rect == _rect)
            return;

        _rect = rect;
        UiSystem.CountLayoutChange();
        foreach (var child in Children)
            (child as RectTransform)?.Follow();
    }
}
