/*
 * Settles the number of columns first, derives the rows from it, and gives each child a cell by
 * its index. Without fixed counts the columns depend on the group's width, so the width must be
 * final before heights are measured or arranged.
 */
namespace Whiskerline.Engine;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Cells that fill the width exactly must not lose a column to rounding.
    private const float Slack = 0.001f;

    public Vector2 CellSize { get; set => UiSystem.Change(ref field, value); } = new(100f, 100f);
    public Vector2 Spacing { get; set => UiSystem.Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 leaves it to <see cref="FixedRows"/>, or else to the width.</summary>
    public int FixedColumns { get; set => UiSystem.Change(ref field, value); }

    public int FixedRows { get; set => UiSystem.Change(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        // The width asked for cannot depend on the width there is, so a free grid aims at a
        // square: 10 children ask for 4 columns.
        var count = Members().Count;
        var columns = axis == Axis.Horizontal && FixedColumns <= 0 && FixedRows <= 0
            ? (int)MathF.Ceiling(MathF.Sqrt(count))
            : Columns(count);
        var length = Span(axis, axis == Axis.Horizontal ? columns : Rows(count, columns)) + Padding.Total(axis);
        return new LayoutSize(length, length, 0f);
    }

    public override void Arrange(Axis axis)
    {
        var members = Members();
        var columns = Columns(members.Count);
        var cell = CellSize[(int)axis];
        var start = AlignedStart(axis, Span(axis, axis == Axis.Horizontal ? columns : Rows(members.Count, columns)));
        for (var i = 0; i < members.Count; i++)
        {
            var place = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + place * (cell + Spacing[(int)axis]), cell);
        }
    }

    /// <summary>
    /// Rounds up: 10 children in 4 columns need 3 rows. Columns also calls it with the roles
    /// swapped.
    /// </summary>
    private static int Rows(int count, int columns) => (count + columns - 1) / Math.Max(columns, 1);

    private int Columns(int count)
    {
        if (FixedColumns > 0)
            return FixedColumns;

        // Each column but the last brings a gap, so one gap is added to the room: 320 wide with
        // cells of 100 and gaps of 10 gives 330 / 110, or 3 columns.
        var columns = FixedRows > 0
            ? Rows(count, FixedRows)
            : (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X));
        // At least 1, since Arrange divides by it.
        return Math.Max(Math.Min(columns, count), 1);
    }

    private float Span(Axis axis, int cells) =>
        cells * CellSize[(int)axis] + Math.Max(cells - 1, 0) * Spacing[(int)axis];
}
