namespace Whiskerline.Engine;

/// <summary>
/// Scales its canvas so that the reference size just fits the window. The canvas still covers the whole window, so it
/// is wider or taller than the reference when the shapes differ.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080f, 1920f);

    /// <summary>Screen pixels to one layout pixel.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
}
