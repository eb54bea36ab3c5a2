using SkiaSharp;

namespace Whiskerline.MapTool;

/// <summary>
/// How far a thing's solid colliders and its drawing part from one another, in world units: the farthest point of the
/// colliders from anything drawn, where the thing would rest on air, and the farthest drawn point from the colliders,
/// where something would pass through what is seen. Both are found on a raster of the drawing as the thing stands.
/// </summary>
public sealed class BodyFit : IDisposable
{
    /// <summary>Fine enough that a twentieth of a unit shows, as a few pixels.</summary>
    public const float PixelsPerUnit = 64f;

    /// <summary>A layer on which nothing of the game lies, so that a camera sees the measured drawing alone.</summary>
    private const int MeasuringLayer = 31;

    /// <summary>Room round the thing, so that the outline of neither touches the raster's edge.</summary>
    private const float Border = 0.5f;

    /// <summary>Units by which a point inside a collider may seem to lie outside it, as floats round.</summary>
    private const float Rounding = 1e-4f;

    /// <summary>A pixel that is at least this opaque is drawn.</summary>
    private const byte Opaque = 128;

    /// <summary>What is drawn, and what of it is drawn as solid: all but what is meant to have no collider.</summary>
    private readonly bool[] _drawn;
    private readonly bool[] _drawnSolid;
    private readonly bool[] _solid;
    private readonly SKBitmap _picture;

    private BodyFit(string name, Rect area, bool[] drawn, bool[] drawnSolid, bool[] solid, SKBitmap picture)
    {
        (Name, Area, _drawn, _drawnSolid, _solid, _picture) = (name, area, drawn, drawnSolid, solid, picture);
        ColliderBeyond = Farthest(_solid, _drawn, out var worstCollider);
        DrawingBeyond = Farthest(_drawnSolid, _solid, out var worstDrawing);
        (WorstCollider, WorstDrawing) = (worstCollider, worstDrawing);
    }

    public string Name { get; }

    /// <summary>The part of the world that was measured.</summary>
    public Rect Area { get; }

    /// <summary>Units from the farthest point of the colliders to the drawing.</summary>
    public float ColliderBeyond { get; }

    /// <summary>Units from the farthest drawn point to the colliders.</summary>
    public float DrawingBeyond { get; }

    public Vector2 WorstCollider { get; }

    public Vector2 WorstDrawing { get; }

    private int Width => _picture.Width;

    private int Height => _picture.Height;

