/*
 * Fits a grid to its rectangle one axis at a time. Apply, which validation also runs, picks the
 * axes by flag; Stretch then counts the cells along each, recomputes spacing or cell size within
 * the helper's limits, and rearranges the grid. Nothing here follows a later resize, so Apply must
 * be called again after one.
 */
namespace CorvaneExtra;

/// <summary>On request, stretches the spacing or the cells of the grid beside it to fill its rectangle.</summary>
public sealed class GridLayoutHelper : Component
{
    [Flags]
    public enum HelperType { None, Horizontal, Vertical, Both }

    public enum FlexibleType { None, Spacing, Cell }

    /// <summary>Cells that fill the room exactly must not lose one of their number to rounding.</summary>
    private const float Slack = 0.001f;

    public HelperType type = HelperType.Both;
    public Helper horizontalHelper = new();
    public Helper verticalHelper = new();

    private GridLayout? _gl;

    public GridLayout? gridLayout => _gl = _gl.IfAlive() ?? Get<GridLayout>();

    public void Apply()
    {
        if (type.HasFlag(HelperType.Horizontal))
            ApplyHorizontal();
        if (type.HasFlag(HelperType.Vertical))
            ApplyVertical();
    }

    public void ApplyHorizontal() => Stretch(Axis.Horizontal, horizontalHelper);

    public void ApplyVertical() => Stretch(Axis.Vertical, verticalHelper);

    protected override void OnValidate() => Apply();

    private void Stretch(Axis axis, Helper helper)
    {
        if (gridLayout is not { } grid)
            return;

        var i = (int)axis;
        var (cell, spacing) = (grid.CellSize, grid.Spacing);
        var room = grid.RectTransform.Size[i] - grid.Padding.Total(axis);
        var count = axis == Axis.Horizontal ? grid.FixedColumns : grid.FixedRows;
        // Without a fixed count, as many cells as fit. The last cell needs no gap, so one spacing
        // is added to the room: room 340, cell 100 and spacing 10 give 350 / 110, so 3.
        if (count <= 0)
            count = (int)((room + spacing[i] + Slack) / (cell[i] + spacing[i]));

        // With those numbers spacing becomes (340 - 300) / 2 = 20, or cells (340 - 20) / 3, about
        // 106.7. A single cell has no gap to stretch.
        if (helper.flexibleType == FlexibleType.Spacing)
            spacing[i] = helper.Limit(count >= 2 ? (room - count * cell[i]) / (count - 1) : spacing[i]);
        else if (helper.flexibleType == FlexibleType.Cell)
            cell[i] = helper.Limit(count >= 1 ? (room - (count - 1) * spacing[i]) / count : cell[i]);

        (grid.CellSize, grid.Spacing) = (cell, spacing);
        grid.Arrange(axis);
    }

    /// <summary>What stretches along one axis, and within which limits.</summary>
    public sealed class Helper
    {
        public FlexibleType flexibleType;
        public bool minUse;
        public bool maxUse;
        public float min;
        public float max;

        internal float Limit(float length)
        {
            // The maximum comes last, so it wins if min exceeds max.
            if (minUse)
                length = MathF.Max(length, min);
            return maxUse ? MathF.Min(length, max) : length;
        }
    }
}
