using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>The run's canvases, and the pointer's dealings with them.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>The running layout groups, whose children's order the layout depends on.</summary>
    private readonly List<LayoutGroup> _groups = [];

    // Runs on other threads share it, and must not lose a count.
    private static int _layoutChanges;

    /// <summary>Running arrangers that keep state of their own, in whose presence the layout runs in every frame.</summary>
    private int _freeArrangers;

    /// <summary>What the layout last came to rest at: no change to it, and nothing that it changed itself.</summary>
    private (int Changes, int Parents) _settledAt = (-1, -1);

    private readonly List<Transform> _groupMembers = [];
    private readonly List<Canvas> _fitted = [];

    /// <summary>The pointer's last hit, where it was found, and the counts of changes at the time.</summary>
    private (Vector2 Point, HitCounts Counts, Graphic? Hit) _keptHit = (default, HitCounts.None, null);

    /// <summary>How the canvases that sort themselves were seen at the time of the kept hit, in order.</summary>
    private readonly List<CanvasView> _keptViews = [];

    private readonly List<CanvasView> _views = [];

    /// <summary>Changes whenever a canvas starts or stops.</summary>
    private int _canvasChanges;

    public UiSystem() => Pointer = new(point => HitTest(point)?.SceneObject);

    public PointerRouter Pointer { get; }
    public FingerTracker Fingers { get; } = new();
    public GuiSheet Gui { get; } = new();

    /// <summary>
    /// Counts the changes, on any canvas in the process, to what the layout reads apart from parents and the order
    /// of children: the rectangles' settings and sizes, which objects and components run, and the settings of the
    /// layout components and of what they measure. The pointer's kept hit follows it too, so it also counts the
    /// settings that decide where the pointer lands. It only grows, so it needs no reset between runs.
    /// </summary>
    internal static int LayoutChanges => _layoutChanges;

    /// <summary>The field that takes the typing.</summary>
    public InputField? EditedField { get; set; }

    internal static void CountLayoutChange() => Interlocked.Increment(ref _layoutChanges);

    /// <summary>Sets a setting that the layout reads, counting a change only if it is one; tells whether it was.</summary>
    internal static bool Change<T>(ref T setting, T value)
    {
        if (IsSame(setting, value))
            return false;

        setting = value;
        CountLayoutChange();
        return true;
    }

    /// <summary>
    /// Whether a new value is the old one. Plain values are compared bit by bit, since a zero of the other sign
    /// could lead to another bit in the drawing; objects and text as they compare themselves.
    /// </summary>
    private static bool IsSame<T>(T old, T value) => RuntimeHelpers.IsReferenceOrContainsReferences<T>()
        ? EqualityComparer<T>.Default.Equals(old, value)
        : Maths.HasSameBits(old, value);

    public void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        _canvasChanges++;
    }

    public void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _canvasChanges++;
    }

    /// <summary>Before the frame hooks. The canvases are still where the player last saw them.</summary>
    public void RoutePointer()
    {
        var hit = Input.HasFocus ? KeptHitTest(Input.PointerPosition) : null;
        Pointer.Route(hit?.SceneObject);
        Fingers.Follow(isOverUi: hit is not null);
    }

    /// <summary>
    /// Last thing before drawing, when the cameras and the contents have settled. The canvases are fitted to the
    /// screen every time, but laid out only when something that the layout reads has changed since it came to rest.
    /// </summary>
    public void LayOut()
    {
        var isWhole = true;
        _fitted.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].Root != _canvases[i])
                continue;

            if (TryRun(static canvas => canvas.FitToScreen(), _canvases[i]))
                _fitted.Add(_canvases[i]);
            else
                isWhole = false;
        }

        if (isWhole && IsSettled())
            return;

        var before = (LayoutChanges, Transform.ParentChanges);
        foreach (var canvas in _fitted)
            isWhole &= TryRun(static canvas => Layout.Rebuild(canvas.RectTransform), canvas);

        // A layout that changed anything runs again, as it may not have come to rest.
        _settledAt = isWhole && before == (LayoutChanges, Transform.ParentChanges) ? before : (-1, -1);
        KeepGroupMembers();
    }

    /// <summary>Starts or stops following a component that the layout may depend on.</summary>
    internal void CountRunning(UiComponent component)
    {
        if (component is RowLayout or ColumnLayout or GridLayout)
        {
            if (component.IsRunning)
                _groups.Add((LayoutGroup)component);
            else
                _groups.Remove((LayoutGroup)component);
        }
        else if (component is ILayoutArranger or ILayoutSource and not (Text or Image))
        {
            _freeArrangers += component.IsRunning ? 1 : -1;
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

    /// <summary>
    /// Like <see cref="HitTest"/>, but the search below the canvases is skipped while the point, the canvases' views
    /// and order and everything that a search reads are as they were for the last one: the rectangles' places
    /// (through <see cref="Transform.CountedMoves"/>) and settings, parents and the order of children, and which
    /// objects and components run and how they take the pointer (through <see cref="LayoutChanges"/>).
    /// </summary>
    private Graphic? KeptHitTest(Vector2 screenPoint)
    {
        var counts = new HitCounts(LayoutChanges, Transform.ParentChanges, Transform.OrderChanges,
            Transform.CountedMoves, _canvasChanges);
        _views.Clear();
        foreach (var canvas in _canvases)
        {
            // Whether it is an overlay follows from its camera and its root's settings, which the counts follow.
            if (canvas.SortsItself && canvas.ViewingCamera is var camera)
            {
                _views.Add(new CanvasView(canvas, camera, camera?.Depth ?? 0f,
                    SortingLayers.RankOf(canvas.SortingLayer), canvas.SortingOrder, camera?.WorldToScreenMatrix));
            }
        }

        if (_keptHit.Counts == counts && _keptHit.Point == screenPoint
            && CollectionsMarshal.AsSpan(_views).SequenceEqual(CollectionsMarshal.AsSpan(_keptViews)))
            return _keptHit.Hit;

        _keptHit = (screenPoint, counts, HitTest(screenPoint));
        _keptViews.Clear();
        _keptViews.AddRange(_views);
        return _keptHit.Hit;
    }

    /// <summary>Like <see cref="Log.Guard{T}"/>, and tells whether the step ran to its end.</summary>
    private static bool TryRun(Action<Canvas> step, Canvas canvas)
    {
        try
        {
            step(canvas);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private bool IsSettled()
    {
        if (_freeArrangers > 0 || _settledAt != (LayoutChanges, Transform.ParentChanges))
            return false;

        var next = 0;
        foreach (var group in _groups)
        {
            foreach (var child in group.Transform.Children)
            {
                if (next == _groupMembers.Count || _groupMembers[next++] != child)
                    return false;
            }
        }

        return next == _groupMembers.Count;
    }

    private void KeepGroupMembers()
    {
        _groupMembers.Clear();
        foreach (var group in _groups)
            _groupMembers.AddRange(group.Transform.Children);
    }

    private static bool IsBehind(Canvas canvas, Canvas other) => DepthOf(canvas).CompareTo(DepthOf(other)) < 0;

    private readonly record struct HitCounts(int Layout, int Parents, int Orders, int Moves, int Canvases)
    {
        public static HitCounts None { get; } = new(-1, -1, -1, -1, -1);
    }

    private readonly record struct CanvasView(
        Canvas Canvas, Camera? Camera, float Depth, int Layer, int Order, Matrix4x4? WorldToScreen);

    private static (bool, float, int, int) DepthOf(Canvas canvas) => (
        canvas.IsOverlay,
        canvas.ViewingCamera?.Depth ?? 0f,
        SortingLayers.RankOf(canvas.SortingLayer),
        canvas.SortingOrder);
}