    /// <summary>
    /// Measures the thing as it stands now: the solid colliders that take part, against the pictures and figures under
    /// it that are shown, effects and reactions apart. Drawn pixels within <paramref name="unsolid"/>, areas in the
    /// thing's own space, are meant to have no collider, and do not count; <paramref name="enclosed"/> is an area that
    /// the drawing closes in, such as the inside of bars, and counts as drawn.
    /// </summary>
    public static BodyFit Of(SceneObject thing, IReadOnlyList<Rect>? unsolid = null, Rect? enclosed = null)
    {
        var colliders = thing.FindAllInChildren<Collider2D>().FindAll(collider => collider is
        {
            IsRunning: true, IsTrigger: false, Body: null or { Simulated: true },
        });
        var drawings = thing.FindAllInChildren<Renderer>().FindAll(renderer => renderer switch
        {
            SpriteRenderer { IsRunning: true, Sprite.Name: var art } => !art.StartsWith("effects/")
                && !art.StartsWith("reactions/"),
            SkeletonAnimation { IsRunning: true } => true,
            _ => false,
        });

        var bounds = colliders.Select(collider => collider.Bounds).Concat(drawings.Select(drawing => drawing.Bounds));
        var (min, max) = bounds.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, next) => (Vector2.Min(box.Min, next.Min.XY()), Vector2.Max(box.Max, next.Max.XY())));
        var area = Rect.FromMinMax(min - new Vector2(Border), max + new Vector2(Border));
        var (width, height) = ((int)MathF.Ceiling(area.Width * PixelsPerUnit),
            (int)MathF.Ceiling(area.Height * PixelsPerUnit));
        area = new(area.X, area.Y, width / PixelsPerUnit, height / PixelsPerUnit);

        var picture = Render(drawings, area, width, height);
        var drawn = new bool[width * height];
        var drawnSolid = new bool[width * height];
        var solid = new bool[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var index = y * width + x;
                var point = area.Min + (new Vector2(x, y) + new Vector2(0.5f)) / PixelsPerUnit;
                var local = thing.Transform.InverseTransformPoint(point.WithZ(0f)).XY();
                var isShown = picture.GetPixel(x, height - 1 - y).Alpha >= Opaque;
                drawn[index] = isShown || enclosed?.Contains(local) == true;
                drawnSolid[index] = drawn[index] && unsolid?.Any(area => area.Contains(local)) != true;
                solid[index] = colliders.Exists(collider => IsWithin(collider, point));
            }
        }

        return new BodyFit(thing.Name, area, drawn, drawnSolid, solid, picture);
    }

    /// <summary>Whether a point lies in a collider: whether it is its own nearest point, but for rounding.</summary>
    private static bool IsWithin(Collider2D collider, Vector2 point) =>
        Vector2.DistanceSquared(collider.ClosestPoint(point), point) < Rounding * Rounding;

    /// <summary>
    /// The drawing, with red where the colliders reach beyond it and blue where it reaches beyond them, and a ring
    /// round the worst point of each.
    /// </summary>
    public SKBitmap Picture()
    {
        var overlay = _picture.Copy();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var index = y * Width + x;
                var (drawn, drawnSolid, solid) = (_drawn[index], _drawnSolid[index], _solid[index]);
                var tint = (drawn, solid) switch
                {
                    (false, true) => new SKColor(230, 30, 30, 200),
                    (true, false) when drawnSolid => new SKColor(30, 90, 240, 200),
                    (true, true) => new SKColor(255, 255, 255, 90),
                    _ => SKColors.Transparent,
                };
                if (tint.Alpha > 0)
                    overlay.SetPixel(x, Height - 1 - y, Blend(overlay.GetPixel(x, Height - 1 - y), tint));
            }
        }

        using var canvas = new SKCanvas(overlay);
        using var ring = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 3f, IsAntialias = true };
        foreach (var (point, distance) in new[] { (WorstCollider, ColliderBeyond), (WorstDrawing, DrawingBeyond) })
        {
            if (distance <= 0f)
                continue;

            var pixel = (point - Area.Min) * PixelsPerUnit;
            canvas.DrawCircle(pixel.X, Height - pixel.Y, distance * PixelsPerUnit + 4f, ring);
        }

        return overlay;
    }

    public void Dispose() => _picture.Dispose();

    private static SKBitmap Render(List<Renderer> drawings, Rect area, int width, int height)
    {
        var layers = drawings.Select(drawing => (drawing.SceneObject, drawing.SceneObject.Layer)).Distinct().ToList();
        var eye = new SceneObject("measuring eye");
        try
        {
            layers.ForEach(each => each.SceneObject.Layer = MeasuringLayer);
            eye.Transform.Position = area.Center.WithZ(-10f);
            var camera = eye.Add(new Camera
            {
                IsMain = false,
                OrthographicSize = area.Height / 2f,
                CullingMask = LayerMask.Of(MeasuringLayer),
            });
            camera.Enabled = false;
            var target = new RenderTarget(width, height);
            camera.Render(target);
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var pixel = target.Pixels[y * width + x];
                    bitmap.SetPixel(x, y, new SKColor(pixel.R, pixel.G, pixel.B, pixel.A));
                }
            }

            return bitmap;
        }
        finally
        {
            layers.ForEach(each => each.SceneObject.Layer = each.Layer);
            eye.Destroy();
        }
    }

    private static SKColor Blend(SKColor under, SKColor over)
    {
        var share = over.Alpha / 255f;
        byte Mix(byte below, byte above) => (byte)(below + (above - below) * share);
        return new SKColor(Mix(under.Red, over.Red), Mix(under.Green, over.Green), Mix(under.Blue, over.Blue), 255);
    }

    /// <summary>The greatest distance from a pixel of one set to the nearest of the other, and where it lies.</summary>
    private float Farthest(bool[] from, bool[] to, out Vector2 where)
    {
        var distances = DistancesTo(to);
        var (worst, at) = (0f, 0);
        for (var i = 0; i < from.Length; i++)
        {
            if (from[i] && distances[i] > worst)
                (worst, at) = (distances[i], i);
        }

        where = Area.Min + (new Vector2(at % Width, at / Width) + new Vector2(0.5f)) / PixelsPerUnit;
        return MathF.Sqrt(worst) / PixelsPerUnit;
    }

    /// <summary>The squared distance in pixels from each pixel to the nearest set one, by rows and columns.</summary>
    private float[] DistancesTo(bool[] set)
    {
        var infinite = (float)(Width * Width + Height * Height);
        var distances = set.Select(isSet => isSet ? 0f : infinite).ToArray();
        for (var y = 0; y < Height; y++)
            Pass(distances, first: y * Width, step: 1, Width);
        for (var x = 0; x < Width; x++)
            Pass(distances, first: x, step: Width, Height);

        return distances;
    }

    /// <summary>Takes the distance along one row or column of pixels, from its first by steps.</summary>
    private static void Pass(float[] distances, int first, int step, int count)
    {
        var line = new float[count];
        for (var i = 0; i < count; i++)
            line[i] = distances[first + i * step];
        var done = LowerEnvelope(line);
        for (var i = 0; i < count; i++)
            distances[first + i * step] = done[i];
    }

    /// <summary>For each place p, the least of (p - q)^2 + values[q] over every q: one pass of the distance.</summary>
    private static float[] LowerEnvelope(float[] values)
    {
        var count = values.Length;
        var result = new float[count];
        var parabolas = new int[count];
        var edges = new float[count + 1];
        var k = 0;
        (parabolas[0], edges[0], edges[1]) = (0, float.NegativeInfinity, float.PositiveInfinity);
        for (var q = 1; q < count; q++)
        {
            var s = Crossing(values, q, parabolas[k]);
            while (s <= edges[k])
                s = Crossing(values, q, parabolas[--k]);
            k++;
            (parabolas[k], edges[k], edges[k + 1]) = (q, s, float.PositiveInfinity);
        }

        k = 0;
        for (var q = 0; q < count; q++)
        {
            while (edges[k + 1] < q)
                k++;
            var d = q - parabolas[k];
            result[q] = d * d + values[parabolas[k]];
        }

        return result;
    }

    /// <summary>Where the parabolas from two places meet.</summary>
    private static float Crossing(float[] values, int q, int p) =>
        (values[q] + q * q - (values[p] + p * p)) / (2f * (q - p));
}
