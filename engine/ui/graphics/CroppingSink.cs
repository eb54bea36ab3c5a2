namespace Whiskerline.Engine;

/// <summary>Passes on the part of each quad that lies inside a window.</summary>
internal sealed class CroppingSink : IQuadSink
{
    public IQuadSink? Target { get; set; }
    public Rect Window { get; set; }

    public void AddQuad(Picture picture, Rect area, Rect uv, Color color)
    {
        var min = Vector2.Max(area.Min, Window.Min);
        var size = Vector2.Min(area.Max, Window.Max) - min;
        if (size.X <= 0f || size.Y <= 0f)
            return;

        var uvPerUnit = uv.Size / area.Size;
        var shown = new Rect(uv.Min + (min - area.Min) * uvPerUnit, size * uvPerUnit);
        Target?.AddQuad(picture, new Rect(min, size), shown, color);
    }
}
