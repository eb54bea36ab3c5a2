namespace Whiskerline.Engine.Tests;

/// <summary>A run with one overlay canvas on a screen where a layout pixel is half a screen pixel.</summary>
internal sealed class UiRun : TestRun
{
    public UiRun()
    {
        input.ScreenSize = new Vector2(540, 960);
        Canvas = Canvas.Create("canvas");
        Frames();
    }

    public Canvas Canvas { get; }

    public RectTransform Box(Vector2 at, Vector2 size, Component? parent = null) =>
        (parent ?? Canvas).CreateRect("box").Place(Alignment.Center, at, size);

    /// <summary>A component on a new block that catches the pointer.</summary>
    public T Block<T>(T component, Vector2 at = default, float size = 200f, Component? parent = null)
        where T : Component
    {
        var box = Box(at, new Vector2(size), parent);
        box.Add(new Image());
        return box.Add(component);
    }

    public void Click(UiComponent target) => Tap(target.RectTransform.ScreenRect.Center);

    /// <summary>The screen box round all that is drawn.</summary>
    public Rect DrawnArea()
    {
        var corners = Runtime.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"Expected {expected.Min} to {expected.Max}, got {actual.Min} to {actual.Max}.");
}
