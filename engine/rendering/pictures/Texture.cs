using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>A picture made of pixels, which do not change once it exists.</summary>
public sealed class Texture : Picture
{
    private readonly Color32[] _pixels;

    /// <param name="pixels">Row by row from the top left.</param>
    public Texture(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, Size) = (width, height, new(width, height));
        _pixels = pixels.ToArray();
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; init; }

    /// <summary>Row by row from the top left.</summary>
    public ReadOnlySpan<Color32> Pixels => _pixels;

    /// <summary>Reads the bytes of an image file; null when they are not a whole image.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: var width, Height: var height } })
            return null;

        return codec.GetPixels(Format(width, height), out var bytes) == SKCodecResult.Success
            ? new(width, height, MemoryMarshal.Cast<byte, Color32>(bytes))
            : null;
    }

    /// <summary>Counted from the bottom left, like every other place.</summary>
    public Color32 GetPixel(int x, int y) => Pixels.Slice((Height - 1 - y) * Width, Width)[x];

    /// <summary>The colour at a point from (0, 0), bottom left, to (1, 1). Beyond that, the edge goes on.</summary>
    public Color Sample(Vector2 uv)
    {
        var at = Vector2.Clamp(uv * Size - new Vector2(0.5f), Vector2.Zero, Size - Vector2.One);
        if (Filter == TextureFilter.Point)
            return GetPixel((int)(at.X + 0.5f), (int)(at.Y + 0.5f));

        var (left, bottom) = ((int)at.X, (int)at.Y);
        var (right, top) = (Math.Min(left + 1, Width - 1), Math.Min(bottom + 1, Height - 1));
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(right, bottom), at.X - left),
            Color.Lerp(GetPixel(left, top), GetPixel(right, top), at.X - left),
            at.Y - bottom);
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(SKPngEncoderOptions.Default)!;
        return png.ToArray();
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        using var image = ToImage();
        var filter = Filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear;
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(filter));
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), MemoryMarshal.AsBytes(Pixels));
}
