/*
 * Checks how a camera's view is fitted to the shape of the window, and how view-based offsets map
 * to the world. Each test builds its own camera in the scene run that _run holds, which Dispose
 * ends afterwards. Fitting is checked straight after the maintainer is added, and again over
 * frames.
 */
namespace CorvaneExtra.Tests;

public sealed class CameraFitTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The orthographic sizes come from 16 and 9 / aspect: at 9 / 19.5 these are 16 and 19.5, and
    /// isMax picks the smaller. An aspect of 0 or NaN leaves the size at 5.
    /// </summary>
    [Theory]
    [InlineData(true, 9f / 19.5f, false, 19.5f)]
    [InlineData(true, 9f / 19.5f, true, 16f)]
    [InlineData(true, 16f / 9f, false, 16f)]
    [InlineData(true, 0f, false, 5f)]
    [InlineData(true, float.NaN, false, 5f)]
    [InlineData(false, 0.5f, false, 72.1f)]
    [InlineData(false, 0.5f, true, 60f)]
    public void The_view_is_fitted_to_the_aspect(bool isOrthographic, float aspect, bool isMax, float expected)
    {
        var camera = new SceneObject("camera").Add(new Camera { IsOrthographic = isOrthographic, Aspect = aspect });
        camera.SceneObject.Add(new CameraMaintainer { isMax = isMax });

        Assert.Equal(expected, isOrthographic ? camera.OrthographicSize : camera.FieldOfView, 0.05f);
    }

    [Fact]
    public void The_view_is_fitted_again_only_when_the_window_changes()
    {
        // The maintainer comes before the camera, so adding it has nothing to fit and the size of
        // 3 survives.
        var maintainer = new SceneObject("camera").Add(new CameraMaintainer());
        var camera = maintainer.SceneObject.Add(new Camera { OrthographicSize = 3f });
        _run.Frames(2);
        Assert.Equal(3f, camera.OrthographicSize);

        _run.input.ScreenSize = new Vector2(300, 900);
        _run.Frames();
        // 300 / 900 is an aspect of 1/3, and 9 / (1/3) is 27.
        Assert.Equal(27f, camera.OrthographicSize, 0.001f);
    }

    /// <summary>
    /// A Normalized offset of 1 spans the full view width: 2 * 5 * 2 = 20.
    /// </summary>
    [Theory]
    [InlineData(ViewBasedPosition.Type.Normalized, 20f)]
    [InlineData(ViewBasedPosition.Type.OrthoSized, 2f)]
    [InlineData(ViewBasedPosition.Type.OrthoWidthSized, 1f)]
    [InlineData(ViewBasedPosition.Type.WorldSpace, 1f)]
    public void A_view_based_offset_goes_to_the_world_and_back(ViewBasedPosition.Type type, float worldX)
    {
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 5f, Aspect = 2f });
        var place = new ViewBasedPosition { anchor = new(0.5f, 0.5f, 0f), position = Vector3.UnitX, type = type };

        var world = place.TransformPosition(camera, distance: 10f);

        Assert.Equal(0f, Vector3.Distance(new Vector3(worldX, 0f, 10f), world), 0.001f);
        Assert.Equal(0f, Vector3.Distance(place.position, place.InverseTransformPosition(camera, 10f, world)), 0.001f);
    }
}
