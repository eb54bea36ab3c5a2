namespace Whiskerline.Engine;

/// <summary>
/// A sideways view of panels, the children of its content. It makes each as large as the viewport and always comes
/// to rest on one.
/// </summary>
public sealed class SnapView : ScrollView, ILayoutArranger
{
    /// <summary>The share of a panel's width that a drag must cover, or be about to, to turn the page.</summary>
    private const float TurnShare = 0.18f;

    /// <summary>Seconds of a flick's speed that count towards the distance dragged.</summary>
    private const float FlickReach = 0.15f;

    /// <summary>Seconds between page turns by the wheel, which a trackpad spins in a stream of small steps.</summary>
    private const float WheelPause = 0.25f;

    private readonly List<Toggle> _markers = [];
    private float _nextWheelTurn;

    public SnapView() => (Horizontal, Vertical) = (true, false);

    /// <summary>Seconds that the view takes to settle on a panel, roughly.</summary>
    public float SnapLag { get; set; } = 0.11f;

    /// <summary>Where <see cref="Setup"/> puts a copy of <see cref="MarkerTemplate"/> for each panel.</summary>
    public RectTransform? Pagination { get; set; }

    public Toggle? MarkerTemplate { get; set; }

    /// <summary>Whether a click on a marker goes to its panel.</summary>
    public bool ToggleNavigation { get; set; } = true;

    /// <summary>Raised when <see cref="TargetPanel"/> has changed.</summary>
    public Signal PanelSelected { get; } = new();

    /// <summary>Raised when <see cref="CurrentPanel"/> has changed.</summary>
    public Signal PanelChanged { get; } = new();

    public int PanelCount => Content.ChildCount;

    /// <summary>The panel that the view rests on or is heading for.</summary>
    public int TargetPanel { get; private set; }

    /// <summary>The panel that fills most of the viewport.</summary>
    public int CurrentPanel { get; private set; }

    private float PanelWidth => MathF.Max(Viewport.Size.X, 1f);

    /// <summary>Starts again from the first panel, with new markers. Call it after changing the panels.</summary>
    public void Setup()
    {
        _markers.ForEach(static marker => marker.SceneObject.DestroyNow());
        _markers.Clear();
        for (var panel = 0; panel < PanelCount && MarkerTemplate is not null && Pagination is not null; panel++)
            _markers.Add(CreateMarker(MarkerTemplate, panel));
        JumpToPanel(0);
    }

    public void GoToPanel(int panel)
    {
        var before = TargetPanel;
        TargetPanel = Nearest(panel);
        for (var i = 0; i < _markers.Count; i++)
            _markers[i].SetWithoutNotify(i == TargetPanel);
        if (TargetPanel != before)
            PanelSelected.Invoke();
    }

    /// <summary>Shows a panel at once.</summary>
    public void JumpToPanel(int panel)
    {
        GoToPanel(panel);
        Arrange(Axis.Horizontal);
        StopMoving();
        Offset = Offset with { X = -TargetPanel * PanelWidth };
        NoteCurrentPanel();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var dragged = -Offset.X / PanelWidth - TargetPanel;
        var flung = dragged - Velocity.X * FlickReach / PanelWidth;
        var turns = Math.Max((int)MathF.Round(MathF.Abs(dragged)), 1);
        if (MathF.Abs(flung) >= TurnShare)
            GoToPanel(TargetPanel + turns * MathF.Sign(flung));
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (Time.UnscaledNow < _nextWheelTurn)
            return;

        _nextWheelTurn = Time.UnscaledNow + WheelPause;
        GoToPanel(TargetPanel + MathF.Sign(pointer.Wheel.X - pointer.Wheel.Y));
    }

    public void Arrange(Axis axis)
    {
        (Content.AnchorMin, Content.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
        Content.Pivot = new Vector2(0f, 0.5f);
        Content.SizeDelta = new Vector2(PanelWidth * PanelCount, 0f);

        var size = new Vector2(PanelWidth, Viewport.Size.Y);
        for (var i = 0; i < PanelCount; i++)
            (Content.Children[i] as RectTransform)?.Place(Alignment.Left, new Vector2((i + 0.5f) * size.X, 0f), size);
    }

    protected override void OnAfterFrame()
    {
        if (!IsDragging)
            GlideTo(Offset with { X = -TargetPanel * PanelWidth }, SnapLag);
        base.OnAfterFrame();
        NoteCurrentPanel();
    }

    private int Nearest(float panel) => Math.Max(Math.Min((int)MathF.Round(panel), PanelCount - 1), 0);

    private void NoteCurrentPanel()
    {
        var before = CurrentPanel;
        CurrentPanel = Nearest(-Offset.X / PanelWidth);
        if (CurrentPanel != before)
            PanelChanged.Invoke();
    }

    private Toggle CreateMarker(Toggle template, int panel)
    {
        var marker = template.Clone(Pagination);
        marker.SceneObject.SetActive(true);
        marker.ValueChanged.AddListener(_ => GoToPanel(ToggleNavigation ? panel : TargetPanel));
        return marker;
    }
}
