namespace Whiskerline.Engine;

/// <summary>Cuts a sprite into the quads that fill an area of any size while its border keeps its shape.</summary>
public static class SpriteGeometry
{
    // A tile far smaller than its area is a mistake, and should not cost a million quads.
    private const int MostTiles = 256;

    /// <summary>Stretches the middle. <paramref name="pixelSize"/> is one sprite pixel in the area's units.</summary>
    public static void Sliced(IQuadSink sink, Sprite sprite, Rect area, float pixelSize, Color color) =>
        Fill(sink, sprite, area, pixelSize, color, tiled: false);

    /// <summary>Repeats the middle a whole number of times, each tile stretched a little to make them fit.</summary>
    public static void Tiled(IQuadSink sink, Sprite sprite, Rect area, float pixelSize, Color color) =>
        Fill(sink, sprite, area, pixelSize, color, tiled: true);

    private static void Fill(IQuadSink sink, Sprite sprite, Rect area, float pixelSize, Color color, bool tiled)
    {
        var border = sprite.Border;
        var columns = new Axis(area.X, area.Width, sprite.Size.X, border.Left, border.Right, pixelSize, tiled);
        var rows = new Axis(area.Y, area.Height, sprite.Size.Y, border.Bottom, border.Top, pixelSize, tiled);

        for (var row = 0; row < rows.Count; row++)
        {
            var (y, height, v, vLength) = rows[row];
            for (var column = 0; column < columns.Count && height > 0f; column++)
            {
                var (x, width, u, uLength) = columns[column];
                if (width > 0f)
                    sink.AddQuad(sprite, new Rect(x, y, width, height), new Rect(u, v, uLength, vLength), color);
            }
        }
    }

    /// <summary>One direction of the area: the first border, one or more middles, the last border.</summary>
    private readonly struct Axis
    {
        private readonly float _start, _first, _middle, _last, _firstUv, _lastUv;
        private readonly int _tiles;

        public Axis(float start, float length, float pixels, float first, float last, float pixelSize, bool tiled)
        {
            // An area too small for both borders squeezes them.
            var borders = (first + last) * pixelSize;
            var squeeze = borders > length ? length / borders : 1f;
            var middles = borders > length ? 0f : length - borders;
            var tile = (pixels - first - last) * pixelSize;

            _tiles = tiled && tile > 0f ? Math.Clamp((int)MathF.Round(middles / tile), 1, MostTiles) : 1;
            _start = start;
            _first = first * pixelSize * squeeze;
            _middle = middles / _tiles;
            _last = last * pixelSize * squeeze;
            _firstUv = first / pixels;
            _lastUv = last / pixels;
        }

        public int Count => _tiles + 2;

        public (float Start, float Length, float Uv, float UvLength) this[int index] =>
            index == 0 ? (_start, _first, 0f, _firstUv)
            : index <= _tiles ? (_start + _first + (index - 1) * _middle, _middle, _firstUv, 1f - _firstUv - _lastUv)
            : (_start + _first + _tiles * _middle, _last, 1f - _lastUv, _lastUv);
    }
}
