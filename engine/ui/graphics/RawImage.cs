namespace Whiskerline.Engine;

/// <summary>Shows a window onto a picture that repeats without end in both directions.</summary>
public class RawImage : Graphic
{
    private readonly CroppingSink _cropped = new();

    public RawImage() => Kept = GetType() == typeof(RawImage) ? new() : null;

    public Sprite? Picture { get; set => Change(ref field, value); }

    /// <summary>The window, in whole pictures: (0, 0, 3, 2) shows three across and two up.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    protected internal override void Draw(DrawList list, Color color)
    {
        if (UvRect.Width <= 0f || UvRect.Height <= 0f)
            return;

        var box = RectTransform.Rect;
        var tile = box.Size / UvRect.Size;
        var hidden = UvRect.Min - new Vector2(MathF.Floor(UvRect.X), MathF.Floor(UvRect.Y));
        (_cropped.Target, _cropped.Window) = (list, box);

        for (var row = 0; row < hidden.Y + UvRect.Height; row++)
        {
            for (var column = 0; column < hidden.X + UvRect.Width; column++)
            {
                var area = new Rect(box.Min + (new Vector2(column, row) - hidden) * tile, tile);
                _cropped.AddQuad(Picture ?? Sprite.White, area, new Rect(0, 0, 1, 1), color);
            }
        }
    }
}
