using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>
/// Paints a draw list without a window or a graphics card, for headless frames, render targets and image effects.
/// </summary>
public sealed class SoftwarePainter
{
    // A little finer than the screen, or every picture that lies between two pixels would be softened.
    private const float Oversampling = 1.4f;
    private const float GreatestScale = 8f;

    // Only what the last list showed is kept for the next.
    private Dictionary<(Picture, float), Raster> _rasters = [];
    private Dictionary<(Picture, float), Raster> _earlierRasters = [];

    public static void SavePng(DrawList list, string path)
    {
        using var bitmap = Paint(list);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public static SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        new SoftwarePainter().Paint(list, canvas);
        return bitmap;
    }

    /// <summary>Replaces the pixels of a target that has the list's size.</summary>
    internal void Paint(DrawList list, RenderTarget target)
    {
        using var pinned = new PinnedGCHandle<Color32[]>(target.Pixels);
        using var surface = SKSurface.Create(target.Format, Marshal.UnsafeAddrOfPinnedArrayElement(target.Pixels, 0));
        Paint(list, surface.Canvas);
    }

    private void Paint(DrawList list, SKCanvas canvas)
    {
        canvas.Clear(ToSkia(list.Background));
        canvas.Translate(0f, list.Size.Y);
        canvas.Scale(1f, -1f);

        (_earlierRasters, _rasters) = (_rasters, _earlierRasters);
        foreach (var command in list.Commands)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            if (command.Clip is { } clip)
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            PaintQuads(canvas, list.Vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), RasterFor(command));
        }

        _earlierRasters.Clear();
    }

    private Raster RasterFor(in DrawCommand command)
    {
        if (command.Picture is RenderTarget changing)
            return Raster.Of(changing, 1f);

        var scale = command.Scale > 0f ? MathF.Min(command.Scale * Oversampling, GreatestScale) : 1f;
        scale = MathF.Ceiling(scale * 20f) / 20f;
        var key = (command.Picture, scale);
        if (!_rasters.TryGetValue(key, out var raster))
            _rasters[key] = raster = _earlierRasters.GetValueOrDefault(key) ?? Raster.Of(command.Picture, scale);
        return raster;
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
