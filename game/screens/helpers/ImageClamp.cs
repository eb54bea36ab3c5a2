namespace Whiskerline.Game;

/// <summary>Scrolls the repeating picture on its object at a steady speed.</summary>
public sealed class ImageClamp : Component
{
    /// <summary>The way that the picture is seen to move.</summary>
    public enum EDirection
    {
        Left,
        Right,
        Up,
        Down,
    }

    public EDirection eDirection = EDirection.Right;

    /// <summary>Whole pictures a second.</summary>
    public float speed;

    private RawImage? _image;

    protected override void OnCreate() => _image = Get<RawImage>();

    protected override void OnFrame()
    {
        var direction = eDirection switch
        {
            EDirection.Left => Vector2.UnitX,
            EDirection.Right => -Vector2.UnitX,
            EDirection.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        _image?.UvRect = new Rect(_image.UvRect.Min + direction * speed * Time.Delta, _image.UvRect.Size);
    }
}
