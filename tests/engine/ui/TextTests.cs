/*
 * Measures how text reads its tags, breaks its lines and shrinks to fit. Label puts a text of size
 * 40 in a box 240 wide on the run's canvas, so the cases share one width to break and shrink
 * against. Expected widths come from plain labels in the same run, so no font measure is written
 * down here.
 */
namespace Whiskerline.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly UiRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("<size=80>cat</size>", "cat", 2f)]
    [InlineData("<size=50%>cat", "cat", 0.5f)]
    [InlineData("<size=+40><size=20></size>cat</size>", "cat", 2f)]
    [InlineData("<color=#FF0000>cat</color></color>", "cat", 1f)]
    [InlineData("1 < 2 <size=big> <cat>", "1 < 2 <size=big> <cat>", 1f)]
    public void Tags_change_the_size_and_anything_else_is_text(string tagged, string plain, float factor)
    {
        // The factor is the tagged size over Label's 40: size=80 gives 2, and +40 gives 80 and so
        // 2 again, as the inner size=20 has closed before "cat".
        var expected = Label(new Text { Content = plain, ReadsTags = false }).PreferredWidth * factor;

        Assert.Equal(expected, Label(new Text { Content = tagged }).PreferredWidth, 0.01f);
    }

    [Fact]
    public void Outlines_lie_under_every_letter_and_a_colour_tag_ends_where_it_closes()
    {
        var style = new TextStyle { OutlineWidth = 0.1f };
        Label(new Text { Content = "<color=red>a</color>b", Color = Color.Blue, Style = style });

        // A letter is a quad of four vertices, so the first vertex of each four gives its colour.
        var colors = _run.Runtime.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);

        Assert.Equal([Color.Black, Color.Black, Color.Red, Color.Blue], colors);
    }

    [Theory]
    [InlineData("one", 1)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("whiskers whiskers whiskers", 3)]
    [InlineData("whiskerswhiskers", 2)]
    [InlineData("", 0)]
    public void Lines_break_at_feeds_then_spaces_then_anywhere(string content, int lines)
    {
        var label = Label(new Text { Content = content });

        Assert.Equal(lines, label.LineCount);
        Assert.True(label.DrawnSize.X <= 240f);
    }

    [Fact]
    public void A_shrinking_label_keeps_a_long_word_whole_and_grows_back()
    {
        var label = Label(new Text { Content = "whiskerswhiskers", ShrinksToFit = true });
        Assert.Equal(1, label.LineCount);
        // The lower bound shows that the word shrinks no further than the box asks.
        Assert.InRange(label.DrawnSize.X, 235f, 240.1f);

        label.Content = "cat";
        Assert.Equal(label.PreferredWidth, label.DrawnSize.X);
    }

    private Text Label(Text text)
    {
        text.FontSize = 40;
        return _run.Box(default, new Vector2(240, 200)).Add(text);
    }
}
