/*
 * Checks small interface parts: tab groups, text setters, text in the world and a grid that fits
 * its width. Each test builds the objects it needs and reads the state they end in. TabButton
 * records the last message that its group sent.
 */
using static CorvaneExtra.GridLayoutHelper;

namespace CorvaneExtra.Tests;

public class SmallWidgetTests() : TestRun(new() { Platform = DevicePlatform.Editor })
{
    [Fact]
    public void A_tab_group_pairs_what_lies_below_it_and_shows_one_page_at_a_time()
    {
        var template = SceneObject.CreateTemplate("tabs");
        for (var i = 0; i < 3; i++)
        {
            template.CreateChild("button").Add<TabButton>();
            template.CreateChild("page").Add<UITab>();
        }
        // The group finds its buttons and pages among the children and pairs them in order. The
        // pairs are read from the clone, since it is the copy that runs.
        var pairs = template.Add<UITabGroup>().Clone().tabPairs;

        Frames();
        Assert.Equal([(true, true), (false, false), (false, false)], Told());
        pairs[1].button.OnPressed();
        Assert.Equal([(false, true), (true, true), (false, false)], Told());
        // Pressing the open tab again still informs the buttons, but with no change of visibility.
        pairs[1].button.OnPressed();
        Assert.Equal([(false, false), (true, false), (false, false)], Told());
        Assert.Equal([false, true, false], pairs.Select(pair => pair.tab.SceneObject.IsActive));

        IEnumerable<(bool, bool)> Told() => pairs.Select(pair => ((TabButton)pair.button).Told);
    }

    [Fact]
    public void Setters_fill_their_template_and_only_the_plain_one_spells_out_the_level()
    {
        var label = Canvas.Create("canvas").CreateRect("label").Add<Text>();
        // Adding the setter is enough to put its template into the label, with LV spelled out and
        // the placeholder left open.
        var plain = label.SceneObject.Add(new TextSetter { replaceTemplate = "LV {0}" });
        Assert.Equal("LEVEL {0}", label.Content);
        plain.Set(7);
        Assert.Equal("LEVEL 7", label.Content);
        label.SceneObject.Add(new TextSetter_TMP { replaceTemplate = "LV {0:00}" }).Set(7);
        Assert.Equal("LV 07", label.Content);
    }

    [Fact]
    public void A_text_in_the_world_grows_from_its_anchor_with_what_is_set()
    {
        var sign = new SceneObject("sign").Add(new WorldText { Anchor = Alignment.BottomLeft });
        var setter = sign.SceneObject.Add(new TextSetter_TextMesh { replaceTemplate = "{0}" });
        setter.Set(1);
        // Taken before the second Set, to measure one digit alone. Three equal digits must be
        // three times as wide and no taller, and must grow away from the anchor, so the lower
        // corner stays at zero.
        var digit = sign.Bounds;
        setter.Set(111);

        Near.Equal(Vector3.Zero, sign.Bounds.Min);
        Near.Equal(digit.Size.Mult(3, 1, 1), sign.Bounds.Size);
        Assert.InRange(digit.Size.X, 0.3f, 1);
    }

    // Padding leaves 500 of the 520 units. Five cells of 90 fit and leave 50 for four gaps, 12.5
    // each, unless max holds it at 10. When the cells stretch instead, they become 500 / 5 = 100,
    // or 500 / 2 = 250 with two fixed columns.
    [Theory]
    [InlineData(FlexibleType.Spacing, 0, 999, 90, 12.5f)]
    [InlineData(FlexibleType.Spacing, 0, 10, 90, 10)]
    [InlineData(FlexibleType.Cell, 0, 999, 100, 0)]
    [InlineData(FlexibleType.Cell, 2, 999, 250, 0)]
    public void A_grid_stretches_to_its_width(FlexibleType flexible, int columns, float max, float cell, float spacing)
    {
        var rect = Canvas.Create("canvas").CreateRect("grid").Place(Alignment.Center, Vector2.Zero, new(520, 300));
        var grid = rect.Add(new GridLayout { CellSize = new(90), Padding = new(10), FixedColumns = columns });
        rect.Add(new GridLayoutHelper { horizontalHelper = { flexibleType = flexible, maxUse = true, max = max } });

        Assert.Equal((new Vector2(cell, 90), new Vector2(spacing, 0)), (grid.CellSize, grid.Spacing));
    }

    private sealed class TabButton : UITabButton
    {
        public (bool Active, bool Changed) Told { get; private set; }

        public override void OnTabChanged(bool active, bool visibilityChanged) => Told = (active, visibilityChanged);
    }
}
