namespace Whiskerline.Engine.Tests;

/// <summary>Which quads the list keeps. Quads are added in the screen's pixels, on a screen of 200 by 100.</summary>
public sealed class DrawListTests : IDisposable
{
    private readonly TestRun _run = new(new() { ScreenSize = new Vector2(200, 100) });
    private readonly Quads _quads = new SceneObject("quads").Add(new Quads());

    public void Dispose() => _run.Dispose();

    private static readonly Dictionary<string, (Vector2[] Corners, float Alpha)> Cases = new()
    {
        ["inside"] = (Square(new(10f, 10f)), 1f),
        ["over the edge"] = (Square(new(195f, 10f)), 1f),
        ["beyond the edge"] = (Square(new(205f, 10f)), 1f),
        ["clear"] = (Square(new(10f, 10f)), 0f),
        ["flat"] = ([new(10f, 10f), new(20f, 10f), new(30f, 10f), new(10f, 10f)], 1f),
        ["a corner not a number"] = ([new(10f, 10f), new(20f, 10f), new(float.NaN, 20f), new(10f, 20f)], 1f),
    };

    [Theory]
    [InlineData("inside", true)]
    [InlineData("over the edge", true)]
    [InlineData("beyond the edge", false)]
    [InlineData("clear", false)]
    [InlineData("flat", false)]
    [InlineData("a corner not a number", false)]
    public void A_quad_is_kept_only_if_some_of_it_can_be_seen(string name, bool isKept)
    {
        (_quads.Corners, _quads.Alpha) = ([Cases[name].Corners], Cases[name].Alpha);
        Assert.Equal(isKept, Kept() != "");
    }

    [Fact]
    public void The_edge_that_hides_a_quad_follows_the_screen_and_the_clip()
    {
        // The clip, when there is one, is held against the first quad alone.
        _quads.Corners = [Square(new(150f, 10f)), Square(new(10f, 10f))];
        Assert.Equal("150 10", Kept());

        _run.input.ScreenSize = new Vector2(100, 100);
        _run.Frames();
        Assert.Equal("10", Kept());

        _quads.Clip = Rect.FromMinMax(new(140f, 0f), new(200f, 50f));
        Assert.Equal("150 10", Kept());

        _quads.Clip = Rect.FromMinMax(new(0f, 0f), new(100f, 50f));
        Assert.Equal("10", Kept());
    }

    [Fact]
    public void A_band_keeps_the_fringe_that_reaches_the_screen_when_its_solid_part_does_not()
    {
        // Five pixels to a unit. Two pixels wide, the band is a pixel of solid part with a fringe of a pixel on either
        // side, and it runs just beyond the bottom, so that only one fringe reaches the screen.
        new SceneObject("camera").Add(new Camera { OrthographicSize = 10f });
        var line = new SceneObject("line").Add(new LineRenderer { Width = 0.4f });
        line.SetPoints(new(-15f, -10.24f, 0f), new(15f, -10.24f, 0f));

        var kept = _run.Runtime.Draw().Vertices.ToArray();
        Assert.Equal(4, kept.Length);
        Assert.Equal([1f, 1f, 0f, 0f], kept.Select(vertex => vertex.Color.A));
        Assert.InRange(kept.Max(vertex => vertex.Position.Y), 0.2f, 0.4f);
    }

    /// <summary>The left of each quad that was kept.</summary>
    private string Kept()
    {
        var vertices = _run.Runtime.Draw().Vertices.ToArray();
        return string.Join(" ", vertices.Where((_, i) => i % 4 == 0).Select(vertex => vertex.Position.X));
    }

    private static Vector2[] Square(Vector2 min) =>
        [min, min + new Vector2(10f, 0f), min + new Vector2(10f), min + new Vector2(0f, 10f)];

    /// <summary>Adds the quads that it is given, the first under the clip if there is one.</summary>
    private sealed class Quads : Renderer
    {
        public Vector2[][] Corners { get; set; } = [];
        public float Alpha { get; set; } = 1f;
        public Rect? Clip { get; set; }

        public override bool IsOverlay => true;

        protected internal override void Draw(DrawList list)
        {
            var color = Color.White.WithAlpha(Alpha);
            foreach (var quad in Corners)
            {
                list.Clip = quad == Corners[0] ? Clip : null;
                list.AddQuad(Sprite.White, Corner(0), Corner(1), Corner(2), Corner(3));

                Vertex Corner(int i) => new(quad[i], Vector2.Zero, color);
            }
        }
    }
}
