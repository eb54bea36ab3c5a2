/*
 * Checks the picture that a camera gives after its optional post-process material, and the
 * geometry of its perspective view. Both tests share a camera with a red background on a screen of
 * 200 by 100, so the aspect is 2. One reads painted pixels, the other compares world positions.
 */
namespace CorvaneExtra.Tests;

public sealed class CameraViewTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the run exists before the camera is made.
    /// </summary>
    private readonly TestRun _run = new(new() { ScreenSize = new Vector2(200, 100) });
    private readonly Camera _camera = new SceneObject("camera").Add(new Camera { Background = Color.Red });

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, true, "#ff00ffff #ffffff00")]
    [InlineData(true, false, "#ffff0000 #ff0000ff")]
    [InlineData(false, true, "#ffff0000 #ff0000ff")]
    public void The_picture_goes_through_the_material_when_there_is_one_and_it_is_on(
        bool isOn, bool hasMaterial, string bottomAndTop)
    {
        // WithAlpha keeps the negative opaque whatever the subtraction does to alpha.
        var negative = new Material { Shader = new(pixel => (Color.White - pixel.Color).WithAlpha(1f)) };
        _camera.SceneObject.Add(new CameraPostProcess { isOn = isOn, material = hasMaterial ? negative : null });
        new SceneObject("top", new() { LocalPosition = new(0, 3, 1) })
            .Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Blue });

        using var frame = SoftwarePainter.Paint(_run.Runtime.Draw());

        // Pixel rows count downwards: row 80 shows the background, row 20 the blue sprite.
        Assert.Equal(bottomAndTop, $"{frame.GetPixel(100, 80)} {frame.GetPixel(100, 20)}");
    }

    [Fact]
    public void A_perspective_view_widens_with_distance()
    {
        (_camera.IsOrthographic, _camera.FieldOfView) = (false, 90f);
        _run.input.PointerPosition = new Vector2(150, 100);
        _run.Frames();

        // At 90 degrees the half-height equals the distance, so at 3 the half-width is 6.
        Near.Equal(new Vector3(-6, 3, 3), _camera.GetWorldCorners(3f)[1]);
        Near.Equal(new Vector3(4, 4, 4), InputUtils.GetMousePosition(world: true, _camera, new Vector3(0, 0, 4)));
    }
}
