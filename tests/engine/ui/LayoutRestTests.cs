/*
 * Builds one scene of nested rows, columns and fitters, lets it come to rest, applies a named
 * change and compares snapshots of the rectangles. The snapshot after the change is held against
 * one taken after `Layout.Rebuild`, which lays the canvas out again whatever has changed. `Build`
 * has to hold something for each entry of `ChangesByName` to act on. A separate test covers the
 * scroll bar, whose layout follows a value of its own.
 */
namespace Whiskerline.Engine.Tests;

/// <summary>
/// The layout runs only after a change to what it reads. After each change the frame's layout must be the one that
/// laying out again from scratch gives, and must differ from the one before the change.
/// </summary>
public sealed class LayoutRestTests : IDisposable
{
    /// <summary>
    /// A change belongs here only if it alters a snapshot of the scene from `Build`, because the
    /// test also demands a difference.
    /// </summary>
    private static readonly Dictionary<string, Action<Parts>> ChangesByName = new()
    {
        ["longer text"] = parts => parts.Label.Content = "whiskers whiskers whiskers whiskers",
        ["larger font"] = parts => parts.Label.FontSize = 60f,
        ["preferred width"] = parts => parts.First.PreferredWidth = 150f,
        ["weight"] = parts => parts.First.FlexibleWidth = 4f,
        ["spacing"] = parts => parts.Row.Spacing = 40f,
        ["padding"] = parts => parts.Row.Padding = new Padding(30f),
        ["member hidden"] = parts => parts.First.SceneObject.SetActive(false),
        ["member shown"] = parts => parts.Hidden.SceneObject.SetActive(true),
        ["member ignored"] = parts => parts.First.IgnoresLayout = true,
        ["member element switched off"] = parts => parts.First.Enabled = false,
        ["member added"] = parts => parts.Row.CreateRect("new"),
        ["member destroyed"] = parts => parts.First.SceneObject.DestroyNow(),
        ["members reordered"] = parts => parts.First.Transform.SiblingIndex = 3,
        ["member moved away"] = parts => parts.First.Transform.SetParent(parts.Run.Canvas.Transform),
        ["fitter turned on"] = parts => parts.Fitter.FitsWidth = true,
        ["wider screen"] = parts => parts.Run.input.ScreenSize = new Vector2(800f, 960f),
    };

    private readonly UiRun _run = new();

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_any_change_the_layout_is_as_if_laid_out_afresh(string change)
    {
        var parts = Build();
        // Brings the layout to rest first; otherwise work left over from building could hide a
        // change that went unnoticed.
        _run.Frames(3);
        var before = Snapshot();

        ChangesByName[change](parts);
        _run.Frames(2);
        // Has to be taken before the rebuild, which would put right whatever the frames had
        // missed.
        var after = Snapshot();
        Layout.Rebuild(_run.Canvas.RectTransform);

        Assert.Equal(Snapshot(), after);
        // Guards against a change without effect, which would pass the first comparison and prove
        // nothing.
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void An_arranger_with_a_state_of_its_own_is_arranged_in_every_frame()
    {
        var bar = _run.Box(default, new Vector2(400f, 40f)).Add(new ScrollBar());
        _run.Frames(3);

        bar.Value = 1f;
        _run.Frames();

        // The handle covers a fifth of the track, so at value 1 it starts at 1 - 0.2 = 0.8. Only
        // the value changed, and no rectangle or layout setting was touched.
        Assert.Equal(new Vector2(0.8f, 0f), bar.Handle.RectTransform.AnchorMin);
    }

    private Parts Build()
    {
        var row = _run.Canvas.CreateRect("row").Stretch(new Padding(20f, 100f, 20f, 100f))
            .Add(new RowLayout { SetsWidths = true, SetsHeights = true, Spacing = 10f });
        var fitted = _run.Box(new Vector2(0f, -850f), new Vector2(200f, 50f));
        // Fits neither direction yet, so turning the width on takes the box from 200 units to the
        // 70 its member prefers.
        var fitter = fitted.Add(new ContentFitter());
        fitted.Add(new ColumnLayout { SetsWidths = true, SetsHeights = true });
        var first = row.CreateRect("first").Add(new LayoutElement { PreferredWidth = 100f, FlexibleWidth = 1f });
        var hidden = row.CreateRect("hidden").Add(new LayoutElement { PreferredWidth = 80f });
        // Starts hidden so that "member shown" has a member to bring in.
        hidden.SceneObject.SetActive(false);
        var column = row.CreateRect("column");
        column.Add(new ColumnLayout { SetsWidths = true, SetsHeights = true });
        column.Add(new ContentFitter { FitsHeight = true });
        // With the same weight as the first member, the column shares the row's spare width evenly
        // until "weight" changes that.
        column.Add(new LayoutElement { FlexibleWidth = 1f });
        var label = column.CreateRect("label").Add(new Text { Content = "whiskers", FontSize = 40f });
        fitted.CreateRect("inside").Add(new LayoutElement { PreferredWidth = 70f });
        return new Parts(_run, row, fitter, first, hidden, label);
    }

    /// <summary>
    /// Includes inactive rectangles, so a hidden member keeps its entry and shows up through the
    /// others' new places. The tuples hold values, so a snapshot does not change with later frames.
    /// </summary>
    private List<(string, Vector2, Vector2, Vector2)> Snapshot() =>
    [
        .. _run.Canvas.FindAllInChildren<RectTransform>(includeInactive: true)
            .Select(rect => (rect.Name, rect.AnchoredPosition, rect.SizeDelta, rect.Size)),
    ];

    private sealed record Parts(
        UiRun Run, RowLayout Row, ContentFitter Fitter, LayoutElement First, LayoutElement Hidden, Text Label);
}
