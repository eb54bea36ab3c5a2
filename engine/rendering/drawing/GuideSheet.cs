/*
 * Holds line segments in world space and draws them as thin ribbons on the screen. Clear refills
 * the lines from the timed traces, Add appends more, and Draw only reads them, so it can run once
 * per camera.
 */
namespace Whiskerline.Engine;

/// <summary>The guide lines of one frame, in the world.</summary>
internal sealed class GuideSheet
{
    private const float WidthInPixels = 1.5f;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];
    private readonly List<(Vector3 From, Vector3 To, Color Color, float Until)> _traces = [];

    public Color Color { get; set; } = Color.White;
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>
    /// Matrix and Color are applied here, so later changes to them leave this line alone.
    /// </summary>
    public void Add(Vector3 from, Vector3 to) =>
        _lines.Add((Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));

    public void AddTrace(Vector3 from, Vector3 to, Color color, float until) => _traces.Add((from, to, color, until));

    /// <summary>Begins a frame's sheet with only the traces on it.</summary>
    public void Clear()
    {
        _lines.Clear();
        foreach (var (from, to, color, _) in _traces)
            _lines.Add((from, to, color));
        // Removal follows the copying, so a trace with Until 2 still gets its lines when Clear
        // runs at 2, then goes.
        _traces.RemoveAll(static trace => trace.Until <= Time.Now);
        Color = Color.White;
        Matrix = Matrix4x4.Identity;
    }

    public void Draw(DrawList list, Camera camera)
    {
        foreach (var (from, to, color) in _lines)
        {
            var (start, end) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
            // In perspective, one end at depth 0 or less drops the whole line: it is not cut
            // short.
            if (!camera.IsOrthographic && MathF.Min(start.Z, end.Z) <= 0f)
                continue;

            list.Ribbon.Add(start.AsVector2(), WidthInPixels, color, along: 0f);
            list.Ribbon.Add(end.AsVector2(), WidthInPixels, color, along: 0f);
            list.Ribbon.Draw(Sprite.White);
        }
    }
}
