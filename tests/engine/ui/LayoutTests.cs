/*
 * Checks rows, columns and grids against sizes worked out by hand. Each test gives a box a layout
 * and members, runs the frames once, and reads the results in canvas units, which do not depend on
 * the screen's scale.
 */
namespace Whiskerline.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UiRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Padding and spacing take 40 units. Of 640, 600 remain: 200 as preferred, and the spare 400
    /// split 1 to 3 gives 200 and 400. Of 190, 150 remain, halfway between minimum and preferred,
    /// so both get 75.
    /// </summary>
    [Theory]
    [InlineData(640, 200, 400)]
    [InlineData(240, 100, 100)]
    [InlineData(190, 75, 75)]
    public void A_row_shares_spare_room_by_weight_and_shortage_evenly(float width, float first, float second)
    {
        var row = _run.Box(default, new Vector2(width, 100))
            .Add(new RowLayout { SetsWidths = true, Spacing = 20, Padding = new Padding(10) });
        var a = row.CreateRect("a").Add(new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 });
        // A hidden member must take no room and add no second gap.
        row.CreateRect("hidden").SceneObject.SetActive(false);
        var b = row.CreateRect("b").Add(new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 3 });
        _run.Frames();

        Assert.Equal((first, second), (a.RectTransform.Size.X, b.RectTransform.Size.X));
        Assert.Equal(10 + first + 20 + second / 2, b.RectTransform.AnchoredPosition.X);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_in_the_same_frame()
    {
        var column = _run.Box(default, new Vector2(240, 10));
        column.Add(new ColumnLayout { SetsWidths = true, SetsHeights = true, StretchesAcross = true });
        column.Add(new ContentFitter { FitsHeight = true });
        column.CreateRect("text").Add(new Text { Content = "whiskers whiskers", FontSize = 40, LineSpacing = 1 });
        _run.Frames();

        // The text needs two lines of 40 units at this width.
        Assert.Equal(new Vector2(240, 80), column.Size);
    }

    [Fact]
    public void A_grid_wraps_to_its_width_and_centres_its_columns()
    {
        var grid = _run.Box(default, new Vector2(360, 10));
        grid.Add(new GridLayout { Spacing = new Vector2(10), Alignment = Alignment.Top });
        grid.Add(new ContentFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 7).Select(_ => grid.CreateRect("cell")).ToList();
        _run.Frames();

        // Three cells of 100 with gaps of 10 take 320 of the 360 units and a fourth would not fit,
        // so seven cells make three rows.
        Assert.Equal(320f, grid.Size.Y);
        // The fifth cell is the middle of the second row: 360 / 2 across, and 100 + 10 + 50 down
        // from the top.
        Assert.Equal(new Vector2(180, -160), cells[4].AnchoredPosition);
    }
}
