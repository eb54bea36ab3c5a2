namespace CorvaneExtra;

public static partial class MathExtensions
{
    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector2[] GetCorners(this Rect r) => [r.Min, new(r.Min.X, r.Max.Y), r.Max, new(r.Max.X, r.Min.Y)];

    public static Rect AsRect(this Bounds box) => new(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);

    /// <summary>The top and right edges lie outside, so a rectangle does not contain itself.</summary>
    public static bool Contains(this Rect r, Rect smaller) => r.Contains(smaller.Min) && r.Contains(smaller.Max);

    public static Vector2 Clamp(this Rect r, Vector2 point) => point.Clamp(r.Min, r.Max);

    /// <summary>The point at fractions of the width and the height.</summary>
    public static Vector2 InnerLerp(this Rect r, float x, float y) =>
        r.Min + r.Size * new Vector2(x, y).Clamp(Vector2.Zero, Vector2.One);

    /// <summary>The part between fractions of the width and the height.</summary>
    public static Rect InnerLerp(this Rect r, float xMin, float yMin, float xMax, float yMax) =>
        Rect.FromMinMax(r.InnerLerp(xMin, yMin), r.InnerLerp(xMax, yMax));

    public static Vector2 RandomPosition(this Rect r) => r.InnerLerp(Chance.Value, Chance.Value);

    /// <summary>A new rectangle; the receiver's own values play no part.</summary>
    public static Rect FromCenter(this Rect r, Vector2 center, Vector2 size) => Rect.FromCenter(center, size);

    public static Rect Scale(this Rect r, float f) => r.Scale(f, f);

    /// <summary>Scales about the centre.</summary>
    public static Rect Scale(this Rect r, float fx, float fy) => Rect.FromCenter(r.Center, r.Size.Mult(fx, fy));

    /// <summary>The rectangle measured in units of <paramref name="fx"/> by <paramref name="fy"/>.</summary>
    public static Rect Normalized(this Rect r, float fx, float fy) =>
        new(r.X / fx, r.Y / fy, r.Width / fx, r.Height / fy);

    public static Rect Grown(this Rect r, float f) => r.Grown(new Vector2(f));

    /// <summary>Moves every side outwards; a negative amount shrinks.</summary>
    public static Rect Grown(this Rect r, Vector2 half) => new(r.Min - half, r.Size + 2 * half);

    /// <summary>Equal cells, row by row from the bottom.</summary>
    public static Rect[] Split(this Rect r, int cols = 1, int rows = 1)
    {
        var cells = r.Split2D(cols, rows);
        var columns = cells.GetLength(0);
        return [.. Enumerable.Range(0, cells.Length).Select(i => cells[i % columns, i / columns])];
    }

    /// <summary>Equal cells, indexed by column and row. There is at least one of each.</summary>
    public static Rect[,] Split2D(this Rect r, int cols = 1, int rows = 1)
    {
        (cols, rows) = (Math.Max(1, cols), Math.Max(1, rows));
        var size = r.Size / new Vector2(cols, rows);
        var cells = new Rect[cols, rows];
        for (var column = 0; column < cols; column++)
        {
            for (var row = 0; row < rows; row++)
                cells[column, row] = new(r.Min + size.Mult(column, row), size);
        }
        return cells;
    }
}
