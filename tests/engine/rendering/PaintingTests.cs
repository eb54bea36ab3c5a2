/*
 * Builds one small subject per test, draws it through an orthographic camera and compares the
 * painted pixels with a string of colour letters. Seen is the common path: it draws the run's
 * current state, converts world points with the camera under test and reads one pixel for each.
 * Some tests also look into the draw list for quad counts and picture names, or at the bounds,
 * which have to hold while a renderer is disabled. The glyph test rasterises directly, and the
 * last test measures allocation instead of pixels.
 */
using SkiaSharp;

namespace Whiskerline.Engine.Tests;

/// <summary>Paints small scenes and reads the pixels. The screen shows the world from (-10, -10) to (10, 10).</summary>
public sealed class PaintingTests : IDisposable
{
    // Four by two units: red on the left; on the right, green above blue. The pivot is the bottom left corner.
    private static readonly Sprite Flag = Sprite.FromSvg("flag", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 64" data-pivot="0 64" data-border="64 0 0 0">
          <path d="M0 0h64v64H0z" fill="#f00"/>
          <path d="M64 0h64v32H64z" fill="#0f0"/>
          <path d="M64 32h64v32H64z" fill="#00f"/>
        </svg>
        """);

    private readonly TestRun _run = new(new() { ScreenSize = new Vector2(200, 200), Platform = DevicePlatform.Editor });
    /// <summary>
    /// The view is 20 units high on 200 pixels, so one world unit is 10 pixels. Field initialisers
    /// run in the order written, so the run exists before the camera and the subject are made.
    /// </summary>
    private readonly Camera _camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 10f });
    private readonly SceneObject _subject = new("subject");

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(-1f, false, -1f)]
    [InlineData(1f, true, -1f)]
    [InlineData(-1f, true, 1f)]
    public void A_sprite_stands_upright_on_its_pivot_even_mirrored_and_flat(float scaleX, bool flipX, float side)
    {
        var renderer = _subject.Add(new SpriteRenderer { Sprite = Flag, FlipX = flipX });
        _subject.Transform.LocalScale = new Vector3(scaleX, 1f, 0f);

        // With side = 1 the points hit red, green above blue, then the empty places left of and
        // below the pivot. Mirroring by scale or by flip swaps left and right only, and both
        // together cancel out. The zero z scale must not make the sprite vanish.
        Assert.Equal("RGB..", Seen((side, 1), (3 * side, 1.5f), (3 * side, 0.5f), (-side, 1), (side, -1)));
        renderer.Enabled = false;
        Assert.Equal(new Bounds(new Vector3(2f * side, 1f, 0f), new Vector3(4f, 2f, 0f)), renderer.Bounds);
    }

    [Theory]
    [InlineData(SpriteMode.Simple, "RRG", 1)]
    [InlineData(SpriteMode.Sliced, "RGG", 2)]
    [InlineData(SpriteMode.Tiled, "RGG", 4)]
    public void A_border_keeps_its_size_unless_the_sprite_is_simple(SpriteMode mode, string seen, int quads)
    {
        // The flag's left border is 64 of 128 pixels, so 2 of its 4 units. Stretched to 8 units, a
        // simple sprite is red up to 4. Sliced keeps 2 units of red and stretches the rest as a
        // second quad; tiled fills the other 6 units with three tiles of 2, which makes four
        // quads.
        _subject.Add(new SpriteRenderer { Sprite = Flag, Mode = mode, Size = new Vector2(8f, 2f) });

        Assert.Equal(seen, Seen((1.5f, 1.5f), (2.5f, 1.5f), (7.5f, 1.5f)));
        Assert.Equal(quads, Assert.Single(_run.Runtime.Draw().Commands.ToArray()).QuadCount);
    }

    [Fact]
    public void A_sprite_is_cut_again_when_its_picture_size_or_mode_changes()
    {
        // The steps build on each other, so each expectation depends on the size, mode and sprite
        // left by the steps before it. The first changes nothing and sets the starting point.
        var renderer = _subject.Add(new SpriteRenderer { Sprite = Flag, Mode = SpriteMode.Tiled, Size = new(8f, 2f) });
        (Action Change, string Picture, int Quads, string Seen)[] steps =
        [
            (() => { }, "flag", 4, "RGG"),
            (() => renderer.Size = new(12f, 2f), "flag", 5, "RGG"),
            (() => renderer.Mode = SpriteMode.Sliced, "flag", 2, "RGG"),
            (() => renderer.Mode = SpriteMode.Simple, "flag", 1, "RRG"),
            (() => renderer.Size = new(4f, 2f), "flag", 1, "RG."),
            (() => (renderer.Sprite, renderer.Mode) = (Sprite.White, SpriteMode.Tiled), "white", 8, "..."),
        ];

        foreach (var (change, picture, quads, seen) in steps)
        {
            change();
            var command = Assert.Single(_run.Runtime.Draw().Commands.ToArray());
            Assert.Equal((picture, quads), (command.Picture.Name, command.QuadCount));
            Assert.Equal(seen, Seen((1.5f, 1.5f), (2.5f, 1.5f), (7.5f, 1.5f)));
        }
    }

    [Fact]
    public void The_camera_converts_points_as_it_draws_them()
    {
        _camera.Transform.Position = new Vector3(5f, 0f, -10f);
        _camera.Transform.Turn(90f);
        _subject.Add(new SpriteRenderer { Sprite = Flag });

        var onScreen = _camera.WorldToScreen(new Vector3(1f, 1f, 0f));

        // Relative to the camera the point is (-4, 1). Undoing the quarter turn gives (1, 4),
        // which at 10 pixels a unit is (110, 140) on screen, 10 away from the camera.
        Assert.Equal(0f, Vector3.Distance(new Vector3(110f, 140f, 10f), onScreen), 0.01f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, 1f, 0f), _camera.ScreenToWorld(onScreen)), 0.01f);
        Assert.Equal("R", Seen((1, 1)));
    }

    [Fact]
    public void A_line_repeats_its_picture_as_often_as_its_property_says_and_so_does_its_copy()
    {
        var line = _subject.Add(new LineRenderer { Sprite = Flag, Width = 2f, RepeatsProperty = "length" });
        line.SetPoints(new(-8f, 0f, 0f), new(8f, 0f, 0f));
        var block = new PropertyBlock();
        block.SetFloat("length", 2f);
        line.WriteProperties(block);
        // The line must have taken its own copy of the value 2, so this later change to the block
        // may not reach it.
        block.SetFloat("length", 7f);
        _subject.Clone();
        // With the source gone at once, only the copy is left to be drawn.
        _subject.DestroyNow();

        // Two repeats over 16 units make each flag 8 long: red from -8 to -4, green above blue up
        // to 0, then the same again. The last point is outside the line's half width of 1.
        Assert.Equal("RGRB.", Seen((-6, 0.5f), (-2, 0.5f), (2, 0.5f), (6, -0.5f), (0, 1.5f)));
    }

    [Fact]
    public void A_loop_closes_with_square_corners_and_is_measured_while_hidden()
    {
        var line = _subject.Add(new LineRenderer { Loop = true, Width = 2f, Gradient = new(Color.Red, Color.Red) });
        line.SetPoints(new(-4f, -6f, 0f), new(4f, -6f, 0f), new(4f, 6f, 0f), new(-4f, 6f, 0f));
        // The point (-4, 0) lies on the side that only closing the loop draws. The next two lie
        // near the outer tips of opposite corners, at (-5, -7) and (5, 7), which a bevelled or
        // rounded corner would miss.
        Assert.Equal("RRR.", Seen((-4, 0), (-4.8f, -6.8f), (4.8f, 6.8f), (0, 0)));

        line.Enabled = false;
        _subject.Transform.Position = Vector3.UnitX;
        // The width adds 1 on every side, so 8 by 12 becomes 10 by 14. The points are local, so
        // the bounds follow the move.
        Assert.Equal(new Bounds(Vector3.UnitX, new Vector3(10f, 14f, 0f)), line.Bounds);
    }

    [Fact]
    public void A_trail_does_not_join_two_strokes_and_fades_away()
    {
        var trail = _subject.Add(new TrailRenderer { WidthAlong = [2f], Gradient = new(Color.Red, Color.Red) });
        // One frame passes at each position so that the trail can take it in. The frame at 0 does
        // not emit, which must break the trail between -4 and 4.
        foreach (var (x, isEmitting) in new[] { (-8f, true), (-4f, true), (0f, false), (4f, true), (8f, true) })
        {
            (_subject.Transform.Position, trail.Emitting) = (new Vector3(x, 0f, 0f), isEmitting);
            _run.Frames();
        }

        Assert.Equal("R.R", Seen((-6, 0), (0, 0), (6, 0)));
        _run.Seconds(trail.Duration + 0.1f);
        Assert.Equal("...", Seen((-6, 0), (0, 0), (6, 0)));
    }

    [Fact]
    public void An_outline_grows_a_glyph_without_moving_the_pen()
    {
        var (plain, outlined) = (Font.ExtraBold.GetGlyph('H'), Font.ExtraBold.GetGlyph('H', outline: 0.125f));

        Assert.Equal(plain.Advance, outlined.Advance);
        // The outline adds 0.125 above and below, hence 0.25 in height, while the centre stays at
        // half the capital height.
        Assert.Equal(plain.Box.Height + 0.25f, outlined.Box.Height, 0.001f);
        Assert.Equal(Font.ExtraBold.CapHeight / 2f, outlined.Box.Center.Y, 0.01f);
        Assert.True(Ink(outlined) > 1.5f * Ink(plain));

        // Counts only fully opaque white pixels, so soft edges do not weigh in.
        static int Ink(Glyph glyph) => Raster.Of(glyph, 1f).Pixels.Count(pixel => pixel == uint.MaxValue);
    }

    [Fact]
    public void Guides_show_for_one_frame_each_time_they_are_drawn()
    {
        var guide = _subject.Add(new BoxGuide());
        // The box reaches 4 units from the centre and only its outline is drawn, so the first
        // point hits the right edge and the middle stays empty.
        Assert.Equal("G.", Seen((4.02f, 0), (0, 0)));

        guide.Enabled = false;
        Assert.Equal("..", Seen((4.02f, 0), (0, 0)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        _subject.Add(new SortingGroup());
        _subject.Add(new SpriteRenderer { Sprite = Flag, Mode = SpriteMode.Tiled, Size = new Vector2(8f, 2f) });
        _subject.Add(new LineRenderer { Points = [new(0f), new(1f), new(2f, 0f, 0f)], Smooth = true, Sprite = Flag });
        _subject.Add(new ParticleSystem { Loop = true, Rate = 60f, ColorOverLife = Gradient.FadeOut() });
        // Playing for three seconds first keeps the allocations of starting up out of the
        // measurement.
        _run.Seconds(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Frames(60);

        // Up to 16 bytes a frame are let through, 960 in all, counted on this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 60 * 16);
    }

    /// <summary>A letter for the colour at each point of the world; a dot for the background.</summary>
    private string Seen(params (float X, float Y)[] points)
    {
        // Screen y runs up from the bottom and picture rows run down from the top, so y = 140 is
        // read at row 60. Concat reads every pixel before the picture is disposed of.
        using var picture = SoftwarePainter.Paint(_run.Runtime.Draw());
        return string.Concat(points
            .Select(point => _camera.WorldToScreen(new Vector3(point.X, point.Y, 0f)))
            .Select(pixel => Letter(picture.GetPixel((int)pixel.X, (int)(picture.Height - pixel.Y)))));

        // The first channel above 127 decides, so white would also read as R.
        static char Letter(SKColor c) => c.Red > 127 ? 'R' : c.Green > 127 ? 'G' : c.Blue > 127 ? 'B' : '.';
    }

    private sealed class BoxGuide : Component
    {
        protected override void OnDrawGuides()
        {
            Guides.Color = Color.Green;
            Guides.Box(Vector3.Zero, new Vector3(8f, 8f, 0f));
        }
    }
}
