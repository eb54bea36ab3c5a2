namespace Whiskerline.Engine;

/// <summary>The run's canvases, and the pointer's dealings with them.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    public UiSystem() => Pointer = new(point => HitTest(point)?.SceneObject);

    public PointerRouter Pointer { get; }
    public FingerTracker Fingers { get; } = new();
    public GuiSheet Gui { get; } = new();

    /// <summary>The field that takes the typing.</summary>
    public InputField? EditedField { get; set; }

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Before the frame hooks. The canvases are still where the player last saw them.</summary>
    public void RoutePointer()
    {
        var hit = Input.HasFocus ? HitTest(Input.PointerPosition) : null;
        Pointer.Route(hit?.SceneObject);
        Fingers.Follow(isOverUi: hit is not null);
    }

    /// <summary>Last thing before drawing, when the cameras and the contents have settled.</summary>
    public void LayOut()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].Root == _canvases[i])
                Log.Guard(static canvas => LayOut(canvas), _canvases[i]);
        }
    }

    /// <summary>Whether a control would hold back a press of the pointer where it is now.</summary>
    public bool IsSettling(SceneObject? control) =>
        Pointer.IsSettling(control, Input.HasFocus ? HitTest(Input.PointerPosition)?.SceneObject : null);

    public Graphic? HitTest(Vector2 screenPoint)
    {
        Canvas? front = null;
        Graphic? found = null;
        foreach (var canvas in _canvases)
        {
            if (canvas.SortsItself && (front is null || !IsBehind(canvas, front))
                && canvas.Transform.GetEnabled<Raycaster>()?.HitTest(screenPoint) is { } hit)
                (front, found) = (canvas, hit);
        }

        return found;
    }

    private static void LayOut(Canvas canvas)
    {
        canvas.FitToScreen();
        Layout.Rebuild(canvas.RectTransform);
    }

    private static bool IsBehind(Canvas canvas, Canvas other) => DepthOf(canvas).CompareTo(DepthOf(other)) < 0;

    private static (bool, float, int, int) DepthOf(Canvas canvas) => (
        canvas.IsOverlay,
        canvas.ViewingCamera?.Depth ?? 0f,
        SortingLayers.RankOf(canvas.SortingLayer),
        canvas.SortingOrder);
}
