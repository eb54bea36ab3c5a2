namespace Whiskerline.Game;

/// <summary>The curve in which a slack rope hangs at rest.</summary>
internal static class Catenary
{
    /// <summary>The points between the two ends, about a unit apart, of a rope that is longer than the gap.</summary>
    public static IEnumerable<Vector2> Between(Vector2 from, Vector2 to, float length)
    {
        var span = Math.Max(Math.Abs(to.X - from.X), 0.01);
        double rise = to.Y - from.Y;
        var radius = span / 2 / SolveSinhOverX(Math.Sqrt(length * length - rise * rise) / span);

        // Everything is measured from the curve's lowest point, which may lie beyond either end.
        var lowestX = span / 2 - radius * Math.Atanh(rise / length);
        var startArc = radius * Math.Sinh(-lowestX / radius);
        var pieces = (int)MathF.Ceiling(length);
        for (var i = 1; i < pieces; i++)
        {
            var arc = startArc + length * i / pieces;
            var x = lowestX + radius * Math.Asinh(arc / radius);
            var y = double.Hypot(radius, arc) - double.Hypot(radius, startArc);
            yield return from + new Vector2((float)x * Maths.Sign(to.X - from.X), (float)y);
        }
    }

    /// <summary>The x at which sinh(x) / x has a value, by bisection.</summary>
    private static double SolveSinhOverX(double value)
    {
        double low = 1e-4, high = 20;
        while (high - low > 1e-7)
        {
            var middle = (low + high) / 2;
            (low, high) = Math.Sinh(middle) / middle < value ? (middle, high) : (low, middle);
        }

        return low;
    }
}
