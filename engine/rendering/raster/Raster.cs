using System.Runtime.InteropServices;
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

    /// <summary>
    /// Width times height of them, row by row. A raster painted into an array of the caller's may have more after them.
    /// </summary>
    public uint[] Pixels { get; }

    public int PixelCount => Width * Height;

    internal SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints a picture with <paramref name="scale"/> pixels to each of its own. Safe on any thread.</summary>
    public static Raster Of(Picture picture, float scale) => Of(picture, scale, static count => new uint[count]);

    /// <summary>
    /// Paints into an array from <paramref name="allocate"/>, which is handed the number of pixels and gives an array
    /// at least that long; it need not be cleared.
    /// </summary>
    public static Raster Of(Picture picture, float scale, Func<int, uint[]> allocate)
    {
        var size = picture.Size * scale;
        var (width, height) = (Side(size.X), Side(size.Y));
        var raster = new Raster(width, height, allocate(width * height));
        raster.Paint(picture);
        raster.FillGutter();
        return raster;

        static int Side(float length) =>
            Math.Clamp((int)MathF.Ceiling(length), 1, LongestSide - 2 * Gutter) + 2 * Gutter;
    }

    /// <summary>Where a point of the picture lies in these pixels, from the top left.</summary>
    public Vector2 Locate(Vector2 uv) => Locate(Width, Height, uv);

    /// <summary>Where a point of a picture lies in a raster of this size, from the top left.</summary>
    public static Vector2 Locate(int width, int height, Vector2 uv) =>
        new(Gutter + uv.X * (width - 2 * Gutter), Gutter + (1f - uv.Y) * (height - 2 * Gutter));

    private void Paint(Picture picture)
    {
        Pixels.AsSpan(0, PixelCount).Clear();
        using var pinned = new PinnedGCHandle<uint[]>(Pixels);
        using var surface = SKSurface.Create(Format, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        var canvas = surface.Canvas;
        canvas.Translate(Gutter, Gutter);
        canvas.Scale((Width - 2 * Gutter) / picture.Size.X, (Height - 2 * Gutter) / picture.Size.Y);
        picture.Paint(canvas);
    }

    private void FillGutter()
    {
        for (var row = 0; row < PixelCount; row += Width)
        {
            Pixels[row] = Pixels[row + 1];
            Pixels[row + Width - 1] = Pixels[row + Width - 2];
        }

        Array.Copy(Pixels, Width, Pixels, 0, Width);
        Array.Copy(Pixels, PixelCount - 2 * Width, Pixels, PixelCount - Width, Width);
    }
}
