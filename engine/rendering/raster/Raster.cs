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

    private Raster(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    /// <summary>With the gutter.</summary>
    public int Width { get; }

    /// <summary>With the gutter.</summary>
    public int Height { get; }

    public uint[] Pixels { get; }

    internal SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints a picture with <paramref name="scale"/> pixels to each of its own. Safe on any thread.</summary>
    public static Raster Of(Picture picture, float scale)
    {
        var size = picture.Size * scale;
        var raster = new Raster(Side(size.X), Side(size.Y));
        raster.Paint(picture);
        raster.FillGutter();
        return raster;

        static int Side(float length) =>
            Math.Clamp((int)MathF.Ceiling(length), 1, LongestSide - 2 * Gutter) + 2 * Gutter;
    }

    /// <summary>Where a point of the picture lies in these pixels, from the top left.</summary>
    public Vector2 Locate(Vector2 uv) =>
        new(Gutter + uv.X * (Width - 2 * Gutter), Gutter + (1f - uv.Y) * (Height - 2 * Gutter));

    private void Paint(Picture picture)
    {
        using var pinned = new PinnedGCHandle<uint[]>(Pixels);
        using var surface = SKSurface.Create(Format, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        var canvas = surface.Canvas;
        canvas.Translate(Gutter, Gutter);
        canvas.Scale((Width - 2 * Gutter) / picture.Size.X, (Height - 2 * Gutter) / picture.Size.Y);
        picture.Paint(canvas);
    }

    private void FillGutter()
    {
        for (var row = 0; row < Pixels.Length; row += Width)
        {
            Pixels[row] = Pixels[row + 1];
            Pixels[row + Width - 1] = Pixels[row + Width - 2];
        }

        Array.Copy(Pixels, Width, Pixels, 0, Width);
        Array.Copy(Pixels, Pixels.Length - 2 * Width, Pixels, Pixels.Length - Width, Width);
    }
}
