using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>One character of a font as a white picture, optionally grown by an outline.</summary>
public sealed class Glyph : Picture
{
    // Leaves room for the soft edge, which would otherwise be cut off square.
    private const float Margin = 3f;

    private readonly SKPath _shape;
    private readonly SKRect _ink;
    private readonly float _outline;

    internal Glyph(SKPath shape, float advance, float outline)
    {
        _shape = shape;
        _outline = outline;
        _ink = SKRect.Inflate(shape.TightBounds, outline + Margin, outline + Margin);

        IsBlank = shape.IsEmpty;
        Size = new Vector2(_ink.Width, _ink.Height);
        Advance = advance / Font.PixelsPerEm;
        Box = new Rect(new Vector2(_ink.Left, -_ink.Bottom) / Font.PixelsPerEm, Size / Font.PixelsPerEm);
    }

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>Where the picture goes, in ems from the pen on the baseline.</summary>
    public Rect Box { get; }

    /// <summary>True for a space: there is nothing to draw.</summary>
    public bool IsBlank { get; }

    protected internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-_ink.Left, -_ink.Top);
        lock (_shape)
        {
            canvas.DrawPath(_shape, paint);
            if (_outline <= 0f)
                return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = _outline * 2f;
            canvas.DrawPath(_shape, paint);
        }
    }
}
