/*
 * Checks the pictures that a preview generator takes of a scene object: their pixels, their size,
 * their timing and the traces they leave. The constructor builds one small subject that the tests
 * photograph, directly or as a clone. An immediate capture returns its texture, while a delayed
 * one returns null and delivers through the callback, so those tests collect results in lists and
 * let the run advance. Tests that need other settings work on a copy of the shared Default
 * generator.
 */
using static CorvaneExtra.PreviewGenerator;

namespace CorvaneExtra.Tests;

/// <summary>The subject is two units by one: a red mesh top left, and a blue sprite on the right.</summary>
public sealed class PreviewTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the run exists before the subject is created.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly SceneObject _subject = new("subject", new() { LocalPosition = new(3, 4, 5) });

    public PreviewTests()
    {
        // The triangle fills only the upper left of its square, so the lower right of the left
        // half shows the background.
        _subject.Add(new MeshFilter { Mesh = new([new(-1, -0.5f, 0), new(-1, 0.5f, 0), new(0, 0.5f, 1)], [0, 1, 2]) });
        _subject.Add(new MeshRenderer { Material = new() { Color = Color.Red } });
        _subject.CreateChild("tile", at: new(0.5f, 0))
            .Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Blue });
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_preview_shows_the_object_and_leaves_the_scene_as_it_was(bool clone, bool isTransparent)
    {
        var generator = Default.Copy();
        (generator.transparentBackground, generator.solidBackgroundColor) = (isTransparent, Color.Green);

        var texture = generator.CreatePreview(_subject, clone)!;

        Assert.Equal((64, 32), (texture.Width, texture.Height));
        // At 32 pixels a unit, (4, 28) lies on the triangle, (28, 4) in the empty corner beside
        // it, and (63, 0) on the outermost corner of the sprite, which shows that the picture is
        // cut exactly to the bounds.
        Assert.Equal(
            [Color.Red, isTransparent ? Color.Clear : Color.Green, Color.Blue],
            new Color[] { texture.GetPixel(4, 28), texture.GetPixel(28, 4), texture.GetPixel(63, 0) });
        // A clone left behind would be a second root. Without a clone the subject itself is used,
        // so its place must be the same afterwards.
        Assert.Same(_subject, Assert.Single(Scenes.Active.Roots));
        Assert.Equal(new Vector3(3, 4, 5), _subject.Transform.Position);
    }

    /// <summary>
    /// For a subject of 2 by 1, Fit brings the longer side to 256, Fill the shorter one, and
    /// Stretch ignores the proportions. A subject without height still gets one row of pixels.
    /// </summary>
    [Theory]
    [InlineData(ImageSizeType.Fit, 2f, 1f, 256, 128)]
    [InlineData(ImageSizeType.Fill, 2f, 1f, 512, 256)]
    [InlineData(ImageSizeType.Stretch, 2f, 1f, 256, 256)]
    [InlineData(ImageSizeType.PixelsPerUnit, 128f, 32f, 2048, 512)]
    [InlineData(ImageSizeType.Fit, 2f, 0f, 256, 1)]
    public void The_size_follows_the_sizing_rule(ImageSizeType rule, float x, float y, int width, int height) =>
        Assert.Equal(
            new Vector2Int(width, height),
            new PreviewGenerator { sizingType = rule }.GetImageSize(new(default, new(x, y, 1))));

    [Fact]
    public void Delayed_previews_never_share_a_place_and_arrive_through_the_callback()
    {
        List<float> places = [];
        List<Texture?> textures = [];
        var slow = Default.Copy().SetTiming(CaptureTiming.NextSecond)
            .OnPreCaptured(copy => places.Add(copy.Transform.Position.X - 9999f)).OnCaptured(textures.Add);

        // This copy keeps the callbacks set on slow, so its place and texture land in the same
        // lists, making three of each.
        Assert.Null(slow.Copy().SetTiming(CaptureTiming.NextFrame).CreatePreview(_subject));
        slow.CreatePreview(_subject);
        // Two frames are enough for the next-frame capture to finish, so the count below covers
        // only the two slow ones.
        _run.Frames(2);
        slow.CreatePreview(_subject);
        Assert.Equal(2, LatePreviewQueued);
        _run.Seconds(1.1f);

        // Places lie 100 units apart. The third capture gets 200 although the first has finished
        // by then, so a place is not handed out again while others still wait.
        Assert.Equal([0f, 100f, 200f], places);
        Assert.Equal([64, 64, 64], textures.Select(texture => texture!.Width));
        Assert.Equal(0, LatePreviewQueued);
    }

    [Fact]
    public void Components_can_dress_up_for_the_picture_and_an_unseen_object_gives_none()
    {
        _subject.Add<TurnsYellow>();
        List<Texture?> textures = [];
        var generator = Default.Copy().OnCaptured(textures.Add);

        // Without a clone the component recolours the subject's own sprite, so it must be blue
        // again as soon as the call returns.
        generator.CreatePreview(_subject, clone: false);
        Assert.Equal(Color.Blue, _subject.FindInChildren<SpriteRenderer>()!.Color);
        // With no renderer enabled there is nothing to show; the callback is still called, but
        // with null.
        _subject.FindAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);
        generator.CreatePreview(_subject);

        Assert.Equal([(Color32)Color.Yellow, null], textures.Select(texture => texture?.GetPixel(50, 16)));
    }

    private sealed class TurnsYellow : Component, IPreviewComponent
    {
        public void OnPreviewCapturing() => FindInChildren<SpriteRenderer>()!.Color = Color.Yellow;

        public void OnPreviewCaptured() => FindInChildren<SpriteRenderer>()!.Color = Color.Blue;
    }
}
