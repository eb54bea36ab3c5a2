/*
 * Renders a red triangle and a preview of it in a real window, and compares four screenshot pixels
 * with the expected colours. The test launches its own assembly in place of the game, so Main runs
 * in the child process and opens a MainWindow on the scene from Compose, while the test watches
 * through WindowRun.
 */
using CorvaneExtra;
using SkiaSharp;

namespace Whiskerline.Desktop.Tests;

/// <summary>The game shows no mesh and no preview, so this opens the same window on a scene of its own.</summary>
public sealed class PreviewInWindowTests
{
    private const int Side = 400;

    internal static void Main()
    {
        // Log text goes to the error stream, so the test's check for empty errors also catches
        // logged messages.
        Log.Written += static (_, text) => Console.Error.WriteLine(text);
        if (!Sdl.TryOpenDisplay(out _))
            return;

        using var window = new MainWindow(new Vector2(Side), Compose, meter: null);
        window.Run();
    }

    [WindowFact]
    public void A_mesh_and_its_preview_reach_the_screen_the_right_way_up()
    {
        using var run = new WindowRun(
            adjust: command => command.ArgumentList[0] = typeof(PreviewInWindowTests).Assembly.Location);
        run.Until(() => Quarters(run).Contains(SKColors.Red));

        // The mesh fills the top left half of its quarter, and the preview that of the bottom right quarter.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Blue], Quarters(run));
        Assert.Equal((0, ""), run.Quit());
    }

    private static SKColor[] Quarters(WindowRun run)
    {
        using var picture = run.Screenshot();
        // A quarter is 200 pixels wide, and a point lies in its top left half when its offsets add
        // up to less than 200: 30 + 60 = 90 is red, 170 + 140 = 310 is blue. The last two points
        // are the first two moved by 200 each way.
        return [At(30, 60), At(170, 140), At(230, 260), At(370, 340)];

        SKColor At(int x, int y) => picture.GetPixel(x, y);
    }

    private static Runtime Compose(Vector2 screenSize)
    {
        var runtime = new Runtime(new() { ScreenSize = screenSize });
        new SceneObject("camera", new() { LocalPosition = new(0, 0, -10) })
            .Add(new Camera { OrthographicSize = 1, Background = Color.Blue });

        var subject = new SceneObject("subject");
        subject.Add(new MeshFilter { Mesh = new([new(-1, 0, 0), new(-1, 1, 0), new(0, 1, 0)], [0, 1, 2]) });
        subject.Add(new MeshRenderer { Material = new() { Color = Color.Red } });

        var preview = PreviewGenerator.Default.CreatePreview(subject)!;
        new SceneObject("preview").Add(new PictureView(preview, new Rect(0, -1, 1, 1)));
        return runtime;
    }

    private sealed class PictureView(Picture picture, Rect area) : Renderer
    {
        protected override void Draw(DrawList list) => list.AddQuad(picture, area, Color.White);
    }
}
