using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>A picture whose pixels can be drawn into, again and again. It starts transparent.</summary>
public sealed class RenderTarget : Picture
{
    public RenderTarget(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Size) = (width, height, new(width, height));
        Pixels = new Color32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied, row by row from the top left.</summary>
    public Color32[] Pixels { get; }

    internal SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>With straight alpha, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        Color stored = At(x, y);
        return stored.A > 0f ? (stored * (1f / stored.A)).WithAlpha(stored.A) : Color.Clear;
    }

    /// <summary>Replaces the pixels with another target's, which a material treats as its texture.</summary>
    public void CopyFrom(RenderTarget source, Material? material = null)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var uv = new Vector2(x + 0.5f, y + 0.5f) / Size;
                var color = source.GetPixel((int)(uv.X * source.Width), (int)(uv.Y * source.Height));
                At(x, y) = (Color32)Premultiplied(material?.Shade(new(color, uv, uv, -Vector3.UnitZ)) ?? color);
            }
        }
    }

    /// <summary>A lasting copy of the pixels as they are now. Without alpha, they are shown over black.</summary>
    public Texture ToTexture(bool hasAlpha = true, TextureFilter filter = TextureFilter.Linear)
    {
        var copy = new Color32[Pixels.Length];
        for (var i = 0; i < copy.Length; i++)
            copy[i] = hasAlpha ? (Color32)GetPixel(i % Width, Height - 1 - i / Width) : Pixels[i] with { A = 255 };
        return new Texture(Width, Height, copy) { Filter = filter };
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Lays a colour over a pixel.</summary>
    internal void Blend(int x, int y, Color color)
    {
        ref var pixel = ref At(x, y);
        var over = Premultiplied(color);
        pixel = (Color32)(over + (Color)pixel * (1f - over.A));
    }

    private static Color Premultiplied(Color color)
    {
        var c = Vector4.Clamp(Channels.Of(color), Vector4.Zero, Vector4.One);
        return new Color(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
    }

    private ref Color32 At(int x, int y) => ref Pixels.AsSpan((Height - 1 - y) * Width, Width)[x];
}
