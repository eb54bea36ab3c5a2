namespace CorvaneExtra;

/// <summary>The function ax² + bx + c. A question that has no answer gives not-a-number.</summary>
[Serializable]
public record struct QuadraticFunction(float a, float b, float c)
{
    public readonly float Evaluate(float x) => c + (a * x * x + b * x);

    /// <summary>A root; <paramref name="neg"/> takes the discriminant's negative square root.</summary>
    public readonly float FindX(bool neg = false)
    {
        if (a == 0)
            return b == 0 ? float.NaN : -c / b;

        var root = MathF.Sqrt(b * b - 4 * a * c);
        return ((neg ? -root : root) - b) / (2 * a);
    }

    public static float FindX(float a, float b, float c) => new QuadraticFunction(a, b, c).FindX();

    /// <summary>The a that makes x a root.</summary>
    public static float FindA(float b, float c, float x) => x == 0 ? float.NaN : -b / x - c / (x * x);

    /// <summary>The b that makes x a root.</summary>
    public static float FindB(float a, float c, float x) => x == 0 ? float.NaN : -(a * x) - c / x;

    /// <summary>The c that makes x a root.</summary>
    public static float FindC(float a, float b, float x) => -(a * x * x) - b * x;

    public override readonly string ToString() => $"f(x) = {a}x^2 + {b}x + {c}";
}
