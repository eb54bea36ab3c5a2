namespace Whiskerline.Engine;

/// <summary>Passes on the part of each quad that lies inside a window.</summary>
internal sealed class CroppingSink : IQuadSink
{
    public IQuadSink? Target { get; set; }
    public Rect Window { get; set; }

    public void AddQuad(Picture picture, Rect area, Rect uv, Color color)
    {
        var inside = area.Intersect(Window);
        if (inside.Width <= 0f || inside.Height <= 0f)
            return;

        var uvPerUnit = uv.Size / area.Size;
        var shown = new Rect(uv.Min + (inside.Min - area.Min) * uvPerUnit, inside.Size * uvPerUnit);
        Target?.AddQuad(picture, inside, shown, color);
    }
}
