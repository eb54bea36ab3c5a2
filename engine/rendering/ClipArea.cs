namespace Whiskerline.Engine;

/// <summary>
/// Confines what the renderers on and under its object draw to a rectangle of its own space, as each camera sees it.
/// The nearest one above a renderer decides, so one without an area lets its branch draw anywhere again.
/// </summary>
public sealed class ClipArea : Component
{
    /// <summary>In the object's local space; none leaves its branch unclipped.</summary>
    public Rect? Area { get; set; }

    /// <summary>The area as a camera shows it, in screen pixels: the upright box round its corners.</summary>
    internal Rect? OnScreen(Camera camera)
    {
        if (Area is not { } area)
            return null;

        var toWorld = Transform.LocalToWorld;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.XMax, area.YMin), area.Max, new(area.XMin, area.YMax)];
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreen(Vector3.Transform(corner.WithZ(0f), toWorld)).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.FromMinMax(min, max);
    }

    private protected override void OnRunningChanged() => Runtime.Current.Stage.CountClipChange(IsRunning);
}
