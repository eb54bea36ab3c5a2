namespace Whiskerline.Engine;

/// <summary>The guide lines of one frame, in the world.</summary>
internal sealed class GuideSheet
{
    private const float WidthInPixels = 1.5f;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    public Color Color { get; set; } = Color.White;
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public void Add(Vector3 from, Vector3 to) =>
        _lines.Add((Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));

    public void Clear()
    {
        _lines.Clear();
        Color = Color.White;
        Matrix = Matrix4x4.Identity;
    }

    public void Draw(DrawList list, Camera camera)
    {
        foreach (var (from, to, color) in _lines)
        {
            list.Ribbon.Add(camera.WorldToScreen(from).AsVector2(), WidthInPixels, color, along: 0f);
            list.Ribbon.Add(camera.WorldToScreen(to).AsVector2(), WidthInPixels, color, along: 0f);
            list.Ribbon.Draw(Sprite.White);
        }
    }
}
