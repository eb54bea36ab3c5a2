namespace Whiskerline.Engine;

/// <summary>The easing formulas. Each runs from 0 to 1; the back and elastic ones overshoot on the way.</summary>
public static class EaseCurves
{
    public const float Pi = 3.141593f;
    public const float HalfPi = 1.570796f;

    /// <summary>Makes a back curve pass its end by a tenth of the way.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>Radians that an elastic curve swings through: three and a quarter turns.</summary>
    private const float ElasticSweep = 13 * HalfPi;

    /// <summary>Progress this near to 1 counts as the end of an exponential curve, which never quite arrives.</summary>
    private const float EndTolerance = 1e-6f;

    /// <summary>The position at a progress <paramref name="p"/> between 0 and 1.</summary>
    public static float Evaluate(this Ease ease, float p) => ease switch
    {
        Ease.InSine => MathF.Sin((p - 1) * HalfPi) + 1,
        Ease.OutSine => MathF.Sin(p * HalfPi),
        Ease.InOutSine => 0.5f * (1 - MathF.Cos(p * Pi)),

        Ease.InQuad => p * p,
        Ease.OutQuad => (2 - p) * p,
        Ease.InOutQuad => Join(Ease.InQuad, Ease.OutQuad, p),

        Ease.InCubic => p * p * p,
        Ease.OutCubic => Mirror(Ease.InCubic, p),
        Ease.InOutCubic => Join(Ease.InCubic, Ease.OutCubic, p),

        Ease.InQuart => p * p * p * p,
        Ease.OutQuart => Mirror(Ease.InQuart, p),
        Ease.InOutQuart => Join(Ease.InQuart, Ease.OutQuart, p),

        Ease.InQuint => p * p * p * p * p,
        Ease.OutQuint => Mirror(Ease.InQuint, p),
        Ease.InOutQuint => Join(Ease.InQuint, Ease.OutQuint, p),

        Ease.InExpo => IsAtStart(p) ? p : float.Exp2(10 * (p - 1)),
        Ease.OutExpo => IsAtEnd(p) ? p : 1 - float.Exp2(-10 * p),
        Ease.InOutExpo => IsAtEnd(p) ? p : Join(Ease.InExpo, Ease.OutExpo, p),

        Ease.InCirc => 1 - MathF.Sqrt(1 - p * p),
        Ease.OutCirc => MathF.Sqrt((2 - p) * p),
        Ease.InOutCirc => Join(Ease.InCirc, Ease.OutCirc, p),

        Ease.InBack => p * p * ((BackPull + 1) * p - BackPull),
        Ease.OutBack => Mirror(Ease.InBack, p),
        Ease.InOutBack => Join(Ease.InBack, Ease.OutBack, p),

        Ease.InElastic => MathF.Sin(ElasticSweep * p) * float.Exp2(10 * (p - 1)),
        Ease.OutElastic => MathF.Sin(-ElasticSweep * (p + 1)) * float.Exp2(-10 * p) + 1,
        Ease.InOutElastic => Join(Ease.InElastic, Ease.OutElastic, p),

        Ease.InBounce => Mirror(Ease.OutBounce, p),
        Ease.OutBounce => Bounce(p),
        Ease.InOutBounce => Join(Ease.InBounce, Ease.OutBounce, p),

        _ => p,
    };

    private static float Mirror(Ease ease, float p) => 1 - ease.Evaluate(1 - p);

    private static float Join(Ease first, Ease second, float p) =>
        p < 0.5f ? 0.5f * first.Evaluate(2 * p) : 0.5f * second.Evaluate(2 * p - 1) + 0.5f;

    /// <summary>A fall and three ever lower hops, each a parabola.</summary>
    private static float Bounce(float p) => p switch
    {
        < 4 / 11f => 121 * p * p * 0.0625f,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };

    private static bool IsAtStart(float p) => MathF.Abs(p) < 8 * float.Epsilon;

    private static bool IsAtEnd(float p) => MathF.Abs(1 - p) < EndTolerance;
}
