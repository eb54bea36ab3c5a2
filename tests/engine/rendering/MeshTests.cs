/*
 * Checks the perspective camera's point conversions, and reads single pixels to judge depth,
 * culling, clipping and texturing by what ends up on screen. A drawing test puts objects into the
 * scene with Show, or draws directly, and then calls Seen, which draws and paints the scene anew.
 * The test framework makes a new instance for each test, so the run and camera are fresh, while
 * the static square mesh is shared and must stay unchanged.
 */
namespace Whiskerline.Engine.Tests;

/// <summary>The camera is 10 from the origin, where it sees from (-10, -10) to (10, 10).</summary>
public sealed class MeshTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 Black = new(0, 0, 0);

    /// <summary>
    /// The two triangles share the diagonal from corner 0 to corner 2, which crosses the middle of
    /// the screen where the seam test looks.
    /// </summary>
    private static readonly Mesh Square = new(
        [new(-5, -5, 0), new(-5, 5, 0), new(5, 5, 0), new(5, -5, 0)], [0, 1, 2, 0, 2, 3])
    {
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    private readonly TestRun _run = new(new() { ScreenSize = new Vector2(200, 200) });
    private readonly Camera _camera = new SceneObject("camera", new() { LocalPosition = new(0, 0, -10) })
        .Add(new Camera { IsOrthographic = false, FieldOfView = 90f, Background = Color.Black });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Perspective_conversions_shrink_with_distance_and_undo_each_other()
    {
        // The point is 20 from the camera, where half the view is 20 wide: 100 + 100 * 10 / 20 =
        // 150 and 100 + 100 * 5 / 20 = 125. The z is the distance.
        Assert.Equal(new Vector3(150, 125, 20), Vector3.Round(_camera.WorldToScreen(new(10, 5, 10))));

        _camera.Transform.EulerAngles = new Vector3(20, 30, 10);
        var point = new Vector3(3, -2, 7);
        Assert.Equal(0f, Vector3.Distance(point, _camera.ScreenToWorld(_camera.WorldToScreen(point))), 0.001f);
    }

    [Fact]
    public void Meshes_that_pass_through_each_other_hide_each_other_pixel_by_pixel()
    {
        Show(Color.Red).EulerAngles = new Vector3(0, 30, 0);
        Show(Color.Blue).EulerAngles = new Vector3(0, -30, 0);

        // Yaw 30 swings the red square's right side towards the camera, and yaw -30 the blue one's
        // left side, so each wins one half. Column 10 misses both.
        Assert.Equal([Blue, Red, Black], Seen((80, 100), (120, 100), (10, 100)));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, true)]
    [InlineData(180f, 1f, 0f, false)]
    [InlineData(0f, -1f, 0f, true)]
    [InlineData(0f, 1f, -11f, false)]
    [InlineData(0f, 1f, 20f, false)]
    public void Only_fronts_between_the_clip_planes_are_seen(float yaw, float scaleX, float z, bool isSeen)
    {
        // From z = -10, a square at -11 is behind the camera and one at 20 is 30 away, past this
        // plane. The negative scale reverses the winding but must still show a front.
        _camera.FarClip = 25f;
        var square = Show(Color.Red);
        (square.EulerAngles, square.LocalScale, square.Position) = (new(0, yaw, 0), new(scaleX, 1, 1), new(0, 0, z));

        Assert.Equal([isSeen ? Red : Black], Seen((100, 100)));
    }

    [Fact]
    public void A_floor_that_runs_under_the_camera_is_cut_off_and_textured_in_perspective()
    {
        // It runs from 10 behind the camera to 30 in front; the colour changes 10 in front, at row 50.
        var floor = Show(Color.White, new Texture(1, 2, [Blue, Red]) { Filter = TextureFilter.Point });
        (floor.Position, floor.EulerAngles, floor.LocalScale) = (new(0, -5, 0), new(90, 0, 0), new(4));

        // The floor is 5 below the eye, so distance d falls on row 100 - 500 / d. Its far end, at
        // 30, reaches about row 83, which leaves row 90 black.
        Assert.Equal([Red, Red, Blue, Black], Seen((100, 0), (100, 48), (100, 52), (100, 90)));
    }

    [Fact]
    public void A_translucent_mesh_drawn_for_one_frame_has_no_seam_and_is_then_gone()
    {
        Square.DrawOnce(Matrix4x4.Identity, new Material { Color = Color.Red.WithAlpha(0.5f) }, layer: 0);
        // Half red over black is about 127. A diagonal pixel painted by both triangles would reach
        // about 191, and one painted by neither would be 0.
        Assert.All(Seen((100, 100), (100, 101), (101, 100)), color => Assert.InRange(color.R, 126, 129));

        _run.Frames();
        Assert.Equal([Black], Seen((100, 100)));
    }

    [Theory]
    [InlineData(10f, 1, true)]
    [InlineData(10f, -1, false)]
    [InlineData(-20f, 1, false)]
    public void A_sprite_is_tinted_by_its_material_shrinks_with_distance_and_sorts_with_meshes(
        float z, int order, bool isSeen)
    {
        Show(Color.Red);
        new SceneObject("sprite", new() { LocalPosition = new(0, 0, z), LocalScale = new(8) }).Add(new SpriteRenderer
        {
            Sprite = Sprite.White,
            Material = new Material { Color = Color.Blue },
            SortingOrder = order,
        });

        // At z = 10 the sprite's 8 units span columns 80 to 120, so 118 is inside and 122 is not.
        // Sorting order 1 puts it over the square although it is farther away.
        Assert.Equal([isSeen ? Blue : Red, Red], Seen((118, 100), (122, 100)));
    }

    private static Transform Show(Color color, Texture? texture = null)
    {
        var square = new SceneObject("square");
        square.Add(new MeshFilter { Mesh = Square });
        return square.Add(new MeshRenderer { Material = new Material { Color = color, Texture = texture } }).Transform;
    }

    private Color32[] Seen(params (int X, int Y)[] places)
    {
        using var frame = SoftwarePainter.Paint(_run.Runtime.Draw());
        // Places count rows from the bottom, but the painted frame counts them from the top.
        var pixels = places.Select(at => frame.GetPixel(at.X, 199 - at.Y));
        return [.. pixels.Select(c => new Color32(c.Red, c.Green, c.Blue))];
    }
}
