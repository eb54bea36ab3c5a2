using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>A picture as premultiplied RGBA pixels, top row first, inside a gutter that repeats its edge.</summary>
public sealed class Raster
{
    /// <summary>Filtering reads one pixel past the edge; in an atlas that would be the neighbour's.</summary>
    public const int Gutter = 1;

    /// <summary>The longest side that every graphics card accepts.</summary>
    public const int LongestSide = 4096;

    private Raster(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>With the gutter.</summary>
    public int Width { get; }

    /// <summary>With the gutter.</summary>
    public int Height { get; }

    /// <summary>Width times height of them, row by row.</summary>
    public uint[] Pixels { get; }

    public int PixelCount => Width * Height;

    internal SKImageInfo Format => FormatOf(Width, Height);

    /// <summary>Paints a picture with <paramref name="scale"/> pixels to each of its own. Safe on any thread.</summary>
    public static Raster Of(Picture picture, float scale)
    {
        var (width, height) = SizeOf(picture, scale);
        var raster = new Raster(width, height, new uint[width * height]);
        Paint(picture, width, height, raster.Pixels);
        return raster;
    }

    /// <summary>The width and height, gutter included, of the raster that <see cref="Of"/> would paint.</summary>
    public static (int Width, int Height) SizeOf(Picture picture, float scale)
    {
        var size = picture.Size * scale;
        return (Side(size.X), Side(size.Y));

        static int Side(float length) =>
            Math.Clamp((int)MathF.Ceiling(length), 1, LongestSide - 2 * Gutter) + 2 * Gutter;
    }

    /// <summary>
    /// Paints a raster of the size that <see cref="SizeOf"/> gave into pixels of the caller's, which need not be
    /// cleared: width times height of them, row by row. Safe on any thread.
    /// </summary>
    public static unsafe void Paint(Picture picture, int width, int height, Span<uint> pixels)
    {
        pixels = pixels[..(width * height)];
        pixels.Clear();
        fixed (uint* first = pixels)
        {
            using var surface = SKSurface.Create(FormatOf(width, height), (nint)first);
            var canvas = surface.Canvas;
            canvas.Translate(Gutter, Gutter);
            canvas.Scale((width - 2 * Gutter) / picture.Size.X, (height - 2 * Gutter) / picture.Size.Y);
            picture.Paint(canvas);
        }

        FillGutter(width, pixels);
    }

    /// <summary>Where a point of the picture lies in these pixels, from the top left.</summary>
    public Vector2 Locate(Vector2 uv) => Locate(Width, Height, uv);

    /// <summary>Where a point of a picture lies in a raster of this size, from the top left.</summary>
    public static Vector2 Locate(int width, int height, Vector2 uv) =>
        new(Gutter + uv.X * (width - 2 * Gutter), Gutter + (1f - uv.Y) * (height - 2 * Gutter));

    private static SKImageInfo FormatOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void FillGutter(int width, Span<uint> pixels)
    {
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels[..width]);
        pixels.Slice(pixels.Length - 2 * width, width).CopyTo(pixels[^width..]);
    }
}
