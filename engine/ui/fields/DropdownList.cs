/*
 * Builds a cover on the canvas with a scrolling panel of option rows, each a button. Open adds the
 * component, whose OnAdded makes the panel; the dropdown then calls AddRow for each option, and
 * OnStart needs them all to size the bar and scroll to the chosen row. After that the panel is
 * placed anew each frame, to follow the dropdown. Closing destroys the whole object, so each
 * opening builds a new list.
 */
namespace Whiskerline.Engine;

/// <summary>
/// The open list of a dropdown. It covers the whole canvas, so that no mask cuts it off and a click beside the rows
/// closes it and reaches nothing else.
/// </summary>
internal sealed class DropdownList : UiComponent, IPointerClick
{
    /// <summary>In layout pixels.</summary>
    private const float Border = 3f, BarWidth = 16f;

    private readonly List<OptionView> _rows = [];
    private RectTransform _opener = null!;
    private RectTransform _panel = null!;
    private ScrollView _view = null!;
    private ScrollBar _bar = null!;
    private int _maxRows;
    private int _chosenRow;

    public static DropdownList Open(Canvas canvas, RectTransform opener, int maxRows)
    {
        var cover = canvas.Root.CreateRect("Dropdown list");
        cover.Add(new LayoutElement { IgnoresLayout = true });
        cover.Add(new Canvas
        {
            OverrideSorting = true,
            SortingLayer = (canvas.SortsItself ? canvas : canvas.Root).SortingLayer,
            SortingOrder = short.MaxValue,
        });
        cover.Add<Raycaster>();
        // Shows nothing, but gives the pointer something to land on, so that clicks beside the
        // panel reach OnPointerClick.
        cover.Add(new Image { Color = Color.Clear });
        return cover.Add(new DropdownList { _opener = opener, _maxRows = Math.Max(1, maxRows) });
    }

    public OptionView AddRow(OptionView like, bool isChosen, Action picked)
    {
        var row = _view.Content.CreateRect($"Option {_rows.Count}");
        row.Add(new LayoutElement { PreferredHeight = _opener.Size.Y });
        row.Size = _opener.Size;
        row.Add(new Image { Color = isChosen ? FieldLook.Chosen : Color.White });
        row.Add<Button>().Clicked.AddListener(() =>
        {
            // Closes first, so that listeners to the new value run after the list has been told to
            // go.
            Close();
            picked();
        });

        if (isChosen)
            _chosenRow = _rows.Count;
        var view = like.Clone(row);
        // The rows lie Border inside the panel, so 20 - 3 = 17 brings their content in line with
        // the caption's.
        view.RectTransform.Stretch(new Padding(FieldLook.Margin - Border, 0f, FieldLook.Margin, 0f));
        _rows.Add(view);
        return view;
    }

    public bool Shows(IReadOnlyList<DropdownOption> options)
    {
        for (var i = 0; i < Math.Min(options.Count, _rows.Count); i++)
        {
            if (!_rows[i].Shows(options[i]))
                return false;
        }

        return options.Count == _rows.Count;
    }

    public void Close() => SceneObject.Destroy();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_panel.ContainsScreenPoint(pointer.Position))
            Close();
    }

    protected override void OnAdded()
    {
        _panel = this.CreateRect("Panel");
        _panel.Add(new Image { Color = FieldLook.Hint });
        var window = _panel.CreateRect("Window").Stretch(new Padding(Border));
        window.Add<RectMask>();

        var rows = window.CreateRect("Rows");
        (rows.AnchorMin, rows.Pivot) = (Vector2.UnitY, new Vector2(0.5f, 1f));
        rows.Add(new ColumnLayout { SetsWidths = true, SetsHeights = true, StretchesAcross = true });
        rows.Add(new ContentFitter { FitsHeight = true });
        _view = window.Add(new ScrollView { Content = rows });

        var track = window.CreateRect("Scroll bar");
        (track.AnchorMin, track.Pivot) = (Vector2.UnitX, new Vector2(1f, 0.5f));
        track.SizeDelta = new Vector2(BarWidth, 0f);
        _bar = track.Add(new ScrollBar { Axis = Axis.Vertical });
        _bar.ValueChanged.AddListener(position => _view.VerticalPosition = position);
        // The bar is set silently, or its ValueChanged would set the view again from the view's
        // own scrolling.
        _view.Scrolled.AddListener(position => _bar.SetWithoutNotify(position.Y));
    }

    protected override void OnStart()
    {
        var hiddenRows = _rows.Count - _maxRows;
        _bar.SceneObject.SetActive(hiddenRows > 0);
        _bar.Size = (float)_maxRows / _rows.Count;
        PlacePanel();
        var rowsAbove = _chosenRow - _maxRows / 2;
        // Position 1 is the top. With 10 rows, 6 shown and row 4 chosen, 4 are hidden and 4 - 3 =
        // 1 should lie above, which gives 1 - 1/4 = 0.75. The clamp holds choices near either end.
        _view.VerticalPosition = hiddenRows > 0 ? 1f - Maths.Clamp01((float)rowsAbove / hiddenRows) : 1f;
        _bar.SetWithoutNotify(_view.VerticalPosition);
    }

    protected override void OnAfterFrame() => PlacePanel();

    /// <summary>Under the dropdown, or over it when there is no room below, and never off the canvas.</summary>
    private void PlacePanel()
    {
        var opener = _opener.ScreenRect;
        if (!RectTransform.TryScreenToLocal(opener.Min, out var min)
            || !RectTransform.TryScreenToLocal(opener.Max, out var max))
            return;

        var room = RectTransform.Rect;
        var height = MathF.Min(Math.Min(_rows.Count, _maxRows) * _opener.Size.Y + 2f * Border, room.Height);
        // With 3 rows of 80 the height is 246. For a dropdown from -200 to -120 in a canvas from
        // -400 to 400, -446 is too low, so the panel's bottom goes to -120, the dropdown's top.
        var bottom = min.Y - height >= room.YMin ? min.Y - height : MathF.Min(max.Y, room.YMax - height);
        var area = new Rect(min.X, bottom, max.X - min.X, height);
        _panel.Place(Alignment.Center, area.Center - room.Center, area.Size);
    }
}
