namespace Whiskerline.Engine;

/// <summary>
/// Confines what the renderers on and under its object draw to a rectangle of its own space, as each camera sees it.
/// The nearest one above a renderer decides, so one without an area lets its branch draw anywhere again.
/// </summary>
public sealed class ClipArea : Component
{
    /// <summary>In the object's local space; none leaves its branch unclipped.</summary>
    public Rect? Area { get; set; }

    /// <summary>What <see cref="OnScreen"/> gave in a pass, for the area and placement of the time.</summary>
    private (int Pass, int Version, Rect Area, Rect OnScreen) _seen = (-1, -1, default, default);

    /// <summary>
    /// The area as a camera shows it, in screen pixels: the upright box round its corners. Every renderer under the
    /// area asks in every pass of the drawing, which shows one camera, so the answer is kept for the pass.
    /// </summary>
    internal Rect? OnScreen(Camera camera, int pass)
    {
        if (Area is not { } area)
            return null;

        if (_seen.Pass != pass || _seen.Version != Transform.Version || _seen.Area != area)
            _seen = (pass, Transform.Version, area, OnScreen(camera, area));
        return _seen.OnScreen;
    }

    private Rect OnScreen(Camera camera, Rect area)
    {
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
