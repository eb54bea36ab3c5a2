using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>
/// Paints a draw list without a window or a graphics card, so that a headless frame can be looked at.
/// </summary>
public static class SoftwarePainter
{
    // A little finer than the screen, or every picture that lies between two pixels would be softened.
    private const float Oversampling = 1.4f;
    private const float GreatestScale = 8f;

    public static void SavePng(DrawList list, string path)
    {
        using var bitmap = Paint(list);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(list.Background));
        canvas.Translate(0f, list.Size.Y);
        canvas.Scale(1f, -1f);

        var rasters = new Dictionary<(Picture, float), Raster>();
        foreach (var command in list.Commands)
        {
            var scale = command.Scale > 0f ? MathF.Min(command.Scale * Oversampling, GreatestScale) : 1f;
            scale = MathF.Ceiling(scale * 20f) / 20f;
            if (!rasters.TryGetValue((command.Picture, scale), out var raster))
                rasters[(command.Picture, scale)] = raster = Raster.Of(command.Picture, scale);

            using var restore = new SKAutoCanvasRestore(canvas);
            if (command.Clip is { } clip)
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            PaintQuads(canvas, list.Vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), raster);
        }

        return bitmap;
    }

    private static void PaintQuads(SKCanvas canvas, ReadOnlySpan<Vertex> quads, Raster raster)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var count = quads.Length / 4 * corners.Length;
        var (positions, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);
        for (var i = 0; i < count; i++)
        {
            var corner = corners[i % corners.Length];
            var vertex = quads[i / corners.Length * 4 + corner];

            // Skia skips a triangle that shows only a line or a point of its picture; a nudge gives it an area.
            var texel = raster.Locate(vertex.Uv) + 0.01f * new Vector2(corner is 1 or 2 ? 1 : 0, corner >= 2 ? -1 : 0);
            positions[i] = new SKPoint(vertex.Position.X, vertex.Position.Y);
            texels[i] = new SKPoint(texel.X, texel.Y);
            colors[i] = ToSkia(vertex.Color);
        }

        using var image = SKImage.FromPixelCopy(raster.Format, MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
